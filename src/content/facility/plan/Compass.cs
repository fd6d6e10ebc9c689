namespace Vorn.Content;

/// <summary>The ways that something can face, as yaw angles.</summary>
public static class Compass
{
    public const float North = 0, East = 90, South = 180, West = 270;
}
