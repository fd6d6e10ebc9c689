/*
 * Turns a record into JSON bytes and leaves the file work to DataFolder; loading runs the same way
 * back. Failures that DataFolder reports end in the log, so a caller of SaveData isn't told of
 * them. LoadData gives null for a missing and a damaged file alike, and both record controllers
 * answer null by saving a new record under the same name.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorn.Gameplay;

/// <summary>Keeps small records as ASCII JSON files in the data folder's "data".</summary>
public static class DataSaver
{
    static readonly JsonSerializerOptions Options = new(Json.Strict) { IndentSize = 4, Converters = { new AsciiText() } };

    /// <summary>
    /// Takes the bare name: "gameData" gives data/gameData.json under the root.
    /// </summary>
    public static string PathOf(string dataFileName) => Path.Join(DataFolder.Root, "data", dataFileName + ".json");

    public static void SaveData<T>(T dataToSave, string dataFileName)
    {
        var path = PathOf(dataFileName);
        // Serializing ends before the write begins, so a record that can't be serialized throws
        // with the old file untouched.
        if (DataFolder.TryWrite(path, JsonSerializer.SerializeToUtf8Bytes(dataToSave, Options), out string? failure))
        {
            Log.Info($"Saved Data to: {path}");
            return;
        }

        Log.Warning($"Failed To PlayerInfo Data to: {path}");
        Log.Warning($"Error: {failure}");
    }

    /// <summary>The record, or null when its file is missing or damaged. A damaged one is set aside.</summary>
    public static T? LoadData<T>(string dataFileName) where T : class
    {
        var path = PathOf(dataFileName);
        if (!CheckExists(path))
            return null;

        // An error that IsDamage doesn't accept goes on to the caller, and the file stays where it
        // is.
        try
        {
            var json = Encoding.ASCII.GetString(DataFolder.Read(path));
            Log.Info($"Loaded Data from: {path}");
            if (JsonSerializer.Deserialize<T>(json, Options) is { } record)
                return record;
        }
        catch (Exception error) when (DataFolder.IsDamage(error))
        {
            Log.Warning($"Failed To Load Data from: {path}");
            Log.Warning($"Error: {error.Message}");
        }

        // Also reached without an error, when the file's whole text is the JSON literal null.
        DataFolder.SetAside(path);
        return null;
    }

    /// <summary>
    /// False means either that there was no file or that deleting it failed; only the log tells
    /// which.
    /// </summary>
    public static bool DeleteData(string dataFileName)
    {
        var path = PathOf(dataFileName);
        if (!CheckExists(path))
            return false;

        if (!DataFolder.TryDelete(path, out string? failure))
        {
            Log.Warning($"Failed To Delete Data: {failure}");
            return false;
        }

        Log.Info($"Data deleted from: {path}");
        return true;
    }

    static bool CheckExists(string path)
    {
        if (DataFolder.Exists(path))
            return true;

        if (Directory.Exists(Path.GetDirectoryName(path)))
            Log.Info("File does not exist");
        else
            Log.Warning("Directory does not exist");
        return false;
    }

    /// <summary>Writes "?" for each character outside ASCII, some of which the writer would otherwise escape.</summary>
    sealed class AsciiText : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString();

        /// <summary>
        /// The loss is permanent: "José" is stored as "Jos?" and loads as that.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, string text, JsonSerializerOptions options) =>
            writer.WriteStringValue(Encoding.ASCII.GetBytes(text));
    }
}
