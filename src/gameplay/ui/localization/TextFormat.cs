using System.Globalization;

namespace VornGame.UI;

/// <summary>How the screens write numbers and times, whatever the machine's culture.</summary>
public static class TextFormat
{
    /// <summary>A whole number, padded with zeros to at least <paramref name="digits"/> digits.</summary>
    public static string Number(int value, int digits = 1) => value.ToString($"D{digits}", CultureInfo.InvariantCulture);

    /// <summary>Minutes and seconds, as in 01:05. The minutes go on past the hour.</summary>
    public static string MinutesAndSeconds(int seconds) => $"{Number(seconds / 60, digits: 2)}:{Number(seconds % 60, digits: 2)}";

    /// <summary>The key inside a text of the form &lt;key&gt;; null for any other text.</summary>
    public static string? KeyIn(string text) => text is ['<', .. var key, '>'] ? key : null;
}
