namespace Vorn.Content;

/// <summary>The numbers that set the pace of a game.</summary>
public static class Tuning
{
    /// <summary>How far one unit of the look pad's swipe turns the view, the same across as up.</summary>
    public const float DegreesPerSwipe = 10;

    /// <summary>A new record each time, since the debug panels edit it.</summary>
    public static Parameters Player => new()
    {
        directionalSpeed = 5.3f,
        strafeSpeed = 4.6f,
        rotationAxisY = 2 * DegreesPerSwipe,
        rotationAxisX = DegreesPerSwipe,
        shakeRate = 0.4f,
        backwardSpeedRate = 0.65f,
        minAngle = -70,
        maxAngle = 70,
    };

    /// <summary>The upper bounds are exclusive.</summary>
    public static IReadOnlyList<ZoneInfo> Zones { get; } =
    [
        new() { ID = 0, minLootBoxCount = 5, maxLootBoxCount = 7, minShelterCount = 3, maxShelterCount = 4 },
        new() { ID = 1, minLootBoxCount = 5, maxLootBoxCount = 7, minShelterCount = 3, maxShelterCount = 4 },
        new() { ID = 2, minLootBoxCount = 5, maxLootBoxCount = 7, minShelterCount = 3, maxShelterCount = 4 },
    ];
}
