using System.Text.Json;

namespace Vorn.Gameplay;

/// <summary>Writes and reads the saved game.</summary>
public static class SaveLoadManager
{
    const string Success = "<color=green>Success: </color>";
    const string Error = "<color=red>Error: </color>";

    public static bool IsSaveEnabled() => DataFolder.Exists(GameData.savePath);

    /// <summary>
    /// Whether Continue has a game to go on with: the save is there and reads, as Continue will read it. One that doesn't
    /// is set aside here, so that the menu offers no Continue that would only start afresh.
    /// </summary>
    public static bool CanContinue()
    {
        if (!IsSaveEnabled())
            return false;

        // Reading makes the read state's managers the current ones, which only a game in progress would mind.
        GameStateBody? body = null;
        Load(ref body);
        return body is not null;
    }

    /// <summary>
    /// Whether the save is of a game past the tutorial, read without taking up its state, so that a game in progress may
    /// ask. A save that can't be read says no, and is left for <see cref="Load"/> to set aside.
    /// </summary>
    public static bool HoldsFinishedTutorial()
    {
        try
        {
            return IsSaveEnabled() && Json.Parse<SavedTutorial>(DataFolder.Read(GameData.savePath), Json.Indented)
                is { tutorialManager.isTutorial: false };
        }
        catch (Exception error) when (DataFolder.IsDamage(error))
        {
            return false;
        }
    }

    /// <summary>Replaces the file, unless the game in progress is still in its tutorial.</summary>
    public static void Save(GameStateBody body)
    {
        if (GameStateBody.Instance?.tutorialManager.IsTutorial == true)
            return;

        var json = JsonSerializer.SerializeToUtf8Bytes(body, Json.Indented);
        Log.Info(DataFolder.TryWrite(GameData.savePath, json, out string? failure)
            ? $"{Success}Save completed"
            : $"{Error}Save failed {failure}");
    }

    /// <summary>Gives the state just as the file has it, or null. A file that holds no state is set aside.</summary>
    public static void Load(ref GameStateBody? body)
    {
        try
        {
            // Only a write that was cut off leaves an empty file: it is damaged, not the save of a game without state.
            var json = DataFolder.Read(GameData.savePath);
            if (json.Length == 0)
                throw new InvalidDataException("The file is empty.");
            body = Json.Parse<GameStateBody>(json, Json.Indented);
            Log.Info($"{Success}Load completed  state is null: {body is null}");
        }
        catch (Exception error) when (DataFolder.IsDamage(error))
        {
            body = null;
            Log.Info($"{Error}Load failed {error.Message}");
        }

        if (body is null)
            DataFolder.SetAside(GameData.savePath);
    }

    /// <summary>Does nothing: a save lasts until the next finished tutorial replaces it.</summary>
    public static void Clear() { }

    /// <summary>The one member of the save that says where the story stands.</summary>
    sealed record SavedTutorial(TutorialManager? tutorialManager);
}
