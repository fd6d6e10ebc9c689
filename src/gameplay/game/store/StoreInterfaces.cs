namespace MyTools.Prefs.Helpers;

/// <summary>Entries by key, held in memory until saved.</summary>
public interface IDataManager<T>
{
    bool IsInited { get; }
    bool TryGetEntry(string key, ref T? entry);
    void SetEntry(string key, T entry);
    bool ContainsKey(string key);
    bool DeleteKey(string key);
    void DeleteAll();
    void Save();
}

/// <summary>The place where a store's data rests.</summary>
public interface IDataIO<T>
{
    bool TryLoad(ref T? data);
    bool TrySave(T data);

    /// <summary>Keeps data that loaded but made no sense out of the next save's way.</summary>
    void SetAside();
}

/// <summary>A reversible disguise, applied to a copy or in place.</summary>
public interface IDataEncoder<T>
{
    T Encode(T sourceData);
    T Decode(T encodedData);
    void EncodeNoGC(ref T data);
    void DecodeNoGC(ref T data);
}
