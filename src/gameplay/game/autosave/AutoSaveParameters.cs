namespace VornGame;

/// <summary>The period and the stored-settings keys of the challenge autosave.</summary>
public sealed class AutoSaveParameters
{
    /// <summary>Stored numbers are disguised by an exclusive-or with this.</summary>
    public const int Mask = 0x5A17C3E9;

    public float timeOut { get; init; } = 1f;
    public string challengeMode { get; init; } = "StartChallenge";
    public string challengeTime { get; init; } = "ChallengeTime";
    public string challengePoints { get; init; } = "ChallengePoints";
}

/// <summary>The stored-settings keys of each mode's consumables.</summary>
public sealed class PlayerPrefsNames
{
    public string challengeConsumablesStr { get; init; } = "ConsumablesChallenge";
    public string campaignConsumablesStr { get; init; } = "ConsumablesCampaign";
}
