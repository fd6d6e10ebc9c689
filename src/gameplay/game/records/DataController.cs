namespace VornGame.Controllers;

/// <summary>
/// Owns the profile record: an encrypted file whose numbers are mirrored in the stored settings. When the two disagree, the
/// mirror wins. Place one on an object of its own in the menu; the menu calls <see cref="Initialize"/>.
/// </summary>
public sealed class DataController : RunLongComponent<DataController>
{
    public const string FileName = "LocalData";
    public const string keyEnergy = "knrg";
    public const string keyBestPoints = "kbpnts";
    public const string keyBestTime = "kbtm";
    public const string keySaves = "svcs";

    const int MinNameNumber = 100;
    const int MaxNameNumber = 99999;

    static readonly PerRun<Action<int, int>?> BestParameters = new();

    GameValues gameValues = new();
    string? fullPath;

    /// <summary>Reports the best points, then the best time.</summary>
    public static event Action<int, int> GetBestParametersEvent
    {
        add => BestParameters.Value += value;
        remove => BestParameters.Value -= value;
    }

    public event Action? DataWasLoadedEvent;

    public static DataController? GetDataController() => Instance;
    public static GameValues? GetData() => Instance?.GetValues();
    public static void SetData(GameValues values) => Instance?.SetValues(values);
    public static void SaveData() => Instance?.SaveGameValues();
    public static void LoadData() => Instance?.LoadGameValues();
    public static void ClearData() => Instance?.Clear();
    public static void GetRecords() => Instance?.GetBestScores();
    public static void SetChallengeRecord(int time, int points) => Instance?.SetChallenge(time, points);

    public void Initialize()
    {
        fullPath = DataFolder.PathOf(FileName);
        LoadGameValues();
    }

    public GameValues GetValues() => gameValues;

    public void SetValues(GameValues values)
    {
        gameValues = values;
        SaveGameValues();
    }

    public void GetBestScores() => BestParameters.Value?.Invoke(gameValues.bestChallengePoints, gameValues.bestChallengeTime);

    public void SetChallenge(int time, int points)
    {
        if (time <= gameValues.bestChallengeTime && points <= gameValues.bestChallengePoints)
            return;

        gameValues.bestChallengeTime = Math.Max(time, gameValues.bestChallengeTime);
        gameValues.bestChallengePoints = Math.Max(points, gameValues.bestChallengePoints);
        SaveGameValues();
    }

    public void LoadGameValues()
    {
        if (fullPath is not null)
            SaveFile.Load<GameValues>(fullPath, DataWasLoaded, encrypt: true);
    }

    public void SaveGameValues()
    {
        // Before the first load the record is a placeholder, and its mirror would override the real one.
        if (fullPath is null)
            return;

        // The mirror wins over a file that it disagrees with, so the two reach the disk together, or a kill in
        // between would bring back the numbers before the save.
        DataFolder.WriteTogether(() =>
        {
            SaveFile.Save(gameValues, fullPath, DataWasSaved, encrypt: true);
            WriteMirror();
        });
    }

    public void Clear()
    {
        if (fullPath is not null)
            SaveFile.Clear(fullPath);
    }

    public void DataWasLoaded(GameValues? data, SaveResult result, string message)
    {
        if (result is SaveResult.Error or SaveResult.EmptyData)
        {
            var number = Rng.Rules.Range(MinNameNumber, MaxNameNumber + 1);
            var fresh = new GameValues { playerName = $"Player-{number}", energy = EnergyController.GetMaxEnergy() };

            // A profile lost beside its mirror takes the mirror's numbers back: only the name is gone.
            if (StoredNumber.Read(keySaves) is not null)
                TakeMirror(fresh);
            SetValues(fresh);
        }
        else if (result is SaveResult.Success && data is not null)
        {
            PreferMirror(data);
            gameValues = data;

            // A mirror lost with the settings is written again at once, so that the two agree from this start on.
            if (StoredNumber.Read(keySaves) is null)
                WriteMirror();
        }

        DataWasLoadedEvent?.Invoke();
    }

    /// <summary>A failed save needs no answer: the mirror is written regardless and wins at the next load.</summary>
    static void DataWasSaved(SaveResult result, string message) { }

    void WriteMirror()
    {
        StoredNumber.Write(keySaves, gameValues.GetSum());
        StoredNumber.Write(keyEnergy, gameValues.energy);
        StoredNumber.Write(keyBestPoints, gameValues.bestChallengePoints);
        StoredNumber.Write(keyBestTime, gameValues.bestChallengeTime);
        Prefs.Flush();
    }

    static void PreferMirror(GameValues data)
    {
        if (StoredNumber.Read(keySaves) is { } sum && !data.CheckSum(sum))
            TakeMirror(data);
    }

    static void TakeMirror(GameValues data)
    {
        data.energy = StoredNumber.Read(keyEnergy) ?? 0;
        data.bestChallengeTime = StoredNumber.Read(keyBestTime) ?? 0;
        data.bestChallengePoints = StoredNumber.Read(keyBestPoints) ?? 0;
    }
}
