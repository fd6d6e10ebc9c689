namespace Vorn.Gameplay;

/// <summary>Counts a round's score in the progress record. The game itself counts points in the wallet instead.</summary>
public sealed class ScoreManager
{
    static readonly PerRun<ScoreManager?> Current = new();

    int scoresRatio = GameData.defaultScoreMode;

    public ScoreManager() => Current.Value = this;

    public event Action<string, int>? OnPointsChanged;
    public event Action<string, int>? OnPointsUpdate;

    public static void SetRatio(int ratio) => Current.Value?.scoresRatio = ratio;

    /// <summary>Adds the amount times the ratio. Quests are told the plain amount.</summary>
    public void AddScore(int amount)
    {
        var scaled = amount * scoresRatio;
        GameDataController.I.GetValues().roundScore += scaled;
        OnPointsChanged?.Invoke(GameData.pointsId, scaled);
        MissionEventManager.TriggerEvent(new(
            QuestPriority.MAIN, QuestType.COLLECT_RESOURCE, StepType.CONSUMABLE, this, amount,
            GameData.pointsId, GameData.anyId));
    }

    public void UpdateScore(string id)
    {
        if (id == GameData.pointsId)
            OnPointsUpdate?.Invoke(id, GameDataController.I.GetValues().roundScore);
    }
}

/// <summary>A table of named point rewards.</summary>
public sealed class PointsParameters
{
    public Points[] points { get; init; } = [];
}

public sealed record Points(string name, int points, int seconds, float pointsPerSecond);
