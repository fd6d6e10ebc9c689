using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorn.Engine;

/// <summary>The game's JSON dialect: members named as in the code, fields included, the same text on every platform.</summary>
public static class Json
{
    public static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        // The files never reach a web page, so "+" and non-Latin letters may stay legible.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NewLine = "\n",
    };

    public static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <summary>Indented, and refusing a file that lacks a constructor's argument or holds null where none may be.</summary>
    public static readonly JsonSerializerOptions Strict = new(Indented)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        // An oversized number reads as infinity, and what was read must be fit to write back.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>Parses a file's bytes, past the byte-order mark that some text editors add.</summary>
    public static T? Parse<T>(ReadOnlySpan<byte> utf8, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<T>(utf8.StartsWith("\uFEFF"u8) ? utf8[3..] : utf8, options);

    /// <summary>The list in a file of the data folder; empty when the file is missing or damaged.</summary>
    internal static List<T> LoadList<T>(string name) where T : class =>
        DataFolder.Load(DataFolder.PathOf(name), bytes => Parse<List<T>>(bytes, Strict))?.FindAll(item => item is not null) ?? [];

    internal static bool Save<T>(string name, T content) =>
        DataFolder.TryWrite(DataFolder.PathOf(name), JsonSerializer.SerializeToUtf8Bytes(content, Strict));
}
