using System.Diagnostics.CodeAnalysis;
using TextEncoding = System.Text.Encoding;

namespace VornGame.Encoding;

/// <summary>Text to and from the standard Base64 of its UTF-8 bytes.</summary>
public static class Base64
{
    public static string Encode(string plainText) => Convert.ToBase64String(TextEncoding.UTF8.GetBytes(plainText));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string Decode(string base64EncodedData) =>
        TextEncoding.UTF8.GetString(Convert.FromBase64String(base64EncodedData));

    public static bool TryDecode(string base64EncodedData, [NotNullWhen(true)] out string? plainText)
    {
        plainText = System.Buffers.Text.Base64.IsValid(base64EncodedData) ? Decode(base64EncodedData) : null;
        return plainText is not null;
    }
}
