namespace Vorn.Content;

/// <summary>One point of a painted surface: how light it is, and how far it stands out, in centimetres.</summary>
public readonly record struct Relief(float Tone, float Height)
{
    const float ShadePerCentimetre = 0.3f;

    /// <summary>
    /// Paints a repeating grey texture, with the heights drawn in as if lit from the upper left. That costs nothing
    /// at run time, where a normal map would cost a software renderer a third of its frame.
    /// </summary>
    public static Texture Paint(int size, Func<Vector2, Relief> reliefAt)
    {
        var points = new Relief[size * size];
        Parallel.For(0, size, y =>
        {
            for (var x = 0; x < size; x++)
                points[y * size + x] = reliefAt(new Vector2(x + 0.5f, y + 0.5f) / size);
        });

        return Texture.Compute(size, size, (x, y) =>
        {
            var here = points[y * size + x];
            var towardsLight = points[(y + 1) % size * size + (x + size - 1) % size];
            var shade = Math.Clamp(1 + (here.Height - towardsLight.Height) * ShadePerCentimetre, 0.5f, 1.25f);
            return Color.White * (here.Tone * shade);
        });
    }
}
