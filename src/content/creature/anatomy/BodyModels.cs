/*
 * Builds each trunk, limb and tail mesh about its own joint, so that Skeleton can bend the body by
 * turning transforms alone. Shapes are mostly swept along a Bow, with the thickness along it given
 * by a profile such as Swollen or Bladed. The two lengths are shared with Skeleton, which hangs
 * the next part at that distance.
 */
using static Vorn.Content.Carapace;

namespace Vorn.Content;

/// <summary>The vorn's trunk, limbs and tail. A limb's parts reach along +Z from their joints, and the tail's along -Z.</summary>
static class BodyModels
{
    public const float ThighLength = 0.62f;
    /// <summary>
    /// Skeleton sets the links 0.32 apart, while a link's body runs back to 0.42; the overlap
    /// covers the joint when the tail bends.
    /// </summary>
    public const float TailLinkLength = 0.32f;

    /// <summary>Overlapping plates above a lantern of a belly, caged in ribs.</summary>
    public static readonly Model Trunk = Model.Of(m =>
    {
        const int Plates = 4;
        var belly = new Bow(new(0, 0.04f, 0.55f), new(0, -0.14f, 0), new(0, 0, -0.7f));
        m.Spindle(new(Pitch, Chitin, Smoulder, Ember, Smoulder, Smoulder, Pitch), belly, new(0.27f), Swollen, sides: 8, rings: 6);
        var spine = new Bow(new(0, 0.2f, -0.2f), new(0, 0.48f, -0.3f), new(0, 0.62f, -0.62f));
        var rib = new Bow(new(0.28f, -0.05f, -0.18f), new(0.32f, -0.4f, -0.1f), new(0.02f, -0.43f, -0.06f));
        for (var plate = 0; plate < Plates; plate++)
        {
            // The plates start at 0.48, 0.21, -0.06 and -0.33 with scales of 0.9, 1, 0.9 and 0.8,
            // and each is longer than the step to the next, so they overlap.
            using var segment = m.At(new Vector3(0, 0, 0.48f - 0.27f * plate), scale: 1 - 0.1f * MathF.Abs(plate - 1));
            m.Scute(Armour, new(default, new(0, 0.05f, -0.55f)), new(0.4f, 0.29f), v => 0.62f + 0.5f * v);
            m.Thorn(Sting, spine, 0.05f);
            foreach (var side in ModelBuilder.Sides)
                m.Thorn(new(Chitin, Chitin, Slate, Bone), rib.On(side), 0.045f, rings: 4);
        }
    });

    public static readonly Model Thigh = Model.Of(m =>
    {
        var knee = Vector3.Forward * ThighLength;
        var bone = new Bow(default, new(0, 0.08f, 0.3f), knee);
        // Swollen alone would close the thigh to a point at hip and knee; this keeps half the
        // thickness there.
        m.Spindle(new(Pitch, Chitin, Slate), bone, new(0.05f, 0.07f), v => 0.5f + 0.55f * Swollen(v));
        m.Ball(Smoulder, knee, new(0.095f), sides: 5);
        m.Thorn(Horn, new(new(0, 0.04f, 0.42f), new(0, 0.08f, 0.62f), new(0, 0.15f, 0.8f)), 0.04f);
    });

    public static readonly Model Shin = Model.Of(m =>
        m.Spindle(new(Chitin, Chitin, Slate, Smoulder, Ember), new(default, new(0, 0.14f, 0.5f), new(0, -0.14f, 0.95f)),
            new(0.034f, 0.056f), Bladed, sides: 4, rings: 6));

    /// <summary>What the first pair of limbs has in place of a shin.</summary>
    public static readonly Model Scythe = Model.Of(m =>
    {
        var blade = new Bow(default, new(0, 0.24f, 0.55f), new(0, -0.24f, 1.08f));
        m.Spindle(new(Pitch, Chitin, Slate, Bone, Bone), blade, new(0.036f, 0.085f), Bladed, sides: 4, rings: 8);
        for (var share = 0.2f; share < 0.7f; share += 0.12f)
            m.Thorn(Sting, new(blade.At(share), blade.At(share) + new Vector3(0, -0.19f, -0.07f)), 0.02f, rings: 2);
    });

    public static readonly Model TailLink = Model.Of(Link);

    public static readonly Model TailTip = Model.Of(m =>
    {
        // The tip is a whole link first, so it joins the tail as the others do, and its blade
        // starts inside that link at -0.25.
        Link(m);
        m.Spindle(new(Ember, Ember, Smoulder, Bone), new(new(0, 0, -0.25f), new(0, -0.1f, -0.7f), new(0, 0.25f, -1.15f)),
            new(0.1f, 0.14f), Bladed, rings: 6);
    });

    static void Link(ModelBuilder m)
    {
        m.Spindle(new(Pitch, Pitch, Smoulder, Smoulder, Pitch), new(new(0, -0.02f, 0.08f), new(0, -0.02f, -0.42f)),
            new(0.15f), Swollen, sides: 6, rings: 4);
        m.Scute(Armour, new(new(0, 0, 0.06f), new(0, 0.03f, -0.46f)), new(0.22f, 0.18f), v => 0.75f + 0.35f * v, arc: 250);
        foreach (var side in ModelBuilder.Sides)
            m.Thorn(Horn, new Bow(new(0.14f, 0, -0.1f), new(0.32f, 0, -0.18f), new(0.38f, 0.03f, -0.42f)).On(side), 0.04f);
    }
}
