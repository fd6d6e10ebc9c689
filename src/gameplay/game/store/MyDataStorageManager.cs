namespace MyTools.Prefs.Helpers;

/// <summary>Takes an object graph through the serializer and the scrambler to its file, and back.</summary>
public sealed class MyDataStorageManager(string fileName, string fileExt)
{
    public const byte ScramblerKey = 113;

    readonly IDataIO<byte[]> m_DataIO = new MyBinaryDataIO(DirPath, fileName, fileExt);
    readonly IDataEncoder<byte[]> m_DataEncoder = new CaesarBinaryDataEncoder(ScramblerKey);

    public static string DirPath => DataFolder.Root;

    public void SaveData(object data)
    {
        byte[]? bytes = null;
        if (!MyBinaryDataSerializer.Serialize(data, ref bytes))
            return;

        m_DataEncoder.EncodeNoGC(ref bytes);
        m_DataIO.TrySave(bytes);
    }

    /// <summary>The stored graph, or null when any step fails.</summary>
    public object? LoadData()
    {
        byte[]? bytes = null;
        if (!m_DataIO.TryLoad(ref bytes) || bytes is null)
            return null;

        object? data = null;
        m_DataEncoder.DecodeNoGC(ref bytes);
        return MyBinaryDataSerializer.Deserialize(bytes, ref data) ? data : null;
    }

    public void SetAside() => m_DataIO.SetAside();
}
