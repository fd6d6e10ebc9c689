/*
 * Keeps one byte array in a named file by way of DataFolder, and turns damage on reading or a
 * failed write into a logged error plus null or false, so callers branch on the answer. An
 * exception that DataFolder doesn't count as damage still reaches them.
 */
namespace MyTools.Prefs.Helpers;

/// <summary>One file of bytes, replaced through a temporary twin.</summary>
public sealed class MyBinaryDataIO(string dirPath, string fileName, string fileExtension) : IDataIO<byte[]>
{
    readonly string m_DirPath = dirPath;
    /// <summary>
    /// Each character that a file name can't hold becomes an underscore, so "a/b" and "a_b" lead to
    /// the same file.
    /// </summary>
    readonly string m_FileName = fileName is "" ? "data" : string.Join('_', fileName.Split(Path.GetInvalidFileNameChars()));
    readonly string m_FileExt = fileExtension is "" ? "bin" : fileExtension;

    public string FullPath => Path.Join(m_DirPath, $"{m_FileName}.{m_FileExt}");
    public string FullPathTmp => Path.Join(m_DirPath, $"{m_FileName}_tmp.{m_FileExt}");

    public bool TryLoad(ref byte[]? data) => (data = LoadBytes()) is not null;

    public bool TrySave(byte[] data) => SaveBytes(data);

    public void SetAside() => DataFolder.SetAside(FullPath);

    byte[]? LoadBytes()
    {
        try
        {
            if (!DataFolder.Exists(FullPath))
                MyLogger.Error($"Load bytes error: file {FullPath} is not exists!");
            else
                return DataFolder.Read(FullPath);
        }
        catch (Exception error) when (DataFolder.IsDamage(error))
        {
            MyLogger.Error($"Load bytes error: {error}");
        }

        return null;
    }

    bool SaveBytes(byte[] bytes)
    {
        if (DataFolder.TryWrite(FullPath, bytes, out string? failure, twin: FullPathTmp))
            return true;

        MyLogger.Error($"Saving bytes error: {failure}");
        return false;
    }
}
