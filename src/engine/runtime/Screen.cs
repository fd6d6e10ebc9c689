namespace Vorn.Engine;

/// <summary>The screen as the game sees it, whatever the window's size. The origin is at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;
}
