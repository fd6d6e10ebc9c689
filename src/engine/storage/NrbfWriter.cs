/*
 * Turns a tree into bytes breadth-first. Write runs a private instance over a memory stream, and
 * WriteStream puts the root in a queue and drains it between the header and the end record.
 * WriteObject emits one record and passes an array's elements to WriteElement, which writes nulls
 * and strings in place and queues anything else. The queue and the id counter belong to a single
 * stream.
 */
using System.Formats.Nrbf;

namespace Vorn.Engine;

/// <summary>Writes a tree of texts, text arrays and object arrays as an MS-NRBF stream.</summary>
public sealed class NrbfWriter
{
    const int RootId = 1;
    const int NoHeaders = -1;
    const int MajorVersion = 1;
    const int MinorVersion = 0;

    readonly BinaryWriter output;
    // The format doesn't nest arrays: an element refers to one by id, and its record follows later.
    readonly Queue<(int Id, object Value)> pending = [];
    /// <summary>
    /// The root holds 1, so in ["a", ["b"]] "a" gets 2, the inner array 3 and "b" 4.
    /// </summary>
    int lastId = RootId;

    NrbfWriter(BinaryWriter output) => this.output = output;

    /// <exception cref="NotSupportedException">The tree holds any other kind of value.</exception>
    public static byte[] Write(object root)
    {
        var stream = new MemoryStream();
        using (var output = new BinaryWriter(stream))
            new NrbfWriter(output).WriteStream(root);
        // Disposing the writer has flushed and closed the stream by now, but ToArray still works
        // on a closed MemoryStream.
        return stream.ToArray();
    }

    void WriteStream(object root)
    {
        Record(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        pending.Enqueue((RootId, root));
        while (pending.TryDequeue(out var next))
            WriteObject(next.Id, next.Value);
        Record(SerializationRecordType.MessageEnd);
    }

    void WriteObject(int id, object value)
    {
        switch (value)
        {
            case string text:
                Record(SerializationRecordType.BinaryObjectString, id);
                output.Write(text);
                break;
            case object?[] items:
                // A string[] also matches object?[], so the array's own type decides: an object[]
                // of strings stays an object array.
                var kind = items is string[]? SerializationRecordType.ArraySingleString
                    : SerializationRecordType.ArraySingleObject;
                Record(kind, id, items.Length);
                foreach (var item in items)
                    WriteElement(item);
                break;
            default:
                throw new NotSupportedException($"A {value.GetType().Name} can't be written.");
        }
    }

    void WriteElement(object? item)
    {
        if (item is null)
        {
            Record(SerializationRecordType.ObjectNull);
        }
        else if (item is string)
        {
            WriteObject(++lastId, item);
        }
        else
        {
            // The id is raised here, before the reference below repeats it.
            pending.Enqueue((++lastId, item));
            Record(SerializationRecordType.MemberReference, lastId);
        }
    }

    void Record(SerializationRecordType type, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)type);
        foreach (var field in fields)
            output.Write(field);
    }
}
