namespace Vorn.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>
/// A finger, or the pressed free pointer, in this frame. <paramref name="Delta"/> is its motion since the last.
/// </summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

/// <summary>The screen as the game sees it, whatever the window's size. The origin is at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;
}
