using System.Text.Json;
using Settings = Vorn.Engine.Prefs;

namespace MyTools.Data;

/// <summary>
/// A singleton whose record is kept as JSON under one stored setting, and written back when the game is left or quits. Its
/// subscriptions end with the run, as it does itself.
/// </summary>
public abstract class DataSaverSingleton<TMe, TData> : Singleton<TMe>
    where TMe : DataSaverSingleton<TMe, TData>, new()
    where TData : class, new()
{
    readonly TData data;

    /// <exception cref="JsonException">The stored text is not such a record.</exception>
    protected DataSaverSingleton()
    {
        var json = Settings.GetString(PrefsKey);
        data = (string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize<TData>(json, Json.Indented)) ?? new();
        Runtime.Current.Quitting += Quit;
        Runtime.Current.FocusChanged += Focus;
    }

    public static TData Data => I.data;

    protected abstract string PrefsKey { get; }

    public void Focus(bool hasFocus)
    {
        if (!hasFocus)
            SaveData();
    }

    public void Quit() => SaveData();

    public void SaveData() => Settings.SetString(PrefsKey, JsonSerializer.Serialize(data, Json.Indented));
}
