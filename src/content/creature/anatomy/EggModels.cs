using static Vorn.Content.Carapace;

namespace Vorn.Content;

/// <summary>An egg is a bud of plated petals round a yolk of light, which shows in the seams between them.</summary>
static class EggModels
{
    public const int Petals = 5;

    /// <summary>From the foot of the egg to the hinge of the petal that faces +Z.</summary>
    public static readonly Vector3 Hinge = new(0, 0.08f, 0.26f);

    const float Height = 1.5f, Radius = 0.58f;

    /// <summary>Degrees by which the petals wind round it from foot to tip.</summary>
    const float Twist = 70;

    public static readonly Model Petal = Model.Of(m =>
    {
        using (m.At(-Hinge))
            GrowPetal(m);
    });

    public static readonly Model Yolk = Model.Of(GrowYolk);

    public static readonly Model Roots = Model.Of(GrowRoots);

    /// <summary>An egg that will not hatch, in one piece.</summary>
    public static readonly Model Whole = Model.Of(m =>
    {
        GrowYolk(m);
        GrowRoots(m);
        for (var petal = 0; petal < Petals; petal++)
        {
            using (m.At(yaw: 360f * petal / Petals))
                GrowPetal(m);
        }
    });

    static Vector3 OnShell(float yaw, float share, float swell = 1) => Quaternion.Euler(0, yaw + Twist * share, 0)
        * new Vector3(0, Height * share, Radius * swell * Swollen(0.04f + 0.96f * share) * (1.15f - 0.45f * share));

    static void GrowPetal(ModelBuilder m)
    {
        const int Plates = 3;
        const float Span = 360f / Petals;
        foreach (var plate in Enumerable.Range(0, Plates))
        {
            m.Skin(4, 4, (u, v) =>
            {
                var ridge = 1 - MathF.Abs(2 * u - 1);
                var share = (plate + v * (0.9f + 0.32f * ridge)) / (Plates + 0.22f);
                return OnShell((u - 0.5f) * Span * (0.86f - 0.22f * v), share, 1 + 0.04f * ridge + v * (0.02f + 0.08f * ridge));
            }, (_, v) => Armour.At(v * 0.85f));
        }
    }

    static void GrowYolk(ModelBuilder m)
    {
        var glow = new Blush(Smoulder, Ember, Blaze, Ember, Ember);
        m.Skin(10, 8, (u, v) => OnShell(360 * u, v * 0.99f, swell: 0.93f), (_, v) => glow.At(v));
    }

    static void GrowRoots(ModelBuilder m)
    {
        const int Count = 9;
        m.Ball(Smoulder, default, new(0.7f, 0.25f, 0.7f), sides: 8);
        for (var root = 0; root < Count; root++)
        {
            var tip = new Vector3(m.Rng.Range(-0.35f, 0.35f), 0, m.Rng.Range(0.8f, 1.25f));
            var creep = new Bow(new(0, 0.14f, 0.22f), new(-tip.X / 2, 0, 0.55f), tip);
            using (m.At(yaw: 360f * root / Count))
                m.Thorn(new(Chitin, Pitch, Chitin, Smoulder), creep, 0.075f, rings: 4);
        }
    }
}
