namespace Vorn.Engine;

/// <summary>A colour that changes from 0 to 1, blending between its stops.</summary>
/// <param name="stops">The stops in rising order.</param>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public Color Evaluate(float at)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (at < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].At, stops[i].At, at));
        }

        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }
}
