namespace Vorn.Content;

/// <summary>Paints of one surface that run into each other, evenly spaced along a shape.</summary>
public sealed class Blush(params Paint[] stops)
{
    public Paint At(float share)
    {
        var place = Maths.Clamp01(share) * (stops.Length - 1);
        var (from, to, mix) = (stops[(int)place], stops[(int)MathF.Ceiling(place)], place % 1);
        return new(from.Surface, Color.Lerp(from.Color, to.Color, mix), float.Lerp(from.Glow, to.Glow, mix));
    }
}
