/*
 * Fits out the cold labs, with one method for each room and no calls between them. Working and
 * broken tubes are hung as separate models, so which parts of a ceiling stay dark is chosen by
 * position. Orange emergency lights on the walls and pale mist, both from the shared fields, tie
 * most of the rooms together. Trails, leads and shards tell what happened by starting or ending at
 * other pieces, whose coordinates they repeat by hand.
 */
using static Vorn.Content.Compass;

namespace Vorn.Content;

/// <summary>The cold labs: blue-white, frosted, with snow coming through the roof.</summary>
static class LabRooms
{
    /// <summary>
    /// Used where the default drop will do. The specimen room and the pumps build their own tubes
    /// with another drop and intensity.
    /// </summary>
    static readonly Action<ModelBuilder> Tubes = Lamps.Tubes(Color.Hex(0xE2F0FF), intensity: 2.8f);
    static readonly Color Vapour = Color.Hex(0xA8CCEC);
    static readonly Action<ModelBuilder> EmergencyLight = Lamps.Bulkhead(Color.Hex(0xFF9A4A), intensity: 1.7f);

    /// <summary>
    /// The way through runs from west to east along z 6, under the arch at (6, 6) and over the
    /// lettering at (9, 6). The coats, bottles and drift keep to the sides.
    /// </summary>
    public static void WashDown(RoomBuilder room)
    {
        room.Hang(Tubes, (3, 10), (9, 2));
        room.Hang(Lamps.BrokenTubes, (9, 10));
        room.Place(LabEquipment.WashArch, at: (6, 6), facing: East);
        room.Place(Markings.OnFloor("COLD LABS", size: 0.62f), at: (9, 6), facing: East);
        room.Place(Furniture.Coats, at: (0, 10), facing: East);
        // Stands 0.45 out from the wall, right under the coats, which share its z and facing.
        room.Place(Furniture.Bench, at: (0.45f, 10), facing: East);
        room.Place(Fittings.Sign("BIOHAZARD", "WASH BEFORE YOU LEAVE", Palette.Red), at: (12, 10), facing: West, up: 2.6f);
        room.Row(Cargo.GasBottle(Palette.Blue), from: (0.4f, 0.7f), to: (1.1f, 0.45f), count: 3);
        room.Place(EmergencyLight, at: (0, 2), facing: East, up: 2.8f);
        room.Place(Frost.Drift(3, 2), at: (8.6f, 13.8f));

        room.Run(Overhead.Duct, from: (1.4f, 0), to: (1.4f, 14), up: room.Height);
        // Goes from the wash arch to the gas bottles in the south-west corner.
        room.Run(Traces.Lead, from: (6, 3.9f), to: (1.1f, 0.8f));
        room.Run(Traces.Footprints, from: (6, 13), to: (11, 6.6f));
        room.Place(Markings.Drain, at: (3.4f, 6));
        room.Place(WallPlant.Risers(Palette.Enamel, room.Height), at: (3, 14), facing: South);
        room.Place(WallPlant.Poster("GLOVES", "ON", Palette.Blue), at: (3, 0), up: 2.1f);
        room.Place(Haze.Mist(Vapour, width: 8, depth: 10), at: (5, 7));
    }

    public static void Specimens(RoomBuilder room)
    {
        room.Hang(Lamps.Tubes(Palette.ColdLight, drop: 1.8f, intensity: 1.5f), (7, 3), (11.5f, 12), (7, 23));
        // With both ends counted, these stand at z 7, 13 and 19. The tanks opposite are placed
        // singly at the same three depths, because the middle one there is a different model.
        room.Row(LabEquipment.SpecimenTank, from: (4.6f, 7), to: (4.6f, 19), count: 3, facing: East);
        room.Place(LabEquipment.SpecimenTank, at: (9.4f, 7), facing: East);
        // The fifth tank if the west row is counted first, which agrees with the monitor's text.
        // Keep the two in step.
        room.Place(LabEquipment.BrokenTank, at: (9.4f, 13), facing: East);
        room.Place(LabEquipment.SpecimenTank, at: (9.4f, 19), facing: East);
        room.Place(Markings.Claws, at: (14, 16), facing: West, up: 2.2f);
        room.Place(Fittings.Monitor(Palette.RedLight, "TANK 5 EMPTY", width: 2.4f), at: (0, 12), facing: East, up: 2.7f);
        room.Place(Furniture.ControlDesk(Palette.ColdLight, "BRINE", "PULSE"), at: (0.55f, 12), facing: East);
        room.Place(EmergencyLight, at: (14, 4), facing: West, up: 3);
        room.Place(Markings.Litter, at: (7, 10));
        room.OnStand(SpotKind.Battery, at: (2.8f, 0.9f), facing: 45);

        room.Run(Overhead.CableTray, from: (5.6f, 0), to: (5.6f, 26), up: room.Height);
        room.Run(WallPlant.Catwalk, from: (0, 2), to: (0, 24), up: 4.3f);
        // The drains lie midway between the rows of tanks: (4.6 + 9.4) / 2 = 7.
        room.Row(Markings.Drain, from: (7, 5), to: (7, 21), count: 3);
        // Connects the middle tank of the west row to the control desk at (0.55, 12).
        room.Run(Traces.Lead, from: (3.7f, 13), to: (0.9f, 12.4f));
        // Starts beside the broken tank and heads north-east, past the claw marks and the scrawl
        // on the east wall.
        room.Run(Traces.Slime, from: (10.2f, 13.6f), to: (13.4f, 23));
        room.Place(Traces.Shards, at: (10.6f, 12));
        room.Place(Traces.Shards, at: (8, 14.4f));
        room.Place(Traces.Scrawl("IT WOKE UP"), at: (14, 20), facing: West, up: 2.2f);
        room.Place(Haze.Mist(Vapour, width: 9, depth: 18), at: (6, 13));
    }

    /// <summary>
    /// Not a plain rectangle: the lettering at (8, 10) faces south and the poster at (10, 12) faces
    /// east, both from walls well inside the outer bounds. The north-west is therefore no place for
    /// furniture.
    /// </summary>
    public static void ColdStore(RoomBuilder room)
    {
        room.Hang(Tubes, (4, 6), (16, 7), (15, 13));
        room.Hang(Lamps.BrokenTubes, (11.5f, 2));
        room.Row(LabEquipment.Freezer, from: (2.9f, 0.5f), to: (5.3f, 0.5f), count: 3);
        room.Row(LabEquipment.Freezer, from: (19.5f, 10.8f), to: (19.5f, 13.2f), count: 3, facing: West);
        room.Place(LabEquipment.IceBlock, at: (8, 5), facing: 25);
        room.Place(LabEquipment.IceBlock, at: (14.6f, 8.6f), facing: -15);
        room.Place(Frost.Outcrop, at: (1, 1));
        room.Place(Frost.Drift(4, 2.5f), at: (14, 0.2f));
        room.Place(Markings.OnWall("-40°", size: 0.9f, Palette.Blue), at: (8, 10), facing: South, up: 2.4f);
        room.Place(EmergencyLight, at: (20, 4), facing: West, up: 2.6f);
        room.OnStand(SpotKind.Battery, at: (19.1f, 0.9f), facing: 315);

        // Set 0.1 above the room's height, which brings it closer to the ceiling than the ducts of
        // the other rooms.
        room.Run(Overhead.Duct, from: (0, 8.8f), to: (20, 8.8f), up: room.Height + 0.1f);
        room.Hang(Overhead.Chain(drop: 1.5f), (10, 6.4f), (14, 4.6f), (14, 11.4f));
        // Ends at the ice block at (14.6, 8.6), as if it had been dragged in from the north.
        room.Run(Traces.Ruts, from: (14, 15), to: (14.6f, 9));
        room.Place(Frost.Drift(2.4f, 4), at: (10.2f, 13.6f));
        room.Place(WallPlant.Poster("10 MINS", "AT MOST", Palette.Blue), at: (10, 12), facing: East, up: 2.1f);
        room.Place(WallPlant.Shelves, at: (8, 0));
        room.Place(Traces.Shards, at: (11, 6));
        room.Place(Traces.Torch, at: (4.6f, 3), facing: 62);
        room.Place(Haze.Mist(Vapour, width: 16, depth: 8), at: (9, 5));
    }

    /// <summary>
    /// Has no tubes at all. Its light comes from the three emergency lamps and whatever the roof
    /// and the dish bring with them, so taking a lamp away darkens a large part of the room.
    /// </summary>
    public static void Atrium(RoomBuilder room)
    {
        // The hole is above the fallen dish. The dish lies 0.5 east and 1.5 north of the hole's
        // middle, about 1.6 away and so well within the radius of 3.4.
        room.Hang(Frost.BrokenRoof(radius: 3.4f, room.Height), (11, 12));
        room.Place(FallenDish.Build, at: (11.5f, 13.5f), facing: 200);
        room.Place(Frost.Outcrop, at: (5.5f, 8), facing: 40);
        room.Place(Frost.Outcrop, at: (17, 5), facing: 160, scale: 1.2f);
        room.Place(Frost.Outcrop, at: (21, 19), facing: 90, scale: 1.4f);
        room.Place(Frost.Drift(6, 3), at: (5, 21.6f));
        room.Place(Frost.Drift(3, 6), at: (0.2f, 11));
        room.Place(Furniture.Bench, at: (16, 21.5f), facing: South);
        room.Place(Markings.OnWall("COLD LABS", size: 0.6f, Palette.Blue), at: (12, 0), up: 5);
        room.Place(EmergencyLight, at: (12, 0), up: 3.2f);
        room.Place(EmergencyLight, at: (0, 6), facing: East, up: 3);
        room.Place(EmergencyLight, at: (22, 14), facing: West, up: 3);
        room.Mark(SpotKind.ChargeStation, at: (12, 0.8f));
        room.OnStand(SpotKind.Battery, at: (13.2f, 16.2f));

        room.Run(WallPlant.Catwalk, from: (2, 22), to: (22, 22), up: 5);
        // Begins where the northern catwalk ends, at (22, 22), so the two meet in the corner. Both
        // keep the room on their right.
        room.Run(WallPlant.Catwalk, from: (22, 22), to: (22, 2), up: 5);
        room.Run(WallPlant.Catwalk, from: (0, 0), to: (0, 20), up: 5);
        room.Hang(Overhead.Chain(drop: 4), (6, 13), (14, 7.4f));
        room.Run(Traces.Footprints, from: (6, 1), to: (10, 9));
        room.Run(Traces.Footprints, from: (14.6f, 10), to: (21, 10));
        room.Place(Traces.Shards, at: (9, 10));
        room.Place(Traces.Helmet, at: (10.4f, 9.4f), facing: 160);
        room.Place(Frost.Drift(5, 3), at: (17, 0.4f));
    }

    public static void Laboratory(RoomBuilder room)
    {
        room.Hang(Tubes, (5, 4), (9, 10), (4, 13));
        room.Hang(Lamps.BrokenTubes, (11, 3.4f));
        room.Row(LabEquipment.Bench, from: (5.45f, 5), to: (8.55f, 5), count: 2);
        room.Row(LabEquipment.Bench, from: (5.45f, 10.6f), to: (8.55f, 10.6f), count: 2);
        // Stands 0.95 north of the bench row at z 5. Facing 200 turns it back to that bench, 20
        // degrees off square. The next chair does the same from the south side of the other row.
        room.Place(Furniture.Chair, at: (6, 5.95f), facing: 200);
        room.Place(Furniture.Chair, at: (8.4f, 9.7f), facing: 20);
        room.Row(LabEquipment.Freezer, from: (3.4f, 15.5f), to: (4.6f, 15.5f), count: 2, facing: South);
        room.Place(Fittings.Monitor(Palette.VioletLight, "GROWTH PER DAY", width: 2.2f), at: (0, 8), facing: East, up: 2.4f);
        room.Place(DepotPlant.NoticeBoard, at: (12, 0), up: 2.2f);
        room.Place(Markings.Litter, at: (5, 8));
        room.Place(EmergencyLight, at: (14, 4), facing: West, up: 2.8f);
        room.OnStand(SpotKind.Battery, at: (0.9f, 15.1f), facing: 135);

        // The extra 0.15 sets the tray slightly above the room's height instead of level with it.
        room.Run(Overhead.CableTray, from: (1.6f, 0), to: (1.6f, 16), up: room.Height + 0.15f);
        room.Hang(Overhead.Breach, (3, 8));
        // Starts below the breach hung at (3, 8) and crosses between the two rows of benches, at z
        // 5 and z 10.6.
        room.Run(Traces.Slime, from: (2.6f, 8), to: (13, 8.6f));
        room.Place(Traces.Shards, at: (9.6f, 7));
        room.Place(Markings.Litter, at: (8, 2.6f));
        room.Place(WallPlant.Shelves, at: (8, 16), facing: South);
        room.Place(WallPlant.Shelves, at: (0, 4), facing: East);
        room.Place(WallPlant.Poster("DO NOT", "THAW", Palette.Red), at: (3, 0), up: 2.1f);
    }

    /// <summary>
    /// A long room to be crossed from end to end: the painted lane follows z 5, the searchlights
    /// stand near the west and the switch is near the east wall. Pieces on the lane, such as the
    /// ice block at x 19.5, begin only after it stops at x 17.
    /// </summary>
    public static void CoreArchive(RoomBuilder room)
    {
        room.Hang(Tubes, (4, 5), (12, 6), (22, 5));
        room.Hang(Lamps.BrokenTubes, (17, 5));
        room.Row(LabEquipment.CoreRack, from: (14, 9.5f), to: (22, 9.5f), count: 3, facing: South);
        room.Place(LabEquipment.CoreRack, at: (22, 0.5f));
        room.Place(LabEquipment.IceBlock, at: (19.5f, 5), facing: 10);
        room.Place(EmergencyLight, at: (2, 10), facing: South, up: 3);
        room.Place(Frost.Drift(3, 2), at: (27, 0.4f));
        room.Mark(SpotKind.Switch, at: (26, 9.9f), facing: South);
        // This light and the next stand 4 to either side of the lane, at z 9 and z 1, and both
        // face west. Keep them level with each other so that they cover the lane evenly.
        room.Mark(SpotKind.Searchlight, at: (8, 9), facing: West);
        room.Mark(SpotKind.Searchlight, at: (8, 1), facing: West);

        room.Run(Overhead.Duct, from: (0, 2.2f), to: (28, 2.2f), up: room.Height);
        room.Run(Markings.Lane, from: (2, 5), to: (17, 5));
        room.Run(Traces.Lead, from: (8.2f, 8.8f), to: (12.4f, 9.4f));
        room.Place(Frost.Drift(4, 2), at: (11, 0.2f));
        room.Place(Traces.Shards, at: (16, 7.6f));
        room.Place(Traces.Scrawl("NOT A FOSSIL"), at: (6, 10), facing: South, up: 2.2f);
        room.Place(EmergencyLight, at: (28, 2), facing: West, up: 3);
        room.Place(Haze.Mist(Vapour, width: 20, depth: 6), at: (14, 5));
    }

    public static void Pumps(RoomBuilder room)
    {
        room.Hang(Lamps.Tubes(Color.Hex(0xE2F0FF), drop: 1.2f, intensity: 2.4f), (3, 6), (10.5f, 5), (9, 13));
        room.Place(Pump.Build, at: (6.4f, 7.6f), facing: South);
        room.Place(Pump.Build, at: (5.7f, 14.8f), facing: East);
        // Comes from the pump at (6.4, 7.6), on the side it faces, 1.2 in front of its middle. It
        // must be moved and turned with the pump.
        room.Place(Fittings.Steam, at: (6.4f, 6.4f), facing: South, up: 2.3f);
        room.Place(Cargo.Drums(Palette.Blue), at: (1, 1));
        room.Place(Fittings.FuseBox, at: (14, 2), facing: West);
        room.Place(EmergencyLight, at: (12, 16), facing: South, up: 3);
        room.Mark(SpotKind.KeyCardLocker, at: (13.4f, 14), facing: West);

        room.Run(WallPlant.Catwalk, from: (14, 0), to: (0, 0), up: 4.2f);
        room.Place(WallPlant.Fan, at: (8, 16), facing: South, up: 4.2f);
        room.Place(WallPlant.Risers(Palette.Enamel, room.Height), at: (0, 10), facing: East);
        // Joins the fuse box at (14, 2) to that same pump.
        room.Run(Traces.Lead, from: (13.9f, 2), to: (7.2f, 8.4f));
        room.Place(Markings.Drain, at: (9.6f, 10));
        room.Place(Traces.OilStain(1.7f), at: (6, 5.6f));
        room.Place(Frost.Drift(2, 3), at: (4.2f, 12.6f));
        room.Place(Haze.Mist(Vapour, width: 9, depth: 9), at: (7, 7));
    }

    /// <summary>
    /// The two core racks face each other from the north and south walls, and the stand is level
    /// with the middle between them: (7.5 + 0.5) / 2 = 4.
    /// </summary>
    public static void Vault(RoomBuilder room)
    {
        room.Hang(Tubes, (4, 4));
        room.Place(LabEquipment.CoreRack, at: (4, 7.5f), facing: South);
        room.Place(LabEquipment.CoreRack, at: (4, 0.5f));
        room.Place(Frost.Drift(2.5f, 3), at: (0.2f, 1.4f));
        // Uses a kind of its own, as the depot's strongroom does, so these two are told apart from
        // the ordinary battery spots.
        room.OnStand(SpotKind.EarnedBattery, at: (2, 4));

        room.Place(WallPlant.Poster("SAMPLE 1", "KEEP COLD", Palette.Blue), at: (0, 4), facing: East, up: 2.3f);
        room.Place(Traces.Shards, at: (4.6f, 5.4f));
    }
}
