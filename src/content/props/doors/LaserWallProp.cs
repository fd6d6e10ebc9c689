/*
 * Builds a doorway barred by seven level laser beams between two emitter posts. The posts and the
 * beams are separate models laid out from the same constants, and Build hangs the beams, with
 * their collider, sound and shimmer, below the posts. Hiding the object that Build returns
 * therefore takes all of those away at once.
 */
using static Vorn.Content.Palette;

namespace Vorn.Content;

/// <summary>The beams that keep a new player from the reactor until she carries a battery.</summary>
public static class LaserWallProp
{
    const int Count = 7;
    /// <summary>
    /// Beam n lies at Lowest + n * Spacing, so the seven run from 0.3 to 2.64. Both models use this
    /// rule, which keeps each beam on its nozzle.
    /// </summary>
    const float Z = 0.45f, Half = Doorway.Width / 2, Lowest = 0.3f, Spacing = 0.39f;

    static readonly Model Emitters = Model.Of(m =>
    {
        foreach (var side in ModelBuilder.Sides)
        {
            m.Box(Iron, new(side * (Half - 0.07f), Doorway.LowHeight / 2, 0), new(0.16f, Doorway.LowHeight, 0.34f), bevel: 0.03f);
            for (var beam = 0; beam < Count; beam++)
            {
                var y = Lowest + beam * Spacing;
                m.Cylinder(Steel, new(side * (Half - 0.14f), y, 0), new(side * (Half - 0.3f), y, 0), 0.09f, 0.045f, sides: 6);
            }
        }
    });

    static readonly Model Beams = Model.Of(m =>
    {
        // Ends each beam at Half - 0.28, which is 0.02 inside the nozzle tips at Half - 0.3, so no
        // gap shows.
        var across = Vector3.Right * (Doorway.Width - 0.56f);
        for (var beam = 0; beam < Count; beam++)
        {
            var middle = Vector3.Up * (Lowest + beam * Spacing);
            m.Beam(Paint.Glowing(Color.Hex(0xFF7060), 5), middle - across / 2, middle + across / 2, 0.014f);
            foreach (var side in ModelBuilder.Sides)
            {
                m.Glare(RedLight.WithAlpha(0.55f), middle, across, Vector3.Up * side * 0.09f);
                m.Halo(middle + across * side / 2, RedLight, radius: 0.22f, strength: 0.9f);
            }
        }

        m.Glare(RedLight.WithAlpha(0.3f), new(0, 0.03f, 0), across, Vector3.Forward * 1.3f);
        // A factor of 3.5 sets the words at 1.665, midway between the beams at 1.47 and 1.86.
        m.Stencil("BRING A BATTERY", new(0, Lowest + 3.5f * Spacing, 0.05f), 0.22f, WhiteLight, glow: 1.5f);
    });

    /// <returns>The beams with their collider; the emitters stay when it is hidden.</returns>
    public static SceneObject Build(FacilityView view)
    {
        var doorway = FloorPlan.Doorway(DoorKind.LaserWall);
        var beams = view.In(doorway, "Laser wall").Piece("Emitters", Emitters, new(0, 0, Z)).Object.Piece("Beams", Beams);
        beams.Object.Bar(doorway, z: 0, thickness: 0.3f);
        beams.Object.Add(new Hum { Sound = Sounds.LaserHum, Ending = Sounds.LaserOff });

        // The two sines add at most 0.1 to either side of 0.9, so the tint stays between 0.8 and
        // 1.
        var shimmer = new AnimatedFloat(1, level => beams.Tint = Color.White * level);
        var clip = AnimationClip.Loop(1).Drive(shimmer,
            time => 0.9f + 0.06f * MathF.Sin(time * 7) + 0.04f * MathF.Sin(time * 23));
        beams.Object.Add(new Animator { Graph = new AnimationGraph().State("on", clip) });
        return beams.Object;
    }
}
