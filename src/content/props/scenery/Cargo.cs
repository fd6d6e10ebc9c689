namespace Vorn.Content;

/// <summary>Things in storage and in transit.</summary>
public static class Cargo
{
    /// <summary>A braced wooden crate of one cubic metre.</summary>
    public static void Crate(ModelBuilder m)
    {
        var wood = Palette.Wood * m.Rng.Range(0.85f, 1.05f);
        var batten = wood * 0.72f;
        m.Block(wood, new(0, 0.5f, 0), new(0.94f, 0.98f, 0.94f));
        foreach (var side in ModelBuilder.Sides)
        {
            m.Box(batten, new(0, 0.5f + side * 0.43f, 0), new(1, 0.12f, 1));
            m.Beam(batten, new(-0.4f, 0.12f, side * 0.47f), new(0.4f, 0.88f, side * 0.47f), width: 0.04f, height: 0.11f);
            foreach (var end in ModelBuilder.Sides)
                m.Box(batten, new(side * 0.44f, 0.5f, end * 0.44f), new(0.11f, 0.76f, 0.11f));
        }
    }

    /// <summary>A hooped steel drum.</summary>
    public static Action<ModelBuilder> Drum(Paint paint) => m =>
    {
        m.Lathe(paint, default, 10, new(0.31f, 0), new(0.31f, 0.92f), new(0.28f, 0.92f), new(0.28f, 0.89f), new(0, 0.89f));
        foreach (var side in ModelBuilder.Sides)
            m.Lathe(paint * 0.7f, new(0, 0.46f + side * 0.16f, 0), 10, new(0.31f, -0.03f), new(0.335f, 0), new(0.31f, 0.03f));
        m.Solid(new(0, 0.46f, 0), new(0.58f, 0.92f, 0.58f));
    };

    /// <summary>A pressure bottle, chest high.</summary>
    public static Action<ModelBuilder> GasBottle(Paint paint) => m =>
    {
        m.Lathe(paint, default, 8, new(0.15f, 0), new(0.15f, 1.15f), new(0.12f, 1.28f), new(0.04f, 1.36f));
        m.Lathe(Palette.Enamel, default, 8, new(0.153f, 0.9f), new(0.153f, 1.02f));
        m.Cylinder(Palette.Copper, new(0, 1.35f, 0), new(0, 1.48f, 0), 0.04f, sides: 5);
        m.Solid(new(0, 0.7f, 0), new(0.3f, 1.4f, 0.3f));
    };
}
