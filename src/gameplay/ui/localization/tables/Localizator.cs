using CsvHelper;
using Settings = Vorn.Engine.Prefs;

namespace MyTools.Localizator;

/// <summary>
/// Texts in several languages, from comma-separated tables with a "key" column and one column per <see cref="LangCode"/>.
/// The game's own texts come from <see cref="LocalizationManager"/> instead.
/// </summary>
public static class Localizator
{
    /// <summary>The resource folder of the tables, each a <see cref="TextResource"/>.</summary>
    public const string m_Path = "LocalizationTables";

    /// <summary>The stored setting that holds the chosen language.</summary>
    public const string m_Key = "LocalizationKey";

    public const string m_Missing = "Localized text not found";

    const string KeyHeader = "key";

    static readonly CsvReaderOptions TableFormat = new()
    {
        Separator = ',',
        CommentPrefix = '#',
        TrimWhitespace = true,
        MalformedData = CsvMalformedDataHandling.Throw,
        FieldCountMismatch = CsvFieldCountHandling.Throw,
    };

    static readonly PerRun<State> state = new(() => new());

    public static event Action? OnLangChanged
    {
        add => state.Value.LangChanged += value;
        remove => state.Value.LangChanged -= value;
    }

    public static LangCode Lang => state.Value.m_Lang;

    /// <summary>The known languages, once <see cref="Init"/> has run.</summary>
    public static IReadOnlyList<LangCode> Langs => state.Value.m_Langs;

    /// <summary>The start-up hook. A faulty table is logged and ends it, which leaves the language English.</summary>
    public static void Init()
    {
        state.Value.m_Langs = LocData.Langs;
        try
        {
            LoadLocalizedText();
        }
        catch (Exception fault) when (fault is CsvFormatException or InvalidDataException)
        {
            Log.Error($"A table in {m_Path} cannot be read: {fault.Message}");
            return;
        }

        LoadLang();
    }

    public static void LoadLocalizedText()
    {
        foreach (var table in NamedResources.LoadAll<TextResource>(m_Path))
            ReadTable(table.Text, state.Value.m_LocMap);
    }

    /// <summary>Adds a table's entries to <paramref name="map"/>. A table without a key column is skipped.</summary>
    public static void ReadTable(string tableStr, Dictionary<string, Dictionary<LangCode, string>> map)
    {
        using var csv = CsvReader.FromText(tableStr, TableFormat);
        string[] headers = [.. csv.Headers];
        var keyColumn = Array.IndexOf(headers, KeyHeader);
        if (keyColumn < 0)
            return;

        var columns = LanguageColumns(headers);
        while (csv.Read())
        {
            var key = csv.GetString(keyColumn);
            if (!map.TryAdd(key, columns.ToDictionary(column => column.Key, column => csv.GetString(column.Value))))
                throw new InvalidDataException($"The key \"{key}\" is repeated.");
        }
    }

    /// <summary>Takes the stored language, or on a first start the device's.</summary>
    public static void LoadLang() => SetLang(Settings.HasKey(m_Key)
        ? LocData.ParseCode(Settings.GetString(m_Key))
        : LocData.GetCode(Device.Language));

    public static void ChangeLang(LangCode lang)
    {
        if (lang == Lang)
            return;
        SetLang(lang);
        state.Value.LangChanged?.Invoke();
    }

    public static string GetLocalizedValue(string key) =>
        state.Value.m_LocMap.GetValueOrDefault(key)?.GetValueOrDefault(Lang) ?? m_Missing;

    static void SetLang(LangCode lang)
    {
        Settings.SetString(m_Key, lang.ToString());
        state.Value.m_Lang = lang;
    }

    static Dictionary<LangCode, int> LanguageColumns(string[] headers)
    {
        Dictionary<LangCode, int> columns = [];
        foreach (var (column, header) in headers.Index())
        {
            if (LocData.TryParseCode(header.ToLowerInvariant(), out var code) && !columns.TryAdd(code, column))
                throw new InvalidDataException($"Two columns hold the language \"{code}\".");
        }

        return columns;
    }

    sealed class State
    {
        public readonly Dictionary<string, Dictionary<LangCode, string>> m_LocMap = [];
        public IReadOnlyList<LangCode> m_Langs = [];
        public LangCode m_Lang = LangCode.en;
        public Action? LangChanged;
    }
}
