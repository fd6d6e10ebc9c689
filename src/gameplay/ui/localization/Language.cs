namespace Vorn.Gameplay;

/// <summary>The header of a language file.</summary>
public sealed record Language(string languageString, int languageID)
{
    public List<TextKeyValue> textKeyValueList { get; } = [];
}

/// <summary>One text of a language file.</summary>
public sealed record TextKeyValue(string key, string value);
