namespace Vorn.Content;

/// <summary>The large pictures of the menus.</summary>
static class Covers
{
    public static readonly Vector2 Tall = new(340, 472), Wide = new(920, 434), Square = new(450, 434);

    public static readonly Drawing Daylight = Sky(Tall), Grip = Sky(Tall), Station = Sky(Wide), Hunt = Sky(Square), Reactor = Sky(Square);
    public static readonly Drawing Descent = Sky(Screen.Size), Cocoa = Sky(Screen.Size);

    static Drawing Sky(Vector2 size) =>
        new(() => Sketch.Paint(size.X, size.Y, sketch => sketch.Fill(Sketch.Box(0, 0, size.X, size.Y), Color.Hex(0x12303C), Theme.Night), 0.25f));
}
