namespace Vorn.Content;

/// <summary>Light that shows in the air. It is dear to draw, so the lesser kinds wait for the higher quality levels.</summary>
public static class Haze
{
    /// <summary>A shaft of light that leaves the origin forwards; its colour's alpha is its strength.</summary>
    public static void Shaft(this ModelBuilder m, Color light, float length, float angle, float radius, int leastQuality = 0) =>
        m.Fixture("Shaft", default, obj => obj.Add(
            new LightBeam { Color = light, Length = length, Angle = angle, StartRadius = radius, LeastQuality = leastQuality }));

    /// <summary>Specks that drift in a lamp's light.</summary>
    public static void Motes(this ModelBuilder m, Vector3 center, Vector3 area, Color light) =>
        m.Fixture("Motes", center, obj => obj.Add(new ParticleEmitter
        {
            LeastQuality = Video.HighQuality,
            Color = light.WithAlpha(0.7f),
            Additive = true,
            Rate = 9,
            Lifetime = 7,
            Area = area,
            Velocity = Vector3.Down * 0.05f,
            Scatter = 0.06f,
            Sway = 0.08f,
            Size = 0.035f,
        }));

    /// <summary>Mist that creeps over a stretch of floor.</summary>
    public static Action<ModelBuilder> Mist(Color color, float width, float depth) => m =>
        m.Fixture("Mist", Vector3.Up * 0.7f, obj => obj.Add(new ParticleEmitter
        {
            LeastQuality = Video.HighQuality,
            Color = color.WithAlpha(0.22f),
            Rate = 2.4f,
            Lifetime = 10,
            Area = new(width, 0.2f, depth),
            Velocity = Vector3.Right * 0.15f,
            Scatter = 0.04f,
            Size = 2.2f,
            Growth = 1.4f,
        }));
}
