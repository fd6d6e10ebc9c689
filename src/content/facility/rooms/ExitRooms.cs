/*
 * Fills the exit hall and the snowfield outside it through the RoomBuilder given to each. The roof
 * lights work differently: their method draws one strip on a ModelBuilder, in the strip's own
 * coordinates, and the hall passes that method to the room as a model. The hall's way out is on
 * its south side, so tracks there run to a negative z.
 */
using static Vorn.Content.Compass;

namespace Vorn.Content;

/// <summary>The exit hall, with daylight under its gate, and the snow beyond.</summary>
static class ExitRooms
{
    /// <summary>The way that the light falls through the roof.</summary>
    const float SunHeading = -30, SunSlant = 72;

    /// <summary>
    /// The first colours the light that falls through the roof, the second the lamps outdoors.
    /// </summary>
    static readonly Color Sun = Color.Hex(0xFFDDB4), Sunrise = Color.Hex(0xFFB478);

    /// <summary>
    /// Mostly mirrored about x 12. The wall batteries are at 0.9 and 24 - 0.9 = 23.1, and the flags
    /// stand 2.6 to either side of the middle, leaving the way south open between them.
    /// </summary>
    public static void Hall(RoomBuilder room)
    {
        // The room's height puts each strip's origin at the ceiling, which is why the heights
        // inside the model are negative.
        room.Row(Skylight, from: (8, 12), to: (16, 12), count: 2, up: room.Height);
        room.Place(Vehicles.Snowcat(lightsOn: true), at: (6, 12.6f), facing: South);
        room.Place(Vehicles.Snowcat(lightsOn: false), at: (18, 12), facing: 190);
        room.Place(Cargo.Container(0x3F6FA8, "OUTBOUND"), at: (16.6f, 22.55f), facing: East);
        room.Place(Cargo.Drums(Palette.Red), at: (1, 23));
        room.Row(DigEquipment.Flag, from: (9.4f, 4), to: (9.4f, 16), count: 3, facing: 30);
        room.Row(DigEquipment.Flag, from: (14.6f, 4), to: (14.6f, 16), count: 3, facing: 20);
        room.Place(Frost.Drift(4, 3), at: (5.4f, 0.6f));
        room.Place(Frost.Drift(3, 7), at: (23.8f, 14));
        room.Place(Fittings.Sign("SURFACE", ground: Surface.Painted.In(0x2E8A4A), size: 0.9f), at: (12, 0.3f), up: 6.8f);
        room.Place(Lamps.Bulkhead(Palette.AmberLight, intensity: 2), at: (0, 20), facing: East, up: 3.2f);
        room.Place(Lamps.Bulkhead(Palette.AmberLight, intensity: 2), at: (24, 8), facing: West, up: 3.2f);

        room.Mark(SpotKind.KeyCardLocker, at: (16.5f, 0.6f));
        room.OnStand(SpotKind.Battery, at: (0.9f, 19), facing: East);
        room.OnStand(SpotKind.Battery, at: (23.1f, 19), facing: West);
        room.OnStand(SpotKind.Battery, at: (12, 12));
        room.OnStand(SpotKind.Battery, at: (23.1f, 6), facing: West);
        room.OnStand(SpotKind.Battery, at: (0.9f, 6), facing: East);

        room.Run(WallPlant.Catwalk, from: (0, 4), to: (0, 24), up: 5);
        room.Run(WallPlant.Catwalk, from: (24, 24), to: (24, 4), up: 5);
        room.Hang(Overhead.Chain(drop: 4.4f), (6, 15.4f), (18, 9));
        // Ends 2 beyond the south edge, so that the tracks carry on out of the hall.
        room.Run(Traces.Ruts, from: (12, 16), to: (12, -2));
        room.Run(Traces.Footprints, from: (8, 23), to: (10.8f, 13));
        room.Place(Traces.OilStain(2), at: (18, 15.4f));
        room.Place(Frost.Drift(5, 3), at: (18.6f, 0.4f));
        room.Place(Frost.Drift(3, 5), at: (0.2f, 9));
        room.Place(Traces.Scrawl("KEEP GOING", size: 0.4f), at: (24, 16), facing: West, up: 2.4f);
    }

    public static void Outside(RoomBuilder room)
    {
        // Worked out from the room's size, so it stays at the middle of the north edge if the plan
        // changes.
        room.Place(Dawn.Vista, at: (room.Width / 2, room.Depth));
        room.Lamp(new(16, 4.5f, 0.5f), Sunrise, intensity: 5.5f, range: 26);
        room.Lamp(new(14, 7, 6), Sunrise, intensity: 1.5f, range: 20);
        room.Place(Frost.Spindrift(width: 14, length: 26), at: (27, 5), facing: West);
        // With the row after it, this marks a path that narrows from 5.2 wide at z 10 to 3.8 at z
        // 1, with the ruts between.
        room.Row(DigEquipment.Flag, from: (11.4f, 10), to: (12.4f, 1), count: 4, facing: 170);
        room.Row(DigEquipment.Flag, from: (16.6f, 10), to: (16.2f, 1), count: 4, facing: 185);
        room.Run(Traces.Ruts, from: (14, 15), to: (14.4f, -2));
        room.Place(Frost.Outcrop, at: (5, 5), scale: 2);
        room.Place(Frost.Outcrop, at: (22, 4), facing: 100, scale: 2.4f);

        // Banks round the edge, where the shelf ends and the painted distance begins.
        room.Row(Frost.Drift(7, 3, height: 0.7f), from: (3, 1), to: (9, 1), count: 2);
        room.Row(Frost.Drift(7, 3, height: 0.7f), from: (19.6f, 1), to: (25, 1), count: 2);
        // The two drifts stand 7 apart and are 8 long, so they overlap by 1 and leave no gap in
        // the bank.
        room.Row(Frost.Drift(3, 8, height: 1.3f), from: (1, 4), to: (1, 11), count: 2);
        room.Row(Frost.Drift(3, 8, height: 1.3f), from: (27, 4), to: (27, 11), count: 2);
    }

    /// <summary>A strip of frosted roof lights, running north to south.</summary>
    static void Skylight(ModelBuilder m)
    {
        // Places three panes, 7 apart about the strip's middle. In the hall, where that is z 12,
        // they come out at 5, 12 and 19.
        for (var pane = -1; pane <= 1; pane++)
        {
            m.Box(Palette.Gunmetal, new(0, -0.35f, pane * 7), new(2.6f, 0.3f, 3.4f));
            // Hangs a little lower than the frame. Measured from their middles, the frame ends at
            // -0.35 - 0.15 = -0.5 and this pane at -0.52, so its glowing face shows.
            m.Box(Paint.Glowing(Sun, glow: 2), new(0, -0.5f, pane * 7), new(2.2f, 0.04f, 3));
            // Inside this block forward is the way the sunlight falls, so the lamp and the shaft
            // share one direction. The block closes on each turn, which keeps the tilts from
            // adding up.
            using (m.At(new Vector3(0, -0.5f, pane * 7), yaw: SunHeading, pitch: SunSlant))
            {
                m.Lamp(Vector3.Forward, Sun, intensity: 9, range: 20, towards: Vector3.Forward, cone: 56);
                // The middle pane's shaft has no quality limit, while the outer two need at least
                // the middle setting. Lower settings thus keep one shaft for each strip.
                m.Shaft(
                    Sun.WithAlpha(0.6f), length: 10.5f, angle: 8, radius: 1.1f,
                    leastQuality: pane == 0 ? 0 : Video.MiddleQuality);
            }
        }
    }
}
