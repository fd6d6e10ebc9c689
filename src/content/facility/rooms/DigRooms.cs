/*
 * Fills the rooms of the excavation, each method working alone on the RoomBuilder it is given.
 * Most pieces are models placed at an (x, z) pair, but festoons and the dig's furnished scaffold
 * take the room itself, and a festoon's ends are vectors with the height in the middle. Leads,
 * veins and light strings join other pieces only by repeating their coordinates, so both ends need
 * checking after a move. Floodlights are aimed with angles that run clockwise from north.
 */
using static Vorn.Content.Compass;

namespace Vorn.Content;

/// <summary>The excavation: rock, scaffolds, searchlights, and the violet glow of the nest.</summary>
static class DigRooms
{
    /// <summary>
    /// Comes before the floodlight, which is built from it during static initialisation. In the
    /// other order the lamp would get a default Color.
    /// </summary>
    static readonly Color WorkLight = Color.Hex(0xF0F4FF);
    static readonly Action<ModelBuilder> Floodlight = Lamps.Floodlight(WorkLight);
    static readonly Action<ModelBuilder> Crystals = Geology.Crystals(Palette.VioletLight);
    static readonly Action<ModelBuilder> BlueCrystals = Geology.Crystals(Color.Hex(0x62B8FF));

    public static void TunnelHead(RoomBuilder room)
    {
        room.Place(DigEquipment.Rails(length: 12), at: (8, 10), facing: East);
        // Faces the same way as the rails and stands 0.4 off their line at z 10, so the track
        // passes through the frame.
        room.Place(DigEquipment.Timbering(width: 5, height: 3.7f), at: (10.6f, 10.4f), facing: East);
        room.Place(Geology.Pillar(room.Height), at: (5.6f, 5.6f));
        room.Place(Floodlight, at: (0.9f, 13.1f), facing: 130);
        room.Place(Crystals, at: (9.1f, 0.9f), facing: 315);
        room.Place(DigEquipment.Generator, at: (12.6f, 4.9f));
        room.Place(Geology.Rubble, at: (2, 3));
        room.Place(Markings.OnFloor("DIG SITE", size: 0.6f), at: (2.4f, 8), facing: West);
        // The start at x -0.3 lies just beyond the room's west edge, so the string comes in across
        // the boundary instead of beginning in mid-room.
        Lamps.Festoon(room, new(-0.3f, 3.6f, 3), new(10.3f, 3.6f, 2), Palette.AmberLight);
        room.Hang(Geology.Stalactites, (8, 8));

        // Runs from the floodlight at (0.9, 13.1) to the generator at (12.6, 4.9), crossing the
        // whole room.
        room.Run(Traces.Lead, from: (1, 13), to: (12, 5.4f));
        room.Place(Traces.Boards, at: (8.6f, 7));
        room.Place(Traces.Helmet, at: (4, 8.4f), facing: 300);
    }

    /// <summary>
    /// Everything looks to the derrick at (12, 11.5): the two strong floodlights are aimed at it,
    /// the light strings and leads run towards it, and the mist is spread about it. Moving the
    /// derrick means working these out again.
    /// </summary>
    public static void MainDig(RoomBuilder room)
    {
        room.Place(Derrick.Build, at: (12, 11.5f));
        // Aimed at the derrick, which is 6.5 east and 8.9 north of here, a bearing of about 36
        // degrees. A lamp that is moved needs a new angle.
        room.Place(Lamps.Floodlight(WorkLight, tilt: -14, intensity: 10), at: (5.5f, 2.6f), facing: 38);
        // From here the derrick is 10.8 west and 10 south, which gives 180 + 47 = 227 degrees,
        // close to the 228 used.
        room.Place(Lamps.Floodlight(WorkLight, tilt: -14, intensity: 10), at: (22.8f, 21.5f), facing: 228);
        room.Place(Floodlight, at: (0.9f, 21.1f), facing: 115);
        room.Place(Floodlight, at: (23.1f, 5), facing: 290);
        room.Place(DigEquipment.Scaffold, at: (0.9f, 12), facing: East);
        room.Place(DigEquipment.Scaffold, at: (11, 0.9f));
        room.Place(DigEquipment.Rails(length: 8), at: (4, 6), facing: East);
        // Stands on the rails: it has their z and facing, and x 6.6 is 2.6 from their middle at 4,
        // within half of their length of 8.
        room.Place(Vehicles.OreCart, at: (6.6f, 6), facing: East);
        room.Place(Geology.Boulder, at: (18.6f, 8.4f), facing: 20);
        room.Place(Geology.Boulder, at: (5.6f, 17.4f), facing: 70);
        room.Place(Crystals, at: (23.1f, 12.4f), facing: West, scale: 1.3f);
        room.Place(Geology.Rubble, at: (16, 17));
        Lamps.Festoon(room, new(11, 5.4f, 10), new(9.25f, 5.1f, 1.5f), Palette.AmberLight);
        // This string and the one before it end on the same corner of two scaffolds. The scaffold
        // at (11, 0.9) gets its string 1.75 west and 0.6 north of its middle. The one at (0.9, 12)
        // is turned to the east, so the same corner comes out 0.6 east and 1.75 north, at (1.5,
        // 13.75).
        Lamps.Festoon(room, new(10.5f, 5.4f, 11.5f), new(1.5f, 5.1f, 13.75f), Palette.AmberLight);
        room.Hang(Geology.Stalactites, (6, 9), (18, 15), (17, 6), (7, 19));
        // Gets the room instead of being placed in it, so it can add more than a single model.
        DigScaffold.Furnish(room, at: (13, 22.4f));

        room.Run(Traces.Lead, from: (5.5f, 2.6f), to: (10, 9.2f));
        room.Run(Traces.Lead, from: (23, 5), to: (14.2f, 9.6f));
        room.Run(Traces.Slime, from: (14.6f, 13), to: (23, 16));
        room.Hang(Overhead.Chain(drop: 5.4f), (7.4f, 13.6f), (16.6f, 11));
        room.Place(Traces.Boards, at: (8, 4));
        room.Place(Traces.Torch, at: (2.6f, 9.4f), facing: 70);
        room.Place(Traces.Helmet, at: (15.6f, 6.6f), facing: 140);
        room.Place(Traces.OilStain(2.2f), at: (8.6f, 12));
        room.Place(NestGrowth.Fungus, at: (22.8f, 13.6f));
        room.Place(Haze.Mist(Palette.VioletLight, width: 10, depth: 10), at: (11, 11.5f));
    }

    public static void Gallery(RoomBuilder room)
    {
        // Back to back with the violet crystals on the next line, which share x 12 and face south,
        // 3 further down. Together they show a glow to both sides.
        room.Place(BlueCrystals, at: (12, 8.5f), scale: 1.5f);
        room.Place(Crystals, at: (12, 5.5f), facing: South, scale: 1.2f);
        room.Place(Crystals, at: (0.9f, 11), facing: East, scale: 1.4f);
        room.Place(BlueCrystals, at: (6.9f, 0.9f), facing: 45);
        room.Place(Crystals, at: (15, 15.1f), facing: South);
        room.Place(BlueCrystals, at: (25.1f, 11.1f), facing: 225, scale: 1.3f);
        room.Place(Geology.Pillar(room.Height), at: (19.6f, 7.4f));
        room.Place(Floodlight, at: (25.1f, 0.9f), facing: 300);
        room.Place(Geology.Rubble, at: (7, 11));
        room.Hang(Geology.Stalactites, (6, 9), (15, 11), (16, 4), (23, 6));
        room.OnStand(SpotKind.Battery, at: (0.9f, 7.6f), facing: East);

        room.Place(Traces.Torch, at: (16, 2.6f), facing: 300);
        // Dropped beside the torch at (16, 2.6), so the two should be moved as a pair.
        room.Place(Traces.Helmet, at: (16.7f, 3.2f), facing: 100);
        room.Place(NestGrowth.Fungus, at: (7.6f, 13));
        room.Run(Traces.Slime, from: (17, 4), to: (24, 9));
    }

    /// <summary>
    /// The heart at (8.4, 12) is the centre, and the clutches lie round the edges with veins
    /// reaching out to them.
    /// </summary>
    public static void Nest(RoomBuilder room)
    {
        room.Place(NestGrowth.Heart, at: (8.4f, 12));
        room.Place(NestGrowth.Clutch, at: (1, 16.8f));
        room.Place(NestGrowth.Clutch, at: (14.9f, 5), facing: 40);
        room.Place(NestGrowth.Clutch, at: (13, 21), facing: 80);
        room.Place(NestGrowth.Clutch, at: (15, 15), facing: 10, scale: 1.2f);
        room.Place(NestGrowth.Clutch, at: (3, 1), facing: 130);
        // The heart is 7.6 east and 8 north of this lamp, a bearing of about 44 degrees, so 45
        // points the beam at it.
        room.Place(Lamps.Floodlight(WorkLight, tilt: -10, intensity: 5), at: (0.8f, 4), facing: 45);
        room.Hang(Geology.Stalactites, (4, 6), (12, 6), (8, 18));
        room.OnStand(SpotKind.Battery, at: (7, 20.9f), facing: South);

        room.Hang(NestGrowth.Cocoon(drop: 4.6f), (4.6f, 9), (12.4f, 15.6f));
        // A drop of 3.8 against 4.6 leaves these three 0.8 higher than the other two under a level
        // ceiling.
        room.Hang(NestGrowth.Cocoon(drop: 3.8f), (11.6f, 7.6f), (5, 16.4f), (8, 4.6f));
        // The first five ends repeat the positions of the five clutches. The last two have no
        // clutch and run out to the west and south edges. A clutch that is added or moved needs
        // its vein changed here as well.
        ReadOnlySpan<(float, float)> veinEnds = [(1, 16.8f), (14.9f, 5), (13, 21), (15, 15), (3, 1), (0.4f, 8), (8, 0.4f)];
        foreach (var end in veinEnds)
            room.Run(NestGrowth.Vein, from: (8.4f, 12), to: end);
        room.Place(NestGrowth.Fungus, at: (15, 10));
        room.Place(NestGrowth.Fungus, at: (1, 11.6f));
        room.Place(NestGrowth.Fungus, at: (10, 21));
        room.Place(NestGrowth.Fungus, at: (11, 1.2f));
        room.Place(Traces.Helmet, at: (5.4f, 7), facing: 230);
        room.Place(Haze.Mist(Palette.VioletLight, width: 11, depth: 16), at: (7, 11));
    }

    public static void OreLoop(RoomBuilder room)
    {
        // Laid along x 11. With a length of 17 about z 9.6 it reaches from 1.1 to 18.1, so the
        // cart at z 2 and the timber frames at 8.4 and 13.6 stand on the track.
        room.Place(DigEquipment.Rails(length: 17), at: (11, 9.6f));
        room.Place(Vehicles.OreCart, at: (11, 2));
        room.Place(DigEquipment.Timbering(width: 5.4f, height: 3.3f), at: (11, 8.4f));
        room.Place(DigEquipment.Timbering(width: 5.4f, height: 3.3f), at: (11, 13.6f));
        room.Place(DigEquipment.Timbering(width: 3.5f, height: 3.2f), at: (2, 11));
        room.Place(BlueCrystals, at: (0.9f, 19.1f), facing: 135);
        room.Place(Crystals, at: (0.9f, 0.9f), facing: 45);
        room.Place(Geology.Rubble, at: (6, 16));
        Lamps.Festoon(room, new(6, 3.3f, -0.4f), new(6, 3.3f, 8.4f), Palette.AmberLight);
        Lamps.Festoon(room, new(6, 3.3f, 13.6f), new(12.4f, 3.3f, 19), Palette.AmberLight);
        room.OnStand(SpotKind.Battery, at: (13.2f, 11), facing: West);

        room.Place(Traces.Boards, at: (4, 5));
        room.Place(Traces.Torch, at: (9.4f, 5), facing: 15);
        room.Place(NestGrowth.Fungus, at: (9, 19));
        room.Run(Traces.Slime, from: (6, 19), to: (2, 13));
    }

    /// <summary>
    /// The two tents face east towards the campfire. Its z of 15.6 is midway between theirs, (14 +
    /// 17.3) / 2 = 15.65, and the bedrolls lie 2.6 to either side of it, at 13 and 18.2.
    /// </summary>
    public static void Camp(RoomBuilder room)
    {
        room.Place(DigEquipment.Tent(Palette.Orange), at: (5.9f, 14), facing: East);
        room.Place(DigEquipment.Tent(Palette.Yellow), at: (5.9f, 17.3f), facing: East);
        room.Place(Cargo.CrateStack, at: (9, 7), facing: 30);
        room.Place(DigEquipment.Generator, at: (14.7f, 23.2f), facing: South);
        room.Place(Floodlight, at: (0.9f, 9.1f), facing: 120);
        room.Place(Floodlight, at: (15.1f, 14), facing: 240);
        room.Place(Markings.Litter, at: (12, 18));
        Lamps.Festoon(room, new(3.7f, 3.8f, 20), new(16.3f, 3.8f, 15), Palette.AmberLight);
        Lamps.Festoon(room, new(3.7f, 3.8f, 11), new(16.3f, 3.8f, 4), Palette.AmberLight);
        room.Hang(Geology.Stalactites, (10, 12));
        room.Mark(SpotKind.ChargeStation, at: (15.2f, 10), facing: West);
        room.Mark(SpotKind.KeyCardLocker, at: (14, 0.8f));
        room.OnStand(SpotKind.Battery, at: (4.8f, 21), facing: East);

        // Links the generator at (14.7, 23.2) with the floodlight at (15.1, 14).
        room.Run(Traces.Lead, from: (14.7f, 22.7f), to: (15.1f, 14));
        room.Place(DigEquipment.Campfire, at: (9.6f, 15.6f));
        room.Place(DigEquipment.Bedroll(Palette.Blue), at: (9, 18.2f), facing: 70);
        room.Place(DigEquipment.Bedroll(Palette.Red), at: (9.2f, 13), facing: 115);
        room.Place(Traces.Spill, at: (10.6f, 8.4f), facing: 40);
        room.Run(Traces.Slime, from: (8, 17.3f), to: (9, 23.4f));
    }
}
