using System.Collections.Immutable;

namespace Vorn.Gameplay;

/// <summary>A row of the ability table. It is paid in the consumable <paramref name="resType"/>, at its level's cost.</summary>
public readonly record struct AbilityInfo(
    string id, string resType, ImmutableArray<AbilityParamInfo> levelParams, int cost = 0, int defaultLevel = 0);

/// <summary>One level of an ability. What the values mean is the ability's own business.</summary>
public readonly record struct AbilityParamInfo(int cost, IReadOnlyList<int>? intValues, IReadOnlyList<float>? floatValues);
