namespace Vorn.Content;

/// <summary>A surface in a colour. With some <paramref name="Glow"/> it shines by itself; from 1.5 up it blooms.</summary>
public readonly record struct Paint(Surface Surface, Color Color, float Glow = 0)
{
    public static Paint Glowing(Color color, float glow = 2.5f) => new(Surface.Smooth, color, glow);

    /// <summary>The same paint, lighter or darker.</summary>
    public static Paint operator *(Paint paint, float brightness) => paint with { Color = paint.Color * brightness };
}
