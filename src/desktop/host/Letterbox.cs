namespace Vorn.Desktop;

/// <summary>The largest area of the game's shape that fits in the middle of a window.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    public static Letterbox In(int width, int height)
    {
        var scale = Math.Min(width / Screen.Size.X, height / Screen.Size.Y);
        var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        return new Letterbox((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }

    /// <summary>From a point of the window, counted from its top left, to the game's screen.</summary>
    public Vector2 ToScreen(Vector2 point) => new Vector2(point.X - X, Y + Height - point.Y) / Size * Screen.Size;
}
