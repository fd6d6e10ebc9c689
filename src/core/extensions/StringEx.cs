namespace MyTools.Extensions.String;

/// <summary>Substring and formatting shorthands.</summary>
public static class StringEx
{
    /// <summary>The text from one position to another, both included unless <paramref name="excludeBounds"/> is set.</summary>
    public static string SubstringFromTo(this string str, int start, int end, bool excludeBounds = false)
    {
        var inset = excludeBounds ? 1 : 0;
        return str.Substring(start + inset, end - start + 1 - 2 * inset);
    }

    /// <summary>The text from the last occurrence of one character to the last occurrence of another.</summary>
    public static string SubstringFromTo(this string str, char start, char end, bool excludeBounds = false) =>
        str.SubstringFromTo(str.LastIndexOf(start), str.LastIndexOf(end), excludeBounds);

    public static string Format(this string str, object? arg0) => string.Format(str, arg0);

    public static string Format(this string str, object? arg0, object? arg1) => string.Format(str, arg0, arg1);

    public static string Format(this string str, object? arg0, object? arg1, object? arg2) =>
        string.Format(str, arg0, arg1, arg2);

    public static string Format(this string str, params object?[] args) => string.Format(str, args);
}
