using System.ComponentModel.DataAnnotations;

namespace VornGame;

/// <summary>Spawn and chase times by formula, in seconds. The creature goes by <see cref="BotParameters"/>.</summary>
public sealed class GameplayTimeParameters
{
    [Range(0, 600)] public int baseSpawnTime { get; init; } = 60;
    [Range(0, 240)] public int koefSpawnTime { get; init; } = 10;
    [Range(0, 50)] public int nMax { get; init; } = 3;
    [Range(0, 60)] public int maxRandomSeconds { get; init; } = 10;
    [Range(0f, 600f)] public float baseChaseTime { get; init; } = 30;
    [Range(0f, 60f)] public float koefChaseTime { get; init; } = 10;
    [Range(0f, 60f)] public float maxRandomChaseSeconds { get; init; } = 10;
}
