using System.Globalization;

namespace VornGame.Encoding;

/// <summary>An integer kept in a stored setting as the Base64 of its decimal text.</summary>
public static class StoredNumber
{
    public static void Write(string key, int value) =>
        Prefs.SetString(key, Base64.Encode(value.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The number; null when the setting is missing, not Base64 or not a number.</summary>
    public static int? Read(string key) =>
        Base64.TryDecode(Prefs.GetString(key), out var text) && int.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : null;
}
