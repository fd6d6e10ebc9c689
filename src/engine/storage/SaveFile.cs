using System.Security.Cryptography;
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
        using var cipher = new AesGcm(Key(), TagSize);
        cipher.Decrypt(file.AsSpan(..NonceSize), file.AsSpan(HeaderSize..), file.AsSpan(NonceSize..HeaderSize), plain);
        return plain;
    }

    static byte[] Key()
    {
        var key = new byte[KeySize];
        if (Convert.TryFromBase64String(Prefs.GetString(KeySetting), key, out int length) && length == KeySize)
            return key;

        // Flushed at once: a file must never reach the disk before the key that opens it.
        RandomNumberGenerator.Fill(key);
        Prefs.SetString(KeySetting, Convert.ToBase64String(key));
        Prefs.Flush();
        return key;
    }
}
