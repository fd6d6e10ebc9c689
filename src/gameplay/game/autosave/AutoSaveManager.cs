/*
 * Start sets the running flag and a timer that stores the latest numbers given to SetParameters;
 * StopChallengeRound clears the flag, without which LoadSaveManager reports nothing. Without
 * saveParameters, nothing is stored.
 */
using R3;

namespace VornGame.Controllers;

/// <summary>
/// Keeps a running challenge's time and points in the stored settings, for <see cref="LoadSaveManager"/> to find.
/// </summary>
public sealed class AutoSaveManager : Component
{
    int seconds;
    int points;

    public AutoSaveParameters? saveParameters { get; init; }

    protected override void Start()
    {
        if (saveParameters is null)
            return;

        Prefs.SetInt(saveParameters.challengeMode, 1);
        Ticks.Every(saveParameters.timeOut).Subscribe(_ => SaveData()).DisposeWith(this);
    }

    public void SetParameters(int seconds, int points) => (this.seconds, this.points) = (seconds, points);

    public void SaveData()
    {
        if (saveParameters is null)
            return;

        // LoadSaveManager applies the same mask again to get the number back, so both sides must
        // share it.
        StoredNumber.Write(saveParameters.challengeTime, seconds ^ AutoSaveParameters.Mask);
        StoredNumber.Write(saveParameters.challengePoints, points ^ AutoSaveParameters.Mask);
    }

    public void StopChallengeRound()
    {
        if (saveParameters is not null)
            Prefs.SetInt(saveParameters.challengeMode, 0);
    }
}
