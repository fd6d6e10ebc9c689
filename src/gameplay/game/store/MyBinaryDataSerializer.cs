/*
 * Wraps the NRBF writer and reader so that an unsupported graph or invalid data ends as null and
 * false, while other exceptions pass through.
 */
using System.Diagnostics.CodeAnalysis;

namespace MyTools.Prefs.Helpers;

/// <summary>Trees of texts and arrays to and from MS-NRBF bytes, with failure as an answer.</summary>
public static class MyBinaryDataSerializer
{
    public static bool Serialize(object? obj, [NotNullWhen(true)] ref byte[]? bytes)
    {
        try
        {
            bytes = obj is null ? null : NrbfWriter.Write(obj);
        }
        catch (NotSupportedException)
        {
            bytes = null;
        }

        // A null graph answers false as well, so false alone doesn't mean an unsupported type.
        return bytes is not null;
    }

    public static bool Deserialize(byte[]? bytes, [NotNullWhen(true)] ref object? obj)
    {
        try
        {
            obj = bytes is null ? null : NrbfReader.Read(bytes);
        }
        catch (InvalidDataException)
        {
            obj = null;
        }

        return obj is not null;
    }
}
