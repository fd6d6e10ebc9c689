using System.Text.Json.Serialization;

namespace Vorn.Gameplay;

public enum ChangeType { INCREASE, DECREASE }

/// <summary>One entry of the wallet. A limit of 0 or less is no limit.</summary>
public sealed class ConsumableInfo(string id, int value = 0, int limitValue = ConsumableInfo.NoLimit, bool overflow = false)
{
    public const int NoLimit = -1;

    // The reader matches constructor arguments whatever their case, so it could not tell id from Id.
    [JsonConstructor]
    ConsumableInfo() : this("") { }

    public string id { get; init; } = id;
    [JsonInclude] public int value { get; private set; } = value;
    public int limitValue { get; init; } = limitValue;

    /// <summary>Whether a value that has reached the limit may go on to pass it.</summary>
    public bool overflow { get; init; } = overflow;

    [JsonIgnore] public string Id => id;
    [JsonIgnore] public int Value => value;

    public int GetLimit() => limitValue;

    public void SetValue(int amount)
    {
        var capped = limitValue > 0 && (value < limitValue || !overflow);
        value = capped ? Math.Min(amount, limitValue) : amount;
    }
}
