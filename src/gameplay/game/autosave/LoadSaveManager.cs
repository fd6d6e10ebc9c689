namespace VornGame.Controllers;

/// <summary>Reports, once, the challenge that was running when the game was last left.</summary>
public sealed class LoadSaveManager : Component
{
    public AutoSaveParameters saveParameters { get; init; } = new();

    /// <summary>Reports the time, then the points.</summary>
    public event Action<int, int>? GetAutosavedParametersEvent;

    public void Load()
    {
        if (Prefs.GetInt(saveParameters.challengeMode) == 1)
        {
            var time = Unmask(saveParameters.challengeTime);
            var points = Unmask(saveParameters.challengePoints);
            if (time > 0 || points > 0)
                GetAutosavedParametersEvent?.Invoke(time, points);
        }

        Prefs.SetString(saveParameters.challengeTime, "");
        Prefs.SetString(saveParameters.challengePoints, "");
        Prefs.SetString(saveParameters.challengeMode, "");
    }

    static int Unmask(string key) => (StoredNumber.Read(key) ^ AutoSaveParameters.Mask) ?? 0;
}
