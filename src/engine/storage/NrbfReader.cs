using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace Vorn.Engine;

/// <summary>Reads what <see cref="NrbfWriter"/> writes. It builds texts and arrays only, whatever types a stream names.</summary>
public sealed class NrbfReader
{
    const int MaxDepth = 16;

    // A few bytes can claim a billion nulls or refer to one array over and over. Ours spend at least a byte on each element.
    int elementsLeft;

    NrbfReader(int streamLength) => elementsLeft = streamLength;

    /// <exception cref="InvalidDataException">The stream is damaged or holds any other kind of value.</exception>
    public static object? Read(byte[] bytes)
    {
        try
        {
            return new NrbfReader(bytes.Length).ValueOf(NrbfDecoder.Decode(new MemoryStream(bytes)), depth: 0);
        }
        catch (Exception exception) when (exception is SerializationException or IOException or NotSupportedException
            or DecoderFallbackException or FormatException or InvalidOperationException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    object? ValueOf(SerializationRecord? record, int depth) => record switch
    {
        null => null,
        PrimitiveTypeRecord<string> text => text.Value,
        SZArrayRecord<string> texts => ElementsOf(texts, depth),
        SZArrayRecord<SerializationRecord> { RecordType: SerializationRecordType.ArraySingleObject } items =>
            Array.ConvertAll(ElementsOf(items, depth), item => ValueOf(item, depth + 1)),
        _ => throw new InvalidDataException($"A record of kind {record.RecordType} is not expected."),
    };

    T?[] ElementsOf<T>(SZArrayRecord<T> array, int depth)
    {
        if (depth > MaxDepth || array.Length > elementsLeft)
            throw new InvalidDataException("The stream claims more than it holds.");

        elementsLeft -= array.Length;
        return array.GetArray();
    }
}
