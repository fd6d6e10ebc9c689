namespace Vorn.Gameplay;

/// <summary>The loot or reward of an object.</summary>
public sealed class ConsumablesSet
{
    public string setName { get; init; } = "";
    public ConsumablesPairStruct[] consumables { get; init; } = [];
}

public readonly record struct ConsumablesPairStruct(string consumable, int count);

/// <summary>The consumable limits of a game mode. No mode sets any at present.</summary>
public sealed class ConsumablesLimit
{
    public string modeName { get; init; } = "";
    public ConsumableLimitStruct[] consumables { get; init; } = [];
}

public readonly record struct ConsumableLimitStruct(ConsumableInfo consumableInfo, int maximumNumbers, int quantityFromContainer);

/// <summary>Carries nothing: a consumable is known by its id alone.</summary>
public sealed class Consumable;
