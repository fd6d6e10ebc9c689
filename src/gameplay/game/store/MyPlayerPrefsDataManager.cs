namespace MyTools.Prefs.Helpers;

/// <summary>The store's entries in memory. In the file they are two arrays of one length: the keys and the entries.</summary>
public sealed class MyPlayerPrefsDataManager<T> : IDataManager<T> where T : class
{
    readonly MyDataStorageManager m_Storage;
    readonly Dictionary<string, T> m_DataDict;

    public MyPlayerPrefsDataManager(string fileName, string fileExt)
    {
        m_Storage = new MyDataStorageManager(fileName, fileExt);
        var loaded = ToMap(m_Storage.LoadData());
        if (loaded is null)
            m_Storage.SetAside();
        m_DataDict = loaded ?? [];
    }

    /// <summary>True from construction on, as a failed load leaves an empty map.</summary>
    public bool IsInited => true;

    public bool TryGetEntry(string key, ref T? entry) => m_DataDict.TryGetValue(key, out entry);
    public void SetEntry(string key, T entry) => m_DataDict[key] = entry;
    public bool ContainsKey(string key) => m_DataDict.ContainsKey(key);
    public bool DeleteKey(string key) => m_DataDict.Remove(key);
    public void DeleteAll() => m_DataDict.Clear();

    public void Save() => m_Storage.SaveData(new object[] { m_DataDict.Keys.ToArray(), m_DataDict.Values.ToArray<object>() });

    static Dictionary<string, T>? ToMap(object? graph)
    {
        if (graph is not (object?[] and [string?[] keys, object?[] entries]) || keys.Length != entries.Length)
            return null;

        var map = new Dictionary<string, T>(keys.Length);
        foreach (var (key, stored) in keys.Zip(entries))
        {
            if (key is null || stored is not T entry || !map.TryAdd(key, entry))
                return null;
        }

        return map;
    }
}
