namespace MyTools.Prefs.Helpers;

/// <summary>Shifts every byte by a fixed amount. It hides a file from a glance; it is no protection.</summary>
public sealed class CaesarBinaryDataEncoder(byte offset) : IDataEncoder<byte[]>
{
    readonly byte m_Offset = offset;

    public byte[] Encode(byte[] sourceData) => Shift([.. sourceData], m_Offset);
    public byte[] Decode(byte[] encodedData) => Shift([.. encodedData], -m_Offset);
    public void EncodeNoGC(ref byte[] data) => Shift(data, m_Offset);
    public void DecodeNoGC(ref byte[] data) => Shift(data, -m_Offset);

    static byte[] Shift(byte[] data, int by)
    {
        foreach (ref byte each in data.AsSpan())
            each = unchecked((byte)(each + by));
        return data;
    }
}
