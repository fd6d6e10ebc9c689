namespace Vorn.Content;

/// <summary>What is painted, dropped or scratched on floors and walls.</summary>
public static class Markings
{
    const float AboveFloor = 0.012f;

    /// <summary>The outline of a parking place.</summary>
    public static Action<ModelBuilder> Bay(float width, float depth) => m =>
    {
        const float Line = 0.16f;
        foreach (var side in ModelBuilder.Sides)
        {
            m.Patch(Palette.Yellow * 0.85f, new(side * width / 2, AboveFloor, 0), Line, depth + Line);
            m.Patch(Palette.Yellow * 0.85f, new(0, AboveFloor, side * depth / 2), width - Line, Line);
        }
    };

    /// <summary>Lettering on the floor, read by someone who stands in front of it.</summary>
    public static Action<ModelBuilder> OnFloor(string text, float size) => m =>
    {
        using (m.At(new Vector3(0, AboveFloor + 0.004f, 0), pitch: -90))
            m.Stencil(text, default, size, Palette.Enamel.Color.WithAlpha(0.55f));
    };

    /// <summary>Big lettering straight on a wall.</summary>
    public static Action<ModelBuilder> OnWall(string text, float size, Paint paint) =>
        m => m.Stencil(text, new(0, 0, 0.02f), size, paint.Color);

    /// <summary>Papers blown about the floor.</summary>
    public static void Litter(ModelBuilder m)
    {
        for (var sheet = 0; sheet < 6; sheet++)
        {
            var at = new Vector3(m.Rng.Range(-1.1f, 1.1f), AboveFloor + 0.002f * sheet, m.Rng.Range(-1.1f, 1.1f));
            using (m.At(at, yaw: m.Rng.Range(0f, 180f)))
                m.Patch(Palette.Enamel * m.Rng.Range(0.7f, 0.9f), default, 0.22f, 0.3f);
        }
    }

    /// <summary>Three gouges in a wall, still faintly aglow.</summary>
    public static void Claws(ModelBuilder m)
    {
        using (m.At(new Vector3(0, 0, 0.012f), roll: 24))
        {
            for (var claw = -1; claw <= 1; claw++)
            {
                var (x, half) = (claw * 0.2f, 0.7f - 0.12f * claw * claw);
                m.Polygon(
                    Palette.Rubber * 0.5f, Vector3.Forward, new(x, half, 0), new(x + 0.045f, 0.2f, 0), new(x, -half, 0),
                    new(x - 0.045f, 0.2f, 0));
                m.Plate(Paint.Glowing(Palette.VioletLight, glow: 1.2f), new(x, 0.1f, 0.004f), 0.014f, half);
            }
        }
    }
}
