namespace Vorn.Content;

/// <summary>Light fittings. Ceiling lamps hang from the origin; wall lamps have it on the wall behind them.</summary>
public static class Lamps
{
    /// <summary>A shaded lamp on a cord, which throws a pool of light on the floor.</summary>
    public static Action<ModelBuilder> Pendant(Color light, float drop = 1.6f, float intensity = 3.2f) => m =>
    {
        m.Cylinder(Palette.Rubber, default, new(0, -drop + 0.3f, 0), 0.015f, sides: 4);
        m.Lathe(Palette.Olive, new(0, -drop, 0), 10, new(0.42f, 0), new(0.34f, 0.15f), new(0.14f, 0.27f), new(0.07f, 0.4f), new(0, 0.4f));
        m.Lathe(Paint.Glowing(light, glow: 0.9f), new(0, -drop, 0), 10, new(0, 0.1f), new(0.42f, 0));
        m.Ball(Paint.Glowing(light, glow: 5), new(0, -drop + 0.01f, 0), new(0.2f), sides: 6);
        m.Halo(new(0, -drop - 0.04f, 0), light, radius: 0.9f);
        m.Lamp(new(0, -drop - 0.45f, 0), light, intensity, range: 12, towards: Vector3.Down, cone: 185);
    };

    /// <summary>A pair of tubes in a housing, lying east to west.</summary>
    public static Action<ModelBuilder> Tubes(Color light, float drop = 0.55f, float intensity = 2) => m =>
    {
        m.Box(Palette.Gunmetal, new(0, -drop, 0), new(1.7f, 0.1f, 0.44f), bevel: 0.03f);
        foreach (var side in ModelBuilder.Sides)
        {
            m.Cylinder(Palette.Iron, new(side * 0.6f, 0, 0), new(side * 0.6f, -drop, 0), 0.015f, sides: 4);
            m.Box(Paint.Glowing(light, glow: 3.5f), new(0, -drop - 0.07f, side * 0.1f), new(1.5f, 0.05f, 0.08f));
        }

        m.Halo(new(0, -drop - 0.1f, 0), light, radius: 1.2f, strength: 0.3f);
        m.Lamp(new(0, -drop - 0.55f, 0), light, intensity, range: 11, towards: Vector3.Down, cone: 210);
    };

    /// <summary>A caged bulb on a wall.</summary>
    public static Action<ModelBuilder> Bulkhead(Color light, float intensity = 1.3f) => m =>
    {
        m.Box(Palette.Iron, new(0, 0, 0.04f), new(0.46f, 0.28f, 0.08f), bevel: 0.03f);
        m.Ball(Paint.Glowing(light, glow: 3.5f), new(0, 0, 0.08f), new(0.36f, 0.19f, 0.2f), sides: 6);
        foreach (var side in ModelBuilder.Sides)
            m.Box(Palette.Iron, new(side * 0.07f, 0, 0.13f), new(0.02f, 0.22f, 0.12f));
        m.Halo(new(0, 0, 0.2f), light, radius: 0.6f, strength: 0.4f);
        m.Lamp(new(0, 0, 0.6f), light, intensity, range: 7);
    };
}
