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

    /// <summary>The dashed edges of a walkway along Z.</summary>
    public static void Lane(ModelBuilder m, float length)
    {
        foreach (var z in Overhead.Supports(length, every: 1.4f))
        {
            foreach (var side in ModelBuilder.Sides)
                m.Patch(Palette.Enamel * m.Rng.Range(0.55f, 0.75f), new(side * 1.1f, AboveFloor, z), 0.1f, 0.8f);
        }
    }

    /// <summary>A slotted drain, with the damp round it.</summary>
    public static void Drain(ModelBuilder m)
    {
        m.Patch(Palette.Gunmetal, Vector3.Up * AboveFloor, 0.9f, 0.9f);
        for (var slot = -2; slot <= 2; slot++)
            m.Patch(Palette.Rubber * 0.3f, new(slot * 0.15f, AboveFloor + 0.005f, 0), 0.08f, 0.72f);
        m.Stain(default, new(1.7f, 0.5f, 1.5f), Color.Hex(0x1E2C38, 0.6f));
    }

    /// <summary>A rug with a border.</summary>
    public static Action<ModelBuilder> Rug(float width, float depth) => m =>
    {
        ReadOnlySpan<Paint> borders = [Palette.Red * 0.55f, Palette.Canvas * 0.8f, Palette.Red * 0.65f, Palette.Blue * 0.55f];
        for (var i = 0; i < borders.Length; i++)
            m.Patch(borders[i], Vector3.Up * (0.002f + 0.002f * i), width - 0.2f * i * i, depth - 0.2f * i * i);
    };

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
