using System.Text.Json;

namespace Vorn.Engine;

/// <summary>
/// Stored settings: numbers and texts by key, in one JSON file. A key that is missing or holds another kind of value reads
/// as the caller's default. Changes reach the file within two seconds, and when the game is left or quits.
/// </summary>
public static class Prefs
{
    public const string FileName = "settings.json";

    // A dragged slider changes its setting every frame; the disk should hear of it once.
    const float FlushDelay = 2f;

    static readonly PerRun<State> state = new(() => new());

    static SortedDictionary<string, object> Values =>
        state.Value.Values ??= DataFolder.Load(DataFolder.PathOf(FileName), Parse) ?? new(StringComparer.Ordinal);

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) is int value ? value : fallback;

    // JSON writes 1f as 1, so a float may come back as an integer.
    public static float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key) switch
    {
        float value => value,
        int value => value,
        _ => fallback,
    };

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Stores a number; infinity and NaN, which JSON can't hold, unset the key.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, value);
        else
            DeleteKey(key);
    }

    public static void DeleteKey(string key)
    {
        if (Values.Remove(key))
            MarkChanged();
    }

    /// <summary>Writes any changes now.</summary>
    public static void Flush()
    {
        if (state.Value.FlushAt is null)
            return;

        state.Value.FlushAt = null;
        Json.Save(FileName, Values);
    }

    internal static void Step()
    {
        if (Time.Real >= state.Value.FlushAt)
            Flush();
    }

    static void Set(string key, object value)
    {
        if (value.Equals(Values.GetValueOrDefault(key)))
            return;

        Values[key] = value;
        MarkChanged();
    }

    static void MarkChanged() => state.Value.FlushAt ??= Time.Real + FlushDelay;

    static SortedDictionary<string, object>? Parse(byte[] bytes)
    {
        if (Json.Parse<Dictionary<string, JsonElement>>(bytes, Json.Compact) is not { } members)
            return null;

        var values = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var (key, member) in members)
        {
            if (ValueOf(member) is { } value)
                values[key] = value;
        }

        return values;
    }

    static object? ValueOf(JsonElement member) => member.ValueKind switch
    {
        // Unlike GetString, this reports broken UTF-8 as a JsonException.
        JsonValueKind.String => member.Deserialize<string>(Json.Compact),
        JsonValueKind.Number when member.TryGetInt32(out int whole) => whole,
        JsonValueKind.Number when member.TryGetSingle(out float real) && float.IsFinite(real) => real,
        _ => null,
    };

    sealed class State
    {
        public SortedDictionary<string, object>? Values;
        public double? FlushAt;
    }
}
