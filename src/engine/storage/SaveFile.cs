using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vorn.Engine;

public enum SaveResult { Success, Error, EmptyData }

/// <summary>
/// Keeps one record in one file, as JSON that is sealed with AES-GCM when asked. The key is a stored setting made on first
/// use, which deters casual editing and no more. Every request is answered before it returns.
/// </summary>
public static class SaveFile
{
    public const string KeySetting = "SaveFileKey";

    /// <summary>Holds a copy of the key, so that the sealed files outlive a loss of the settings.</summary>
    public const string SpareKeyFile = "spare.key";

    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;
    const int HeaderSize = NonceSize + TagSize;

    public static void Save<T>(T record, string path, Action<SaveResult, string> answer, bool encrypt)
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(record, Json.Strict);
        var written = DataFolder.TryWrite(path, encrypt ? Seal(json) : json, out string? failure);
        answer(written ? SaveResult.Success : SaveResult.Error, failure ?? "");
    }

    /// <summary>Answers with the record, with EmptyData for no file, or with Error for one that it then sets aside.</summary>
    public static void Load<T>(string path, Action<T?, SaveResult, string> answer, bool encrypt) where T : class
    {
        if (!DataFolder.Exists(path))
            answer(null, SaveResult.EmptyData, "There is no file.");
        else if (DataFolder.Load(path, bytes => Json.Parse<T>(encrypt ? Unseal(bytes) : bytes, Json.Strict)) is { } record)
            answer(record, SaveResult.Success, "");
        else
            answer(null, SaveResult.Error, "The file is damaged.");
    }

    public static void Clear(string path) => DataFolder.TryDelete(path, out _);

    /// <summary>Gives the nonce, the tag and the cipher text, in that order.</summary>
    static byte[] Seal(byte[] plain)
    {
        var file = new byte[HeaderSize + plain.Length];
        RandomNumberGenerator.Fill(file.AsSpan(..NonceSize));
        using var cipher = new AesGcm(Key(), TagSize);
        cipher.Encrypt(file.AsSpan(..NonceSize), plain, file.AsSpan(HeaderSize..), file.AsSpan(NonceSize..HeaderSize));
        return file;
    }

    static byte[] Unseal(byte[] file)
    {
        if (file.Length < HeaderSize)
            throw new InvalidDataException("The file is cut short.");

        var plain = new byte[file.Length - HeaderSize];
        Keep(Array.Find(KnownKeys(), Opens) ?? throw new InvalidDataException("No key opens the file."));
        return plain;

        bool Opens(byte[] key)
        {
            try
            {
                using var cipher = new AesGcm(key, TagSize);
                cipher.Decrypt(file.AsSpan(..NonceSize), file.AsSpan(HeaderSize..), file.AsSpan(NonceSize..HeaderSize), plain);
                return true;
            }
            catch (AuthenticationTagMismatchException)
            {
                return false;
            }
        }
    }

    static byte[] Key()
    {
        var key = KnownKeys() is [var known, ..] ? known : RandomNumberGenerator.GetBytes(KeySize);
        Keep(key);
        return key;
    }

    static byte[][] KnownKeys() => [.. new[] { ParseKey(Prefs.GetString(KeySetting)), SpareKey() }.OfType<byte[]>()];

    static byte[]? SpareKey() =>
        DataFolder.Load(DataFolder.PathOf(SpareKeyFile), text => ParseKey(Encoding.UTF8.GetString(text)));

    static byte[]? ParseKey(string text)
    {
        var key = new byte[KeySize];
        return Convert.TryFromBase64String(text, key, out int length) && length == KeySize ? key : null;
    }

    /// <summary>Writes whichever copy lacks the key, and at once: a file must never reach the disk before its key.</summary>
    static void Keep(byte[] key)
    {
        var text = Convert.ToBase64String(key);
        if (Prefs.GetString(KeySetting) != text)
        {
            Prefs.SetString(KeySetting, text);
            Prefs.Flush();
        }

        if (!key.SequenceEqual(SpareKey() ?? []))
            DataFolder.TryWrite(DataFolder.PathOf(SpareKeyFile), Encoding.UTF8.GetBytes(text));
    }
}
