/*
 * Keeps preferences as pairs of tag and text in a data manager that Init creates; until then
 * Entries throws, so Init must come before any read, write or save. Setters format a value and
 * replace its entry in memory only. Getters fetch the text through TextOf, which checks the tag,
 * and turn it back into a value: simple types through Parse, vectors, colours and rotations
 * through GetJson. Save hands the entries to the file, and Focus and Quit call it on the runtime's
 * events.
 */
using System.Globalization;
using System.Text.Json;

namespace MyTools.Prefs;

/// <summary>
/// A store of typed values by key, in one scrambled file that is written when the game is left or quits. Each entry is a
/// type tag and a text. A getter answers its default for a missing key, another type or a text that doesn't parse.
/// </summary>
public static class MyPlayerPrefs
{
    /// <summary>
    /// Together these name the file troll.face; changing either would start an empty store and
    /// leave the old values unread.
    /// </summary>
    public const string FileName = "troll";
    public const string FileExtension = "face";

    static readonly PerRun<IDataManager<string[]>?> m_DataManager = new();
    static readonly PerRun<Action?> SavingListeners = new();
    /// <summary>
    /// Skipping read-only properties keeps computed ones out of the text, while init properties
    /// such as those of Vector2Int count as writable and stay. NaN and the infinities are written
    /// as named literals, where the serializer would otherwise throw.
    /// </summary>
    static readonly JsonSerializerOptions FlatJson = new(Json.Compact)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IgnoreReadOnlyProperties = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>
    /// Combining delegates yields a new one, so each change is assigned back to the value. Removing
    /// the last listener leaves null, which Save allows for.
    /// </summary>
    public static event Action BeforeSaving
    {
        add => SavingListeners.Value += value;
        remove => SavingListeners.Value -= value;
    }

    static IDataManager<string[]> Entries =>
        m_DataManager.Value ?? throw new InvalidOperationException("MyPlayerPrefs is not inited!");
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>The start-up hook: loads the file.</summary>
    public static void Init()
    {
        // The constructor reads the file at once. The manager is in place before the hooks are
        // added, so a save that they trigger finds it.
        m_DataManager.Value = new MyPlayerPrefsDataManager<string[]>(FileName, FileExtension);
        Runtime.Current.FocusChanged += Focus;
        Runtime.Current.Quitting += Quit;
    }

    public static void Focus(bool focus)
    {
        if (!focus)
            Save();
    }

    public static void Quit() => Save();

    public static void Save()
    {
        // Listeners run before the write so that the values they set are part of it.
        SavingListeners.Value?.Invoke();
        Entries.Save();
    }

    public static bool ContainsKey(string key) => Entries.ContainsKey(key);
    public static bool DeleteKey(string key) => Entries.DeleteKey(key);
    public static void DeleteAll() => Entries.DeleteAll();

    /// <summary>
    /// Invariant text keeps the decimal point whatever the system's language: 0.5 is stored as
    /// "0.5" and reads back as such where a comma is usual.
    /// </summary>
    public static void SetFloat(string key, float value) => Set<float>(key, value.ToString(Invariant));
    public static void SetInt(string key, int value) => Set<int>(key, value.ToString(Invariant));
    public static void SetDouble(string key, double value) => Set<double>(key, value.ToString(Invariant));
    public static void SetString(string key, string value) => Set<string>(key, value);
    public static void SetBool(string key, bool value) => Set<bool>(key, value.ToString());
    /// <summary>
    /// The constant format doesn't depend on culture: ninety minutes become "01:30:00".
    /// </summary>
    public static void SetTimeSpan(string key, TimeSpan value) => Set<TimeSpan>(key, value.ToString("c"));
    /// <summary>
    /// Unlike the other values, this one follows the current culture, as does GetDateTime; the two
    /// must change together.
    /// </summary>
    public static void SetDateTime(string key, DateTime value) => Set<DateTime>(key, value.ToString(CultureInfo.CurrentCulture));
    public static void SetVector2(string key, Vector2 value) => SetJson(key, value);
    public static void SetVector2Int(string key, Vector2Int value) => SetJson(key, value);
    public static void SetVector3(string key, Vector3 value) => SetJson(key, value);
    public static void SetVector3Int(string key, Vector3Int value) => SetJson(key, value);
    public static void SetVector4(string key, Vector4 value) => SetJson(key, value);
    public static void SetColor(string key, Color value) => SetJson(key, value);
    public static void SetColor32(string key, Color32 value) => SetJson(key, value);
    public static void SetQuaternion(string key, Quaternion value) => SetJson(key, value);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback, Invariant);
    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback, Invariant);
    public static double GetDouble(string key, double fallback = 0) => Parse(key, fallback, Invariant);
    /// <summary>
    /// A text needs no parsing, so the fallback answers just where TextOf finds nothing.
    /// </summary>
    public static string GetString(string key, string fallback = "") => TextOf<string>(key) ?? fallback;
    public static bool GetBool(string key, bool fallback = false) => Parse(key, fallback, Invariant);
    public static TimeSpan GetTimeSpan(string key, TimeSpan fallback = default) => Parse(key, fallback, Invariant);
    public static DateTime GetDateTime(string key, DateTime fallback = default) =>
        Parse(key, fallback, CultureInfo.CurrentCulture);
    public static Vector2 GetVector2(string key, Vector2 fallback = default) => GetJson(key, fallback);
    public static Vector2Int GetVector2Int(string key, Vector2Int fallback = default) => GetJson(key, fallback);
    public static Vector3 GetVector3(string key, Vector3 fallback = default) => GetJson(key, fallback);
    public static Vector3Int GetVector3Int(string key, Vector3Int fallback = default) => GetJson(key, fallback);
    public static Vector4 GetVector4(string key, Vector4 fallback = default) => GetJson(key, fallback);
    public static Color GetColor(string key, Color fallback = default) => GetJson(key, fallback);
    public static Color32 GetColor32(string key, Color32 fallback = default) => GetJson(key, fallback);
    public static Quaternion GetQuaternion(string key, Quaternion fallback = default) => GetJson(key, fallback);

    /// <summary>The tag stored with a value. It is only ever compared; nothing is constructed from it.</summary>
    public static string TagOf<T>() => typeof(T).ToString();

    /// <summary>
    /// The number 5 set as an int is held as "System.Int32" and "5". It replaces whatever the key
    /// held before, even a value of another type.
    /// </summary>
    static void Set<T>(string key, string text) => Entries.SetEntry(key, [TagOf<T>(), text]);

    static void SetJson<T>(string key, T value) => Set<T>(key, JsonSerializer.Serialize(value, FlatJson));

    /// <summary>
    /// The entry must have exactly two parts, and its tag must equal the full type name of T. There
    /// is no conversion: a key written by SetInt gives null to GetFloat. Renaming a stored type or
    /// its namespace makes its old entries read as missing.
    /// </summary>
    static string? TextOf<T>(string key)
    {
        string[]? entry = null;
        return Entries.TryGetEntry(key, ref entry) && entry is [var tag, var text] && tag == TagOf<T>() ? text : null;
    }

    /// <summary>
    /// TryParse answers false for null, so a missing key takes the same way to the fallback as a
    /// text like "abc" for an int.
    /// </summary>
    static T Parse<T>(string key, T fallback, CultureInfo culture) where T : struct, IParsable<T> =>
        T.TryParse(TextOf<T>(key), culture, out var value) ? value : fallback;

    static T GetJson<T>(string key, T fallback) where T : struct
    {
        try
        {
            return TextOf<T>(key) is { } json ? JsonSerializer.Deserialize<T>(json, FlatJson) : fallback;
        }
        catch (JsonException)
        {
            return fallback;
        }
    }
}
