namespace Vorn.Content;

/// <summary>One step of the type scale. <paramref name="Spacing"/> is extra room between letters, in ems.</summary>
public sealed record Typography(Font Font, float Size, Color Color, float Spacing = 0, float Leading = 1)
{
    public Typography In(Color color) => this with { Color = color };

    public Typography At(float size) => this with { Size = size };
}

/// <summary>The look that every screen shares: dark translucent panels, pale type, and the lobby's teal as the accent.</summary>
public static class Theme
{
    /// <summary><see cref="Energy"/> as a number, for rich text.</summary>
    public const uint EnergyRgb = 0xFFC861;

    public static readonly Color Accent = Palette.TealLight;
    public static readonly Color Ink = Color.Hex(0xEAF4F5);
    public static readonly Color Muted = Color.Hex(0x9CB2BA);

    /// <summary>The darkest tone: backdrops, and type that stands on the accent.</summary>
    public static readonly Color Night = Color.Hex(0x050B11);

    public static readonly Color Panel = Color.Hex(0x0B1820, 0.9f);
    public static readonly Color Raised = Color.Hex(0x1A303B, 0.92f);
    public static readonly Color Line = Color.Hex(0x8FD8DC, 0.2f);

    // These carry a meaning, and are never decoration.
    public static readonly Color Energy = Color.Hex(EnergyRgb);
    public static readonly Color Danger = Color.Hex(0xFF6656);
    public static readonly Color Creature = Color.Hex(0xC488FF);

    public static readonly Typography Title = new(Font.Bold, 34, Ink);
    public static readonly Typography Heading = new(Font.SemiBold, 22, Ink);
    public static readonly Typography Action = new(Font.SemiBold, 18, Ink);
    public static readonly Typography Body = new(Font.Regular, 18, Color.Hex(0xCBDBDF), Leading: 1.18f);
    public static readonly Typography Small = new(Font.Medium, 15, Muted, Leading: 1.1f);

    /// <summary>A few spaced capitals over a title or a figure.</summary>
    public static readonly Typography Overline = new(Font.Bold, 13, Accent, Spacing: 0.16f);
}
