using System.Collections.Frozen;

namespace MyTools.Localizator;

public enum LangCode
{
    ru,
    en,
}

/// <summary>The languages that the <see cref="Localizator"/> knows. Whatever is not one of them counts as English.</summary>
public static class LocData
{
    static readonly FrozenDictionary<string, LangCode> m_ParsedDict =
        Enum.GetValues<LangCode>().ToFrozenDictionary(code => $"{code}");

    public static IReadOnlyList<LangCode> Langs { get; } = [.. Enum.GetValues<LangCode>()];

    /// <summary>The code for a device's <see cref="Device.Language"/>, which is written as the codes are.</summary>
    public static bool TryGetCode(string language, out LangCode code) => TryParseCode(language, out code);

    public static LangCode GetCode(string language) => TryGetCode(language, out var code) ? code : LangCode.en;

    /// <summary>Matches the lower-case names exactly.</summary>
    public static bool TryParseCode(string str, out LangCode code) => m_ParsedDict.TryGetValue(str, out code);

    public static LangCode ParseCode(string str) => TryParseCode(str, out var code) ? code : LangCode.en;
}
