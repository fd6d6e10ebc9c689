namespace Vorn.Gameplay;

/// <summary>A player's level and results. The game keeps none at present.</summary>
public sealed class PlayerProfile(string name)
{
    public string name { get; } = name;
    public int levelExp { get; set; }
    public int level { get; set; } = 1;
    public Records playerRecords { get; set; }
    public PlayerConsumableInfo consumableInfo { get; set; }

    /// <summary>Does nothing: rounds earn no experience.</summary>
    public void UpdateRoundResults(Records results) { }
}

public readonly record struct Records(int roundScores, float roundTime, int totalScores, float totalTime);

public readonly record struct PlayerConsumableInfo(int energyValue, int bookletValue);
