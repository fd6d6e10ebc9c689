namespace Vorn.Content;

/// <summary>The colour by which each kind of usable thing is known from across a room.</summary>
public static class Accents
{
    public static readonly Color Battery = Color.Hex(0x4CF060);
    public static readonly Color Key = Color.Hex(0xFFE9C4);
    public static readonly Color Loot = Color.Hex(0xFF9A24);
    public static readonly Color Shelter = Color.Hex(0x3C96FF);
    public static readonly Color Charge = Color.Hex(0xFFE030);
    public static readonly Color Reactor = Color.Hex(0x38F0DC);
}
