/*
 * Builds the meshes for the vault: a mirrored pair of barred leaves, two notices with room for a
 * clock, and a searchlight in two pieces. VaultPuzzle places them and relies on their origins: a
 * leaf's is on its hinge, a notice's on its face, the tripod's on the floor. The lens is a model
 * of its own, so that it can be switched off while the stand stays in view. The puzzle also reads
 * the hinge, thickness and lamp figures, which keeps shapes and placement in step.
 */
using static Vorn.Content.Palette;

namespace Vorn.Content;

/// <summary>The shapes of the vault's doors, its notices and its searchlights.</summary>
static class VaultModels
{
    public const float HingeX = Doorway.Width / 2 - 0.1f, HingeZ = 0.8f, Thickness = 0.18f, LampY = 1.9f;

    /// <summary>
    /// The order has to match ModelBuilder.Sides, because BuildDoor picks the side and the leaf
    /// with the same index.
    /// </summary>
    public static readonly Model[] Leaves = [Leaf(side: -1), Leaf(side: 1)];
    public static readonly Model DoorSign = Notice("VAULT TIME LOCK", "SWITCH AT THE FAR END");
    public static readonly Model SwitchSign = Notice("VAULT TIME LOCK", "PULL, THEN RUN");

    public static readonly Model Tripod = Model.Of(m =>
    {
        Stand(m);
        LampHead(m);
    });

    public static readonly Model Lens = Model.Of(m =>
    {
        m.Ball(Paint.Glowing(AmberLight, 6), default, new(0.56f, 0.56f, 0.08f));
        // Light leaks from the vents, which is what a runner sees from behind.
        using (m.At(pitch: 90))
        {
            // Hung at z = 0.27, the lens puts these bands at -0.03 and 0.07 on the housing, and a
            // radius of 0.322 keeps them just outside it.
            foreach (var back in (float[])[-0.3f, -0.2f])
                m.Lathe(Paint.Glowing(AmberLight, 3), default, 10, new(0.322f, back), new(0.322f, back + 0.03f));
        }

        m.Halo(new(0, 0, 0.1f), AmberLight, radius: 1.1f, strength: 0.8f);
    });

    /// <summary>Its origin is the middle of its face.</summary>
    static Model Notice(string title, string advice) => Model.Of(m =>
    {
        // Set back by half its depth, so that the front lies at z = 0. Screen, lettering and clock
        // then stack at 0.005, 0.015 and 0.02, since surfaces at one depth would flicker.
        m.Box(Gunmetal, new(0, 0, -0.15f), new(1.6f, 0.95f, 0.3f), bevel: 0.03f);
        m.Plate(Machinery.BlankScreen, new(0, 0, 0.005f), 1.48f, 0.83f);
        m.Stencil(title, new(0, 0.28f, 0.015f), 0.125f, WhiteLight, glow: 1);
        m.Stencil(advice, new(0, -0.28f, 0.015f), 0.095f, Yellow.Color, glow: 1.3f);
    });

    /// <summary>
    /// Reaches from its hinge to the middle of the doorway, with a barred window through which the prize shows.
    /// </summary>
    static Model Leaf(float side) => Model.Of(m =>
    {
        const float Width = HingeX - 0.005f, Sill = 1.05f, Lintel = 2.15f, Height = Doorway.LowHeight - 0.02f;
        var skin = Surface.Panels.In(0xC4D6E6);
        // Shapes are laid out about the leaf's middle and shifted half a width from the hinge, so
        // the post at side * Width / 2 comes out at x = 0, the line the leaf turns on.
        using var centred = m.At(new Vector3(-side * Width / 2, 0, 0));
        m.Solid(new(0, Height / 2, 0), new(Width, Height, Thickness));
        m.Box(skin, new(0, Sill / 2, 0), new(Width, Sill, Thickness), bevel: 0.02f);
        m.Box(skin, new(0, (Lintel + Height) / 2, 0), new(Width, Height - Lintel, Thickness), bevel: 0.02f);
        m.Box(Hazard, new(0, 0.2f, 0), new(Width - 0.1f, 0.3f, Thickness + 0.02f));
        m.Box(Blue, new(0, 2.45f, 0), new(Width - 0.1f, 0.16f, Thickness + 0.02f));
        m.Cylinder(Gunmetal, new(side * Width / 2, 0, 0), new(side * Width / 2, Height, 0), 0.12f, sides: 8);
        m.Box(Blue, new(side * (Width / 2 - 0.3f), (Sill + Lintel) / 2, 0), new(0.6f, Lintel - Sill + 0.04f, Thickness - 0.03f));
        m.Wheel(Red, new(side * (Width / 2 - 0.36f), 1.6f, 0.17f), 0.19f);
        for (var bar = 0; bar < 5; bar++)
        {
            // Steps from 0.1 on the hinge side of the middle to 0.9 on the other side. These are
            // fixed figures, so they don't follow a change of Doorway.Width.
            var x = side * (0.1f - 0.25f * bar);
            m.Cylinder(Steel, new(x, Sill, 0), new(x, Lintel, 0), 0.025f, sides: 5);
        }
    });

    /// <summary>Three legs, a pole and the yoke.</summary>
    static void Stand(ModelBuilder m)
    {
        m.Cylinder(Steel, new(0, 0.6f, 0), new(0, LampY - 0.36f, 0), 0.04f, sides: 6);
        m.Box(Iron, new(0, LampY - 0.37f, 0), new(0.76f, 0.05f, 0.1f));
        m.Solid(new(0, 1, 0), new(0.5f, 2, 0.5f));
        m.Shadow(default, 0.6f, 0.6f, spread: 0.5f);
        foreach (var side in ModelBuilder.Sides)
            m.Box(Iron, new(side * 0.36f, LampY - 0.16f, 0), new(0.04f, 0.44f, 0.1f));
        for (var leg = 0; leg < 3; leg++)
        {
            // Gives 60, 180 and 300 degrees: one leg straight back and two splayed forward under
            // the lamp.
            using (m.At(yaw: 60 + 120 * leg))
            {
                m.Beam(Yellow, new(0, 1.1f, 0), new(0, 0, 0.55f), 0.05f);
                m.Beam(Iron, new(0, 0.62f, 0), new(0, 0.45f, 0.32f), 0.025f);
            }
        }
    }

    static void LampHead(ModelBuilder m)
    {
        using (m.At(new Vector3(0, LampY, 0), pitch: 90))
        {
            m.Lathe(Yellow, default, 10, new(0, -0.32f), new(0.2f, -0.27f), new(0.31f, -0.08f), new(0.32f, 0.24f));
            m.Lathe(Iron, default, 10, new(0.32f, 0.2f), new(0.35f, 0.2f), new(0.35f, 0.3f), new(0.29f, 0.3f), new(0.29f, 0.25f));
            m.Lathe(Enamel, default, 10, new(0.29f, 0.25f), new(0, 0.25f));
        }
    }
}
