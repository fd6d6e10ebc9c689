using System.Text.Json.Serialization;

namespace Vorn.Gameplay;

public enum ChangeType { INCREASE, DECREASE }

/// <summary>One entry of the wallet. A limit of 0 or less is no limit.</summary>
public sealed class ConsumableInfo(string id, int value = 0, int limitValue = ConsumableInfo.NoLimit, bool overflow = false)
{
    public const int NoLimit = -1;

    [JsonPropertyName("id")]
    public string Id { get; } = id;

    [JsonPropertyName("value")]
    public int Value { get; private set; } = value;

    public int limitValue { get; } = limitValue;

    /// <summary>Whether a value that has reached the limit may go on to pass it.</summary>
    public bool overflow { get; } = overflow;

    [JsonIgnore]
    public bool HasLimit => limitValue > 0;

    public int GetLimit() => limitValue;

    public void SetValue(int amount)
    {
        var capped = HasLimit && (Value < limitValue || !overflow);
        Value = capped ? Math.Min(amount, limitValue) : amount;
    }
}
