namespace VornGame.Controllers;

/// <summary>The profile record: the player's name, best challenge results and play energy.</summary>
public sealed class GameValues
{
    const int TimeWeight = 7919;
    const int PointsWeight = 104729;
    const int EnergyWeight = 1299709;

    public string playerName { get; set; } = "";
    public int bestChallengeTime { get; set; }
    public int bestChallengePoints { get; set; }
    public int energy { get; set; } = EnergyController.maxEnergyValue;

    /// <summary>The check value by which the file and its mirror in the stored settings are compared.</summary>
    public int GetSum() => unchecked(bestChallengeTime * TimeWeight + bestChallengePoints * PointsWeight + energy * EnergyWeight);

    public bool CheckSum(int sum) => sum == GetSum();
}
