/*
 * Builds a roller shutter that rises on the Open trigger, together with the component that knows
 * which main gate it belongs to. Shutter makes one model per zone, as each carries its gate's
 * number, and Build places it, animates it and bars the doorway. The collider hangs on the root
 * and not on the shutter, so the rise does not carry it off; MinorGate is handed it instead.
 */
using static Vorn.Content.Palette;

namespace Vorn.Content;

/// <summary>A roller shutter across a short way home, which goes up with a main gate.</summary>
public static class MinorGateProp
{
    /// <summary>
    /// Rise leaves the foot of the raised shutter 0.22 below the top of the doorway.
    /// </summary>
    const float Z = 0.55f, Seconds = 2.8f, Rise = Doorway.LowHeight - 0.22f;

    /// <summary>
    /// Entry 0 is lettered for gate 1, so Build can use its index, counted from 0, as it is.
    /// </summary>
    static readonly Model[] Shutters = [.. Enumerable.Range(1, GameData.maxZoneCount).Select(Shutter)];

    /// <param name="index">That of the main gate with which it opens.</param>
    public static MinorGate Build(FacilityView view, int index)
    {
        var doorway = FloorPlan.Doorway(DoorKind.MinorGate0 + index);
        var root = view.In(doorway, $"Minor gate {index + 1}");
        var shutter = root.Piece("Shutter", Shutters[index], new(0, 0, Z));
        root.KeepOut(doorway);
        shutter.GlowTint = RedLight;

        // The shutter jerks up 0.12, sags to 0.07 and then climbs until 2.8. The judder is added
        // on top and falls to zero at that same moment, so it comes to rest exactly at Rise.
        var rise = AnimationClip.Once(Seconds)
            .Move(shutter.Transform, (0.2f, (0, 0.12f, 0), Ease.Out), (0.45f, (0, 0.07f, 0)), (Seconds, (0, Rise, 0)))
            .Move(shutter.Transform, Machinery.Judder(0, Seconds, 0.008f))
            .Drive(new AnimatedColor(RedLight, color => shutter.GlowTint = color), (0.2f, GreenLight))
            .AtStart(root.Puff(new(0, 0.2f, Z + 0.3f), new(3.6f, 0, 0), new(0, 0.2f, 0.5f), Machinery.Dust).Play);
        root.Add(new Animator { Graph = new AnimationGraph().State("shut").State("open", rise, on: WorldAnimations.Open) });
        return root.Add(new MinorGate { zoneIndex = index, colliders = [root.Bar(doorway, Z, 0.3f).Require<Collider>()] });
    }

    static Model Shutter(int gate) => Model.Of(m =>
    {
        const int Slats = 9;
        // Shares the height above the foot among the slats. Each is drawn 0.02 lower than its
        // share, and the thin rubber sheet behind shows through the gaps.
        const float Foot = 0.32f, Slat = (Doorway.LowHeight - Foot) / Slats;
        m.Box(Hazard, new(0, Foot / 2, 0), new(Doorway.Width, Foot, 0.22f), bevel: 0.03f);
        m.Block(Rubber, new(0, Doorway.LowHeight / 2, 0), new(Doorway.Width, Doorway.LowHeight, 0.05f));
        for (var slat = 0; slat < Slats; slat++)
            m.Box(Steel * m.Rng.Range(0.8f, 1), new(0, Foot + (slat + 0.5f) * Slat, 0),
                new(Doorway.Width, Slat - 0.02f, 0.14f), bevel: 0.05f);

        foreach (var side in ModelBuilder.Sides)
        {
            m.Box(Gunmetal, new(side * 1.4f, 1.65f, 0), new(0.14f, 2.7f, 0.17f));
            // This lamp and the one above the board are painted with Signal, so they follow the
            // GlowTint that Build sets to red and the clip turns green.
            m.Box(Machinery.Signal, new(side * 1.4f, 0.16f, 0), new(0.36f, 0.08f, 0.25f));
        }

        m.Box(Machinery.Signal, new(0, 2.12f, 0.1f), new(0.5f, 0.06f, 0.06f));
        m.Box(Iron, new(0, 1.7f, 0.09f), new(2.1f, 0.74f, 0.05f), bevel: 0.015f);
        m.Stencil("SHORT CUT", new(0, 1.83f, 0.125f), 0.26f, Color.White);
        m.Stencil($"OPENS WITH GATE {gate}", new(0, 1.53f, 0.125f), 0.16f, Yellow.Color);
    });
}
