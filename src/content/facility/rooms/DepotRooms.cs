/*
 * Furnishes the depot, one method to a room: each fills the RoomBuilder it is handed and returns
 * nothing. The methods don't call one another and share just the lamp models in the static fields,
 * which are delegates built once. Positions are (x, z) pairs in the room's own coordinates, x to
 * the east and z to the north, and up is a height. Angles run clockwise from north, so 90 is east
 * and 225 south-west. Pieces that belong together repeat each other's numbers by hand, so moving
 * one means moving its partners.
 */
using static Vorn.Content.Compass;

namespace Vorn.Content;

/// <summary>The depot: amber lamps, racks and crates.</summary>
static class DepotRooms
{
    /// <summary>
    /// Has to stay above the pendants. Static fields are initialised in the order they are written,
    /// so a lamp declared before this one would be built with a default Color.
    /// </summary>
    static readonly Color Filament = Color.Hex(0xFFD29A);
    static readonly Action<ModelBuilder> Pendant = Lamps.Pendant(Filament);
    /// <summary>
    /// Shared by the loading bay and the boilers, the two depot rooms that also carry a catwalk at
    /// 4.3. The long drop brings the light down from their ceilings.
    /// </summary>
    static readonly Action<ModelBuilder> HighPendant = Lamps.Pendant(Filament, drop: 2.8f, intensity: 6);
    /// <summary>
    /// Goes on walls, so each use gives a height and turns the lamp into the room: East on x 0,
    /// West on the east wall, South on the north wall. The office hangs it on the south wall, z 0,
    /// and leaves the facing out.
    /// </summary>
    static readonly Action<ModelBuilder> NightLight = Lamps.Bulkhead(Color.Hex(0x8CC0FF), intensity: 1.5f);

    /// <summary>
    /// Arranged round the crane at (10, 9), which shares its middle with the marked bay. The
    /// crane's span is the one number that follows the floor plan. The rest, such as the wall
    /// pieces at x 20 and z 16, must be changed by hand if the room is resized.
    /// </summary>
    public static void LoadingBay(RoomBuilder room)
    {
        room.Hang(HighPendant, (4, 4), (16, 4), (4, 12), (16, 12));
        room.Hang(DepotPlant.Crane(span: room.Width), (10, 9));
        room.Lamp(new(10, 3.4f, 4), Filament, intensity: 1.8f, range: 9);
        room.Place(Markings.Bay(7.4f, 3.8f), at: (10, 9));
        // This stack and the drums after it are the load under the crane. Their middles are at
        // most 1.4 from (10, 9) in x and 0.4 in z, so they stand inside the marked bay whichever
        // way its 7.4 and 3.8 run.
        room.Place(Cargo.CrateStack, at: (8.6f, 9.2f), facing: 170);
        room.Place(Cargo.Drums(Palette.Blue), at: (10.8f, 9.4f), facing: 12);
        room.Place(Markings.OnFloor("DEPOT", size: 1.1f), at: (10, 5), facing: South);

        room.Place(Cargo.Container(0x3F7F8C, "POLAR 12"), at: (1.45f, 12.6f), facing: South);
        room.Place(Vehicles.Forklift, at: (18.5f, 11), facing: 200);
        room.Place(Cargo.Drums(Palette.Red), at: (19, 0.95f));
        // Shares its wall position with the night light on the next line. At 5.2 against 3.2 the
        // lettering is 2 above the lamp, so the two should move together.
        room.Place(Markings.OnWall("BAY 1", size: 0.95f, Palette.Enamel), at: (10, 16), facing: South, up: 5.2f);
        room.Place(NightLight, at: (10, 16), facing: South, up: 3.2f);
        room.Place(NightLight, at: (20, 12), facing: West, up: 3.2f);
        room.Place(Markings.Claws, at: (14.4f, 0), up: 2.1f);
        room.Place(Fittings.FuseBox, at: (2, 0));

        room.Mark(SpotKind.ChargeStation, at: (6, 0.8f));
        room.Mark(SpotKind.SwingingLamp, at: (10, 12.6f), up: 8);

        // Runs from north to south along the east wall, which keeps the room on its right. The
        // catwalks in the other rooms keep to the same rule, northward on a west wall and eastward
        // on a north one, so don't swap the two ends.
        room.Run(WallPlant.Catwalk, from: (20, 16), to: (20, 0), up: 4.3f);
        room.Place(WallPlant.Fan, at: (0, 8), facing: East, up: 5.9f);
        room.Place(WallPlant.Fan, at: (6, 16), facing: South, up: 6.1f);
        room.Hang(Overhead.Chain(drop: 4.2f), (15, 8.4f));
        room.Hang(Overhead.Chain(drop: 3.4f), (4.6f, 9.6f));
        // Leads up to the forklift at (18.5, 11), ending 0.5 west and 1 south of its middle.
        room.Run(Traces.Ruts, from: (14, 3), to: (18, 10));
        // Starts just inside the south wall, close to the claw marks at (14.4, 0), so that the two
        // read as one trail.
        room.Run(Traces.Slime, from: (13.6f, 0.8f), to: (15.6f, 6));
        room.Place(Traces.OilStain(1.8f), at: (6, 7));
        room.Place(Traces.Helmet, at: (13, 5.2f), facing: 210);
        room.Place(Traces.Boards, at: (6.4f, 10.4f));
        room.Place(WallPlant.Poster("MIND THE", "CRANE", Palette.Orange), at: (0, 8.9f), facing: East, up: 2.1f);
    }

    /// <summary>
    /// Laid out round the route between two doors. The painted lane goes south from (6, 17) to (6,
    /// 12) and then east to (13, 12), while the two long rows of racks end at z 9.5. Anything large
    /// put on that line would block both the route and the view of it.
    /// </summary>
    public static void Racks(RoomBuilder room)
    {
        room.Hang(Pendant, (2, 6), (7, 10), (12, 6), (3, 15), (11, 15), (8, 2), (17, 2));
        // South of the way in from the loading bay, so that a player coming down from the workshop sees that door at once.
        room.Row(Cargo.Rack, from: (4.3f, 3.5f), to: (4.3f, 9.5f), count: 3, facing: East);
        // Faces the row at x 4.3 across an aisle. With both ends counted, three racks from 3.5 to
        // 9.5 stand at z 3.5, 6.5 and 9.5, level with their opposites.
        room.Row(Cargo.Rack, from: (9.5f, 3.5f), to: (9.5f, 9.5f), count: 3, facing: West);
        room.Place(Cargo.Rack, at: (12, 17.2f), facing: South);
        room.Place(Cargo.CrateStack, at: (1.5f, 1.3f), facing: 20);
        // The middle of the aisle between the racks: (4.3 + 9.5) / 2 = 6.9. It has to shift if
        // either row does.
        room.Place(Markings.OnFloor("B2", size: 1.2f), at: (6.9f, 10.2f));
        room.Place(Markings.Litter, at: (7, 6));
        room.Place(NightLight, at: (0, 10), facing: East, up: 3);
        room.Place(NightLight, at: (20, 2), facing: West, up: 2.6f);
        // Hangs at x 14 although the east wall's night light is at x 20. A space is a set of tiles
        // and need not be a rectangle, so some walls lie well inside its outer bounds.
        room.Place(Fittings.Extinguisher, at: (14, 7), facing: West);
        room.OnStand(SpotKind.Battery, at: (19.3f, 2), facing: West);

        // Takes its height from the room instead of a number, so ducts and cable trays stay at the
        // ceiling when the space is made higher or lower.
        room.Run(Overhead.Duct, from: (0.9f, 0), to: (0.9f, 18), up: room.Height);
        room.Run(Overhead.CableTray, from: (0, 3), to: (20, 3), up: room.Height);
        // From the workshop's door round to the loading bay's, which the racks would hide from a player coming down.
        room.Run(Markings.Lane, from: (6, 17), to: (6, 12));
        room.Run(Markings.Lane, from: (6.6f, 12), to: (13, 12));
        room.Place(Markings.OnFloor("← LOADING BAY", size: 0.36f), at: (6, 14.4f), facing: North);
        room.Hang(Overhead.Breach, (12, 10));
        room.Place(Traces.Spill, at: (8.2f, 6.5f), facing: 250);
        room.Place(Traces.Spill, at: (10.8f, 4.9f), facing: 70);
        room.Place(Traces.Torch, at: (3, 3.6f), facing: 340);
        room.Place(Traces.Scrawl("IT HEARS YOU"), at: (0, 6), facing: East, up: 2.1f);
        room.Place(Traces.OilStain(1.6f), at: (12, 12));
        room.Place(WallPlant.Poster("BEND YOUR", "KNEES", Palette.Blue), at: (2, 18), facing: South, up: 2.1f);
    }

    /// <summary>
    /// The room steps in at its north-west. The scrawl at (2, 4) faces south from a wall there, and
    /// the duct and the cable tray begin at x 6 instead of 0. Check a new piece against the plan
    /// before putting it at a low x and a high z.
    /// </summary>
    public static void Stores(RoomBuilder room)
    {
        room.Hang(Lamps.Pendant(Filament, drop: 1.1f, intensity: 4), (4, 2), (9, 9), (13, 2), (17.5f, 9), (11, 14));
        // Along the south wall, clear of the ways in from the boilers, the loading bay and the exit hall.
        room.Place(Cargo.Container(0x6B7A4A, "RATIONS"), at: (14.5f, 3.2f), facing: East);
        room.Place(Cargo.CrateStack, at: (7.5f, 14.6f), facing: South);
        room.Row(Cargo.Drums(Palette.Yellow), from: (17.5f, 15.1f), to: (19, 15.1f), count: 2);
        room.Place(Cargo.Rack, at: (14, 0.65f));
        room.Place(Cargo.Crate, at: (19.2f, 0.8f), facing: 10, scale: 1.2f);
        room.Place(NightLight, at: (0, 2), facing: East, up: 2.6f);
        room.Place(NightLight, at: (20, 3), facing: West, up: 2.8f);
        room.Place(Fittings.Sign("RATIONS LEFT", "0 DAYS", Palette.Olive), at: (10, 0), up: 3.1f);
        room.Place(Markings.Litter, at: (9, 4));
        room.OnStand(SpotKind.Battery, at: (0.7f, 2), facing: East);

        room.Run(Overhead.Duct, from: (6, 5), to: (20, 5), up: room.Height);
        room.Run(Overhead.CableTray, from: (6, 12.6f), to: (20, 12.6f), up: room.Height);
        room.Place(WallPlant.Shelves, at: (20, 14), facing: West);
        room.Place(WallPlant.Risers(Palette.Steel, room.Height), at: (18, 0));
        room.Place(Traces.Spill, at: (13, 4.4f), facing: 230);
        room.Place(Traces.Spill, at: (11.2f, 10), facing: 260);
        room.Place(Traces.Boards, at: (16.6f, 3.4f));
        // Not on a wall of the room: z 4.4 is 1.2 north of the ration container's middle at z 3.2,
        // which puts the marks on the container's side. They must move with it.
        room.Place(Markings.Claws, at: (13.2f, 4.4f), facing: North, up: 1.2f);
        room.Place(Traces.Scrawl("DAY 6"), at: (2, 4), facing: South, up: 2);
        room.Run(Traces.Slime, from: (11.6f, 6), to: (7, 9.6f));
    }

    /// <summary>
    /// The forklift under repair is the centre of the room, with the marked bay, the chain, the oil
    /// and the lead from the fuse box all placed to suit it.
    /// </summary>
    public static void Workshop(RoomBuilder room)
    {
        room.Hang(Pendant, (4.5f, 2.6f), (7, 11), (11.5f, 7));
        room.Place(Markings.Bay(3.4f, 5.4f), at: (8.6f, 7.6f));
        // Set 0.2 off the bay's middle and turned 20 degrees west of north, so it doesn't stand
        // square in its markings.
        room.Place(Vehicles.Forklift, at: (8.4f, 7.4f), facing: 340);
        room.Place(DepotPlant.Workbench, at: (6, 13.5f), facing: South);
        room.Place(DepotPlant.Workbench, at: (10, 13.5f), facing: South);
        // The ends differ by 0.2 in z, so the bottles stand askew to the wall. With both ends
        // counted, the middle one is at (0.75, 0.6).
        room.Row(Cargo.GasBottle(Palette.Red), from: (0.4f, 0.7f), to: (1.1f, 0.5f), count: 3);
        room.Place(Fittings.FuseBox, at: (10, 2), facing: West);
        room.Place(NightLight, at: (2, 14), facing: South, up: 3);
        room.Mark(SpotKind.KeyCardLocker, at: (0.6f, 10), facing: East);
        room.OnStand(SpotKind.Crowbar, at: (12.9f, 5), facing: West);

        room.Run(Overhead.Duct, from: (0, 12.4f), to: (14, 12.4f), up: room.Height);
        room.Hang(Overhead.Chain(drop: 2.6f), (8, 5.6f));
        // Joins the fuse box at (10, 2) to the forklift at (8.4, 7.4), stopping 1 short of its
        // middle in z. Nothing ties the ends to those pieces, so change them together.
        room.Run(Traces.Lead, from: (9.9f, 2), to: (8.6f, 6.4f));
        room.Place(Traces.OilStain(2), at: (8, 6.4f));
        room.Place(Traces.OilStain(1.1f), at: (5, 11));
        room.Place(Markings.Drain, at: (4.6f, 7.4f));
        room.Place(Traces.Boards, at: (11.6f, 11.4f));
        room.Place(WallPlant.Shelves, at: (14, 6), facing: West);
        room.Place(WallPlant.Risers(Palette.Copper, room.Height), at: (13, 14), facing: South);
        room.Place(WallPlant.Clock, at: (6, 14), facing: South, up: 3.1f);
    }

    /// <summary>
    /// Two painted lanes at x 4 and x 16.6 keep the ways north open. The conveyor lies between
    /// them: 7 long about x 10.5, it reaches from 7 to 14 and leaves both clear.
    /// </summary>
    public static void SortingHall(RoomBuilder room)
    {
        room.Hang(Lamps.Pendant(Filament, drop: 2), (3, 7), (10, 3), (10, 11), (17, 7));
        // North of the way across from the workshop to the boilers, and between the lanes up from the loading bay.
        room.Place(DepotPlant.Conveyor(length: 7), at: (10.5f, 10.4f), facing: East);
        room.Place(Cargo.Rack, at: (14, 13.35f), facing: South);
        room.Place(Cargo.CrateStack, at: (10, 1.2f));
        room.Place(Markings.OnWall("INBOUND", size: 0.55f, Palette.Yellow), at: (10, 14), facing: South, up: 4.9f);
        room.Place(NightLight, at: (10, 14), facing: South, up: 3);
        room.Place(NightLight, at: (0, 11), facing: East, up: 3);
        room.Place(Markings.Litter, at: (14, 4));
        room.Place(Markings.Claws, at: (0, 2), facing: East, up: 2.2f);

        room.Run(Overhead.Duct, from: (0, 8.2f), to: (20, 8.2f), up: room.Height);
        room.Run(Overhead.CableTray, from: (0, 4.6f), to: (20, 4.6f), up: room.Height);
        room.Place(WallPlant.Fan, at: (10, 0), up: 5.1f);
        room.Run(Markings.Lane, from: (4, 1), to: (4, 13));
        room.Run(Markings.Lane, from: (16.6f, 1), to: (16.6f, 12));
        room.Place(Traces.Spill, at: (6.6f, 5.8f), facing: 160);
        room.Place(Traces.Spill, at: (13, 8.4f), facing: 20);
        // Begins in front of the claw marks at (0, 2) and leads into the room.
        room.Run(Traces.Slime, from: (0.6f, 2.4f), to: (7, 4));
        room.Place(WallPlant.Poster("THIS WAY", "UP", Palette.Olive), at: (7, 14), facing: South, up: 2.1f);
    }

    public static void Boilers(RoomBuilder room)
    {
        room.Hang(HighPendant, (9.5f, 10), (3, 2));
        // Built here from the warm filament colour because the shared night light is blue. It
        // stands 1.2 east of the HOT sign and 0.8 higher, and so lights it.
        room.Place(Lamps.Bulkhead(Filament, intensity: 1.8f), at: (3.2f, 12), facing: South, up: 3.2f);
        room.Place(Boiler.Build, at: (2.25f, 4.6f), facing: East);
        // Out of the ways across, from the sorting hall, the stores and the camp.
        room.Place(Boiler.Build, at: (9.8f, 2.4f), facing: North);
        room.Place(Cargo.Drums(Palette.Iron), at: (1.2f, 1.2f));
        room.Place(Fittings.Sign("HOT", "KEEP CLEAR", Palette.Red), at: (2, 12), facing: South, up: 2.4f);
        room.Place(NightLight, at: (12, 2), facing: West, up: 3);
        // The stand is in the north-east corner, and 225 turns it south-west, towards the middle
        // of the room.
        room.OnStand(SpotKind.Battery, at: (11.2f, 11.2f), facing: 225);

        room.Run(WallPlant.Catwalk, from: (12, 12), to: (12, 0), up: 4.3f);
        room.Place(WallPlant.Risers(Palette.Copper, room.Height), at: (9, 12), facing: South);
        room.Place(WallPlant.Risers(Palette.Copper, room.Height), at: (3, 0));
        room.Hang(Overhead.Chain(drop: 3.6f), (6, 4.4f));
        room.Place(Markings.Drain, at: (8, 4));
        room.Place(Traces.Helmet, at: (9.4f, 7.4f), facing: 120);
        room.Place(Haze.Mist(Color.Hex(0xC89878), width: 7, depth: 7), at: (6, 5));
    }

    public static void Office(RoomBuilder room)
    {
        room.Hang(Lamps.Pendant(Filament, drop: 1, intensity: 2.6f), (4, 4.6f));
        room.Row(DepotPlant.FilingCabinet, from: (0.7f, 0.4f), to: (1.3f, 0.4f), count: 2);
        room.Place(DepotPlant.NoticeBoard, at: (4, 0), up: 2.2f);
        room.Place(Markings.Litter, at: (5, 3));
        room.Place(NightLight, at: (8, 0), up: 2.9f);
        room.Mark(SpotKind.Boards, at: (4, 6.8f), facing: South);
        // Belongs with the display marked on the next line, 0.5 to the east and 1 to the south of
        // it.
        room.Place(Lamps.Bulkhead(Palette.AmberLight), at: (8.8f, 8), facing: South, up: 2.7f);
        room.Mark(SpotKind.Display, at: (9.3f, 7), facing: West);

        // The 4 degrees keep the rug from lying exactly square to the walls.
        room.Place(Markings.Rug(4.4f, 2.8f), at: (5.4f, 3.8f), facing: 4);
        room.Place(WallPlant.Shelves, at: (7.2f, 8), facing: South);
        room.Place(WallPlant.Shelves, at: (0, 7), facing: East);
        room.Place(WallPlant.Clock, at: (10, 1), facing: West, up: 2.7f);
        room.Place(WallPlant.Poster("QUIET", "PLEASE", Palette.Olive), at: (0, 1.1f), facing: East, up: 2.2f);
        room.Place(Markings.Litter, at: (2, 1.6f));
    }

    public static void Strongroom(RoomBuilder room)
    {
        room.Hang(Lamps.Pendant(Filament, drop: 0.6f, intensity: 2.4f), (2.4f, 1.3f));
        room.Place(DepotPlant.FilingCabinet, at: (3.55f, 0.65f), facing: West);
        room.Place(Cargo.Crate, at: (3.3f, 3.3f), facing: 5, scale: 0.7f);
        room.OnStand(SpotKind.EarnedBattery, at: (2.5f, 2));

        room.Place(WallPlant.Shelves, at: (2.9f, 4), facing: South);
        // Stands on the filing cabinet, which has the same x, z and facing. The 1.44 lifts it to
        // the top, so it depends on the cabinet's height.
        room.Place(Furniture.Trophy, at: (3.55f, 0.65f), facing: West, up: 1.44f);
        // Stands on the crate at the same spot. The 0.69 suits a crate scaled to 0.7, so a change
        // of that scale needs a new height here.
        room.Place(Furniture.Trophy, at: (3.3f, 3.3f), facing: 250, up: 0.69f, scale: 1.4f);
        room.Place(Markings.Litter, at: (1.6f, 2));
    }
}
