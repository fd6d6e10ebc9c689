/*
 * Builds the fixed skull and, as separate meshes, the parts that Skeleton moves on it: the eyes,
 * jaws and frills. Paired shapes are worked out once and mirrored by a side of -1 or 1. Jaws and
 * Frills must keep the order of ModelBuilder.Sides, because Skeleton picks from all three by the
 * same index.
 */
using static Vorn.Content.Carapace;

namespace Vorn.Content;

/// <summary>The vorn's head, which turns about the origin and looks along +Z: a horned mask, its jaws and its frill.</summary>
static class HeadModels
{
    /// <summary>
    /// Skeleton raises the eye mesh by Y, the mesh itself uses X and Z, and VornFigure puts its
    /// halos at the whole point, so a change here moves them together.
    /// </summary>
    public static readonly Vector3 Eye = new(0.14f, 0.045f, 0.3f);
    public static readonly Vector3 JawHinge = new(0.17f, -0.13f, 0.14f);

    public static readonly Model Skull = Model.Of(m =>
    {
        m.Spindle(new(Pitch, Chitin), new(new(0, -0.02f, 0.36f), new(0, 0, -0.25f)), new(0.24f, 0.2f), Swollen, sides: 8);
        Throat(m);
        foreach (var side in ModelBuilder.Sides)
        {
            Mask(m, side);
            // These lesser eyes belong to the skull, so they stay open when the great pair shuts.
            m.Ball(Blaze, new(0.095f * side, 0.175f, 0.27f), new(0.045f), sides: 7);
            m.Ball(Blaze, new(0.16f * side, 0.225f, 0.19f), new(0.034f), sides: 6);
        }

        // The beak runs down between the eyes, and the crown back over the neck.
        m.Spindle(new(Pitch, Slate, Bone, Bone), new(new(0, 0.22f, 0.08f), new(0, 0.16f, 0.44f), new(0, -0.17f, 0.45f)),
            new(0.075f, 0.05f), Bladed, sides: 4, rings: 6);
        m.Scute(Armour, new(new(0, 0.07f, 0.24f), new(0, 0.1f, 0), new(0, 0.26f, -0.4f)), new(0.23f, 0.15f), Bladed);
    });

    /// <summary>The great pair, about their own height so that they shut when flattened.</summary>
    public static readonly Model Eyes = Model.Of(m =>
    {
        var iris = new Blush(Smoulder, Ember, Blaze, Blaze, Ember, Smoulder);
        foreach (var side in ModelBuilder.Sides)
        {
            using (m.At(new Vector3(Eye.X * side, 0, Eye.Z), yaw: 35 * side, roll: 24 * side))
            {
                m.Ball(Pitch, new(-0.015f * side, 0, 0.04f), new(0.018f, 0.075f, 0.016f), sides: 5);
                using (m.At(yaw: 90))
                    m.Spindle(iris, new(new(0, 0, 0.14f), new(0, 0, -0.14f)), new(0.044f), Almond, sides: 6, rings: 8);
            }
        }
    });

    /// <summary>The left one, then the right.</summary>
    public static readonly IReadOnlyList<Model> Jaws = [Jaw(-1), Jaw(1)];

    /// <inheritdoc cref="Jaws"/>
    public static readonly IReadOnlyList<Model> Frills = [Frill(-1), Frill(1)];

    static void Mask(ModelBuilder m, float side)
    {
        // The brow and the cheek start beside the centre line and part to frame the eye, whose
        // height of 0.045 lies between their middle points at 0.15 and -0.07.
        var brow = new Bow(new(0.02f, 0.04f, 0.4f), new(0.2f, 0.15f, 0.35f), new(0.42f, 0.3f, 0.06f));
        var cheek = new Bow(new(0.02f, -0.07f, 0.36f), new(0.24f, -0.07f, 0.34f), new(0.42f, 0.03f, 0));
        var horn = new Bow(new(0.12f, 0.14f, 0.14f), new(0.46f, 0.42f, -0.02f), new(0.2f, 0.82f, -0.1f));
        m.Spindle(new(Bone, Bone, Slate, Chitin), brow.On(side), new(0.04f, 0.036f), Bladed, sides: 4, rings: 6);
        m.Spindle(new(Chitin, Bone, Slate, Chitin), cheek.On(side), new(0.04f, 0.03f), Almond, sides: 4, rings: 6);
        m.Spindle(Horn, horn.On(side), new(0.058f), Bladed, rings: 7);
    }

    static void Throat(ModelBuilder m)
    {
        const int Teeth = 9;
        var middle = new Vector3(0, -0.18f, 0.22f);
        m.Ball(Pitch, middle, new(0.26f, 0.27f, 0.14f), sides: 7);
        m.Ball(Ember, middle + Vector3.Forward * 0.06f, new(0.1f, 0.11f, 0.06f), sides: 7);
        for (var tooth = 0; tooth < Teeth; tooth++)
        {
            // Nine roots stand 40 degrees apart on a ring of radius 0.12; the tips close in to
            // 0.042 and reach forward, so the teeth lean in over the opening.
            var outward = Quaternion.Euler(0, 0, 360f * tooth / Teeth) * new Vector3(0, 0.12f, 0);
            var (root, tip) = (middle + outward, middle + outward * 0.35f + new Vector3(0, -0.04f, 0.16f));
            m.Thorn(new(Chitin, Bone), new(root, root + Vector3.Forward * 0.1f, tip), 0.026f, rings: 2);
        }
    }

    static Model Jaw(float side) => Model.Of(m =>
    {
        // The sickle swings out and then back past its hinge: that lies 0.17 to the side and the
        // tip 0.14 inward of it, so closed jaws end 0.03 from the middle and nearly meet.
        var sickle = new Bow(default, new(0.17f, -0.13f, 0.24f), new(-0.14f, -0.3f, 0.4f)).On(side);
        var barb = new Vector3(-0.1f * side, 0.02f, 0.03f);
        m.Spindle(Horn, sickle, new(0.045f, 0.055f), Bladed, rings: 7);
        foreach (var share in (ReadOnlySpan<float>)[0.35f, 0.53f, 0.7f])
            m.Thorn(new(Bone), new(sickle.At(share), sickle.At(share) + barb), 0.018f, rings: 2);
    });

    /// <summary>Half of a ribbed fan, with a false eye on every web.</summary>
    static Model Frill(float side) => Model.Of(m =>
    {
        const int Webs = 5;
        var web = new Blush(Ember, Smoulder, Chitin, Pitch, Pitch, Chitin, Ember);
        var quill = new Blush(Pitch, Chitin, Slate, Bone);
        for (var rib = 0; rib <= Webs; rib++)
            m.Thorn(quill, new(Fan(rib, 0.1f), Fan(rib, 0.65f) + Vector3.Back * 0.05f, Fan(rib, 1.22f)), 0.024f, rings: 4);

        foreach (var first in Enumerable.Range(0, Webs))
        {
            // Mirroring reverses the winding of a skin, so the right half runs u backwards to face
            // the same way as the left. Halfway between two ribs the edge draws in to 0.775 of its
            // length, which scallops the fan.
            m.Skin(4, 6, (u, v) => Fan(first + (side > 0 ? 1 - u : u), v * (1 - 0.9f * u * (1 - u))), (_, v) => web.At(v));
            var spot = new Bow(Fan(first + 0.5f, 0.44f), Fan(first + 0.5f, 0.66f));
            m.Spindle(new(Smoulder, Blaze, Smoulder), spot, new(0.024f), Almond, sides: 4, rings: 2);
        }

        static float Spread(float rib) => 8 + 23 * rib;

        // Ribs turn from 8 degrees off upright to 123 and shorten from 0.92 to 0.695; a fraction
        // of a rib gives a point on the web between two of them.
        Vector3 Fan(float rib, float share) => Quaternion.Euler(0, 0, -side * Spread(rib))
            * new Vector3(0, share * (0.92f - 0.045f * rib), 0.2f * share * (share - 1));
    });
}
