/*
 * Builds a wrecked dish that leans in a snowdrift, with a broken mast behind it. Build sets one
 * tilted frame for the bowl and its feed horn, so the two stay aligned, and a second for the
 * truss. The horn is a separate model, made once and added to the scene as a fixture.
 */
namespace Vorn.Content;

/// <summary>The station's radio dish, which came through the roof.</summary>
public static class FallenDish
{
    const int Sides = 16;

    /// <summary>The bowl has too few vertices to catch its thin shadows as anything but blots, so it is not baked.</summary>
    static readonly Model Horn = Model.Of(FeedHorn);

    public static void Build(ModelBuilder m)
    {
        Frost.Drift(7, 6, 0.5f)(m);
        using (m.At(new Vector3(0, 1.65f, -0.4f), pitch: 52, roll: 12))
        {
            Bowl(m);
            m.Fixture("Feed horn", default, obj => Horn.AddTo(obj));
        }

        var (hub, foot) = (new Vector3(0, 1.45f, -0.75f), new Vector3(0.6f, -0.2f, -1.9f));
        // The frame's Z axis points from hub to foot, so a truss as long as their distance ends at
        // the foot, 0.2 below the floor.
        using (m.At(new Pose(hub, Quaternion.Facing(foot - hub))))
            Truss(m, Vector3.Distance(hub, foot));
        m.Solid(new(0, 1.5f, 0), new(5, 3, 4));
    }

    static void Bowl(ModelBuilder m)
    {
        // Back, rim, face and centre form one outline, out underneath and in again on top. They
        // share end points, so the bowl has no gaps.
        Vector2[] back = [new(0, -0.6f), new(0.6f, -0.55f), new(0.7f, -0.1f), new(2, 0.35f), new(3, 1.05f)];
        Vector2[] face = [new(2.7f, 0.9f), new(1.9f, 0.42f), new(0.5f, 0.05f)];
        m.Lathe(Surface.Panels.In(0xC4CED6) with { Glow = 0.05f }, default, Sides, back);
        m.Lathe(Palette.Red, default, Sides, back[^1], new(2.95f, 1.1f), face[0]);
        m.Lathe(Palette.Enamel with { Glow = 0.1f }, default, Sides, face);
        m.Lathe(Palette.Gunmetal, default, Sides, face[^1], new(0, 0.1f));
        // Eight ribs, set off by half a side: 11.25 degrees, then 56.25, and so on.
        for (var rib = 0; rib < Sides; rib += 2)
        {
            using (m.At(yaw: 360f * (rib + 0.5f) / Sides))
                m.Tube(Palette.Steel, [.. face.Reverse().Select(point => new Vector3(0, point.Y, point.X))], 0.03f, sides: 3);
        }
    }

    /// <summary>A length of lattice mast along Z.</summary>
    static void Truss(ModelBuilder m, float length)
    {
        const int Bays = 4;
        const float Half = 0.3f;
        for (var side = 0; side < 4; side++)
        {
            using (m.At(roll: 90 * side))
            {
                m.Beam(Palette.Orange, new(Half, Half, 0), new(Half, Half, length), 0.09f);
                for (var bay = 0; bay < Bays; bay++)
                    m.Tube(Palette.Enamel, [Joint(bay), Joint(bay + 1)], 0.03f, sides: 3);
            }
        }

        // Joints alternate between the two corners of a face. With an even number of bays the
        // zigzag starts and ends at the same chord.
        Vector3 Joint(int bay) => new(bay % 2 == 0 ? Half : -Half, Half, length * bay / Bays);
    }

    /// <summary>
    /// Uses the bowl's coordinates: the struts' feet, at radius 2.4 and height 0.7, touch its face.
    /// </summary>
    static void FeedHorn(ModelBuilder m)
    {
        m.Cylinder(Palette.Red, new(0, 2.3f, 0), new(0, 2.8f, 0), 0.22f, 0.12f, sides: 8);
        m.Halo(new(0, 2.9f, 0), Palette.RedLight, radius: 0.5f);
        for (var strut = 0; strut < 3; strut++)
            m.Beam(Palette.Steel, Quaternion.Euler(0, 120 * strut, 0) * new Vector3(0, 0.7f, 2.4f), new(0, 2.4f, 0), 0.07f);
    }
}
