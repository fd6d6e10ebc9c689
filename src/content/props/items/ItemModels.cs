/*
 * Builds the carried things from simple turned, tubed and boxed parts, in metres. Items uses each
 * model for the template shown in the hands, and CarriedItem for the one that lies in the world.
 * They rest on their origin, since CarriedItem's tap box reaches from there to half a metre up.
 */
using static Vorn.Content.Palette;

namespace Vorn.Content;

/// <summary>The shapes of the things that are carried.</summary>
public static class ItemModels
{
    /// <summary>A caged green cell with a carrying handle, half a metre tall.</summary>
    public static readonly Model Battery = Model.Of(m =>
    {
        const int Sides = 8;
        m.Lathe(Gunmetal, default, Sides, new(0, 0), new(0.11f, 0), new(0.135f, 0.025f), new(0.135f, 0.08f), new(0, 0.1f));
        // The glowing cell is an open tube, so both ends must stay inside the metal: it starts at
        // 0.08, under the base's sloping shoulder, and stops at 0.35, above the cap's underside.
        m.Lathe(Paint.Glowing(Color.Hex(0x28E03C), glow: 1.3f), default, Sides, new(0.095f, 0.08f), new(0.095f, 0.35f));
        m.Lathe(Enamel, default, Sides, new(0, 0.33f), new(0.135f, 0.34f), new(0.135f, 0.39f), new(0.1f, 0.42f), new(0, 0.42f));
        m.Cylinder(Copper, new(0, 0.42f, 0), new(0, 0.45f, 0), 0.04f, sides: 6);
        foreach (var height in (float[])[0.17f, 0.255f])
            m.Lathe(Iron, default, Sides, new(0.1f, height - 0.008f), new(0.1f, height + 0.008f));
        for (var bar = 0; bar < 4; bar++)
        {
            using (m.At(yaw: 45 + 90 * bar))
                m.Box(Iron, new(0, 0.21f, 0.118f), new(0.03f, 0.28f, 0.022f));
        }

        // Both ends of the handle start at 0.4, inside the cap, which hides them.
        m.Tube(Rubber, [new(-0.1f, 0.4f, 0), new(-0.09f, 0.49f, 0), new(-0.05f, 0.52f, 0), new(0.05f, 0.52f, 0),
            new(0.09f, 0.49f, 0), new(0.1f, 0.4f, 0)], 0.014f, sides: 5);
    });

    /// <summary>Lies on its side, with the claw towards +Z.</summary>
    public static readonly Model Crowbar = Model.Of(m =>
    {
        // Half the thickness of the grip, near enough, so that the bar lies on the ground and not
        // in it.
        const float Lift = 0.025f;
        var hook = RoundShapes.Arc(new(0, Lift, 0.24f), new(0.02f, Lift, 0.46f), new(0.13f, 0.06f, 0.34f), pieces: 5);
        m.Tube(Red with { Glow = 0.25f }, [new(0, Lift, -0.3f), .. hook], 0.02f);
        m.Cylinder(Rubber, new(0, Lift, -0.22f), new(0, Lift, -0.02f), 0.026f, sides: 6);
        m.Cylinder(Steel, new(0, Lift, -0.3f), new(-0.03f, Lift, -0.42f), 0.021f, 0.006f, sides: 6);
        // The two prongs start from the hook's last point and part by 1.6 cm up and down, so
        // reshaping the hook carries them along.
        foreach (var side in ModelBuilder.Sides)
            m.Cylinder(Steel, hook[^1], new(0.18f, 0.075f + side * 0.016f, 0.27f), 0.02f, 0.004f, sides: 5);
    });

    public static readonly Model ChessQueen = Model.Of(m =>
    {
        const int Points = 6;
        var ivory = Surface.Smooth.In(0xF4E8CE) with { Glow = 0.25f };
        // The last step goes down from the rim at 0.34 to 0.33 on the axis, which leaves a shallow
        // dish for the ball and the points of the crown.
        m.Lathe(ivory, default, 10, new(0, 0), new(0.1f, 0), new(0.1f, 0.03f), new(0.075f, 0.05f), new(0.08f, 0.07f),
            new(0.045f, 0.12f), new(0.03f, 0.23f), new(0.065f, 0.245f), new(0.035f, 0.265f), new(0.065f, 0.34f), new(0, 0.33f));
        m.Ball(Yellow, new(0, 0.365f, 0), new(0.05f), sides: 6);
        for (var point = 0; point < Points; point++)
        {
            using (m.At(yaw: 360f * point / Points))
                m.Cylinder(Yellow, new(0, 0.33f, 0.052f), new(0, 0.375f, 0.07f), 0.015f, 0.002f, sides: 4);
        }
    });
}
