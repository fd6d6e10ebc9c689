/*
 * Furnishes the lift, arrivals, control, reactor hall and airlock rooms, one method to a room,
 * each given a RoomBuilder to fill. Positions are metres across the floor as (x, z) from the
 * room's own corner, so things on a wall have 0 or the room's full width or depth as one
 * coordinate, and face away from that wall. The numbers are written for one size of room and do
 * not stretch with it. Calls to Mark and OnStand tie a pose to a SpotKind instead of only adding
 * scenery. Three of the rooms also call GuideLine, which draws straight into the room's model.
 */
using static Vorn.Content.Compass;

namespace Vorn.Content;

/// <summary>The lobby: clean, teal and safe.</summary>
static class LobbyRooms
{
    /// <summary>
    /// Made once and hung in arrivals, control and the airlock, so a change of intensity here
    /// alters all three. The reactor hall makes its own tubes.
    /// </summary>
    static readonly Action<ModelBuilder> CeilingLight = Lamps.Tubes(Palette.WhiteLight, intensity: 2.1f);
    static readonly Action<ModelBuilder> WallLight = Lamps.Bulkhead(Palette.TealLight);

    public static void Lift(RoomBuilder room)
    {
        // The cage, the lamp inside it and the LiftCar mark share the point (2, 2), and must move
        // together. The lamp takes a full 3D point, so its middle number is the height.
        room.Place(LiftCage.Shape, at: (2, 2), facing: East);
        room.Lamp(new(2, 2, 2), Palette.WhiteLight, intensity: 2, range: 6);
        room.Mark(SpotKind.LiftCar, at: (2, 2), facing: East);

        room.Place(Fittings.Sign("CAGE 1", "SIX PERSONS", Palette.Teal, size: 0.2f), at: (0.46f, 2), facing: East, up: 2);
        // Hangs 0.74 m in front of the sign and 0.4 m above it, so that its amber light falls on
        // the board.
        room.Lamp(new(1.2f, 2.4f, 2), Palette.AmberLight, intensity: 0.8f, range: 4);
    }

    public static void Arrivals(RoomBuilder room)
    {
        room.Hang(CeilingLight, (4, 2.4f), (4, 5.6f), (8, 1.8f));
        GuideLine(room, from: new(0.6f, 4), to: new(9.6f, 4));
        room.Place(
            Fittings.Sign("RIME STATION", $"DEPTH {Blueprint.Depth} M", Palette.Teal, size: 0.36f),
            at: (4, 8), facing: South, up: 2.3f);
        // The helmet placed at the end of this method rests on this bench by its own coordinates,
        // so moving the bench means moving the helmet too.
        room.Place(Furniture.Bench, at: (4, 7.55f), facing: South);
        room.Place(Fittings.Monitor(Palette.RedLight, "NO CREW FOUND", width: 1.5f), at: (8, 8), facing: South, up: 2.1f);
        room.Place(Furniture.Plant, at: (8.9f, 7.2f));
        room.Place(Furniture.Coats, at: (8, 0));
        room.Place(Fittings.Vent, at: (4, 0), up: 2.7f);
        room.Place(Fittings.Extinguisher, at: (5.2f, 0));
        // A facing is an angle in degrees, and the compass names are just constants for the square
        // ones. The odd 8 and -14 keep the two crates from lining up with the wall or each other.
        room.Place(Cargo.Crate, at: (1, 0.85f), facing: 8);
        room.Place(Cargo.Crate, at: (3, 0.6f), facing: -14, scale: 0.7f);
        // On the guide line, which runs along z = 4, and facing East, so that the arrowheads lead
        // off straight ahead.
        room.Mark(SpotKind.TutorialStart, at: (1.5f, 4), facing: East);

        room.Run(Overhead.CableTray, from: (0, 6.7f), to: (10, 6.7f), up: room.Height + 0.2f);
        room.Place(WallPlant.Clock, at: (10, 7), facing: West, up: 2.7f);
        room.Place(WallPlant.Poster("SIGN IN", "SIGN OUT", Palette.Teal), at: (10, 1), facing: West, up: 2.1f);
        room.Place(Markings.Litter, at: (6.6f, 6));

        // Left on the bench, out of the way of the first view, where on the floor it would sit on a glove.
        room.Place(Traces.Helmet, at: (4.6f, 7.62f), facing: 250, up: 0.47f);
    }

    public static void Control(RoomBuilder room)
    {
        room.Hang(CeilingLight, (4, 4), (8, 8));
        GuideLine(room, from: new(0.4f, 6), to: new(11.6f, 6));

        room.Place(Fittings.Monitor(Palette.TealLight, "REACTOR OUTPUT", width: 2.8f), at: (4, 12), facing: South, up: 2.7f);
        room.Place(Fittings.Monitor(Palette.AmberLight, "DIG SITE TREMORS", width: 2.8f), at: (8, 12), facing: South, up: 2.7f);
        // Each desk shares its x and its colour with the monitor above it: teal at 4, amber at 8.
        // Change them as pairs.
        room.Place(Furniture.ControlDesk(Palette.TealLight, "COOLANT", "FLUX"), at: (4, 11.2f), facing: South);
        room.Place(Furniture.ControlDesk(Palette.AmberLight, "GATES", "AIR"), at: (8, 11.2f), facing: South);
        room.Place(Furniture.Chair, at: (3.6f, 10), facing: 35);
        room.OnStand(SpotKind.FirstBattery, at: (7.6f, 7.8f), facing: West);

        room.Row(Furniture.Computer, from: (3, 0.45f), to: (5, 0.45f), count: 3);
        room.Place(Furniture.ControlDesk(Palette.TealLight, "RADIO", "LIFT"), at: (8, 0.6f));
        room.Place(Furniture.Chair, at: (8.7f, 1.9f), facing: 215);
        room.Place(Fittings.Vent, at: (8, 0), up: 3);
        room.Place(Furniture.Plant, at: (11.2f, 2.9f));
        room.Place(Fittings.FuseBox, at: (12, 9), facing: West);

        room.Run(Overhead.Duct, from: (0, 3), to: (12, 3), up: room.Height + 0.1f);
        room.Run(Traces.Lead, from: (5, 0.8f), to: (11.8f, 3.7f));
        room.Place(WallPlant.Shelves, at: (0, 3), facing: East);
        room.Place(WallPlant.Poster("NO DRINKS", "ON DESKS", Palette.Red), at: (0, 9), facing: East, up: 2.1f);
        room.Place(Markings.Litter, at: (5.4f, 9.4f));
        room.Place(Markings.Litter, at: (7, 2.8f));
    }

    public static void ReactorHall(RoomBuilder room)
    {
        // Brighter than the shared ceiling light, and with a drop of its own, for a hall tall
        // enough to hold a catwalk at 4.6 m.
        room.Hang(Lamps.Tubes(Palette.WhiteLight, drop: 2.6f, intensity: 2.8f), (4, 12), (10, 15), (16, 12), (16, 6), (4, 4));
        // The apron, the hood above it and the Reactor mark are all centred on (10, 7). The leads
        // further down start round this point with fixed coordinates, so they have to follow if it
        // moves.
        room.Place(ReactorPlant.Apron, at: (10, 7));
        room.Hang(ReactorPlant.Hood, (10, 7));
        room.Mark(SpotKind.Reactor, at: (10, 7), facing: 310);
        GuideLine(room, from: new(0.4f, 10), to: new(6.6f, 10));
        GuideLine(room, from: new(10, 11.6f), to: new(10, 17.6f));

        room.Place(
            Fittings.Sign("MULTITOOL WORKBENCH", ground: Palette.Teal, size: 0.42f), at: (19.75f, 9), facing: West, up: 4.7f);
        // Covers x from 17 to 17.2 and z from 2.5 to 15.5, a line on the floor about 1.5 m in
        // front of the columns marked below.
        room.Patch(Palette.Hazard, new(17.1f, 0.012f, 9), 0.2f, 13);
        // One mark for each tool stage, going down the z axis from 14 in steps of 2.5: 14, 11.5,
        // 9, 6.5, 4. Five fit alongside the hazard strip; a sixth would be at 1.5, past its end at
        // 2.5.
        for (var column = 0; column < GameData.toolMaxStage; column++)
            room.Mark(SpotKind.Column, at: (18.6f, 14 - 2.5f * column), facing: West);

        room.Row(ReactorPlant.CoolantTank, from: (6, 1.25f), to: (14, 1.25f), count: 3);
        room.Place(Fittings.Steam, at: (8, 0.3f), up: 0.3f);
        room.Row(ReactorPlant.GalleryWindow, from: (6, 18), to: (14, 18), count: 3, facing: South, up: 5.6f);
        room.Row(ReactorPlant.GalleryWindow, from: (0, 4), to: (0, 12), count: 3, facing: East, up: 5.6f);
        room.Place(Furniture.ControlDesk(Palette.TealLight, "CORE", "RODS"), at: (0.6f, 4), facing: East);
        room.Place(Furniture.Chair, at: (1.9f, 4.6f), facing: 240);
        room.Row(Furniture.Computer, from: (13.6f, 17.55f), to: (14.6f, 17.55f), count: 2, facing: South);
        room.Row(Cargo.GasBottle(Palette.Teal), from: (0.4f, 14.6f), to: (0.4f, 15.3f), count: 3);
        room.Place(WallLight, at: (0, 13.2f), facing: East, up: 2.6f);
        room.Place(WallLight, at: (6, 18), facing: South, up: 3.2f);

        room.Mark(SpotKind.ChargeStation, at: (6, 17.2f), facing: South);
        // Lies on the second guide line, which runs along x = 10 from z = 11.6 to 17.6.
        room.Mark(SpotKind.Start, at: (10, 14));

        // The catwalks follow the same two walls as the gallery windows, whose height of 5.6 is
        // one metre above theirs.
        room.Run(WallPlant.Catwalk, from: (0, 2), to: (0, 16), up: 4.6f);
        room.Run(WallPlant.Catwalk, from: (2, 18), to: (18, 18), up: 4.6f);
        // The first two leads end by the coolant tanks, the third at the control desk and the last
        // at the computers. Their ends are plain coordinates, so they do not follow if that
        // furniture is moved.
        room.Run(Traces.Lead, from: (8.4f, 5.6f), to: (6, 2));
        room.Run(Traces.Lead, from: (11.6f, 5.6f), to: (14, 2));
        room.Run(Traces.Lead, from: (8, 6.6f), to: (0.9f, 4.8f));
        room.Run(Traces.Lead, from: (11.4f, 8.6f), to: (14.1f, 17.3f));
        room.Place(Markings.Drain, at: (5, 13.4f));
        room.Place(Markings.Litter, at: (3, 6));
    }

    public static void Airlock(RoomBuilder room)
    {
        room.Hang(CeilingLight, (4, 3));
        room.Patch(Palette.Grating, new(4, 0.008f, 3), 3.6f, 5);
        room.Place(Furniture.Coats, at: (0, 4), facing: East);
        room.Place(
            Fittings.Sign("IF YOU HEAR IT", "HIDE. DO NOT LET IT SEE WHERE.", Palette.Red, size: 0.22f), at: (8, 4),
            facing: West, up: 2.1f);
        room.Row(Cargo.GasBottle(Palette.Yellow), from: (7.6f, 0.7f), to: (7.6f, 1.4f), count: 3);
        room.Place(Fittings.Vent, at: (0, 1), facing: East, up: 2.8f);
        // Same height and z as the vent, but 0.2 m out from the wall, so that the steam comes from
        // the vent's face.
        room.Place(Fittings.Steam, at: (0.2f, 1), facing: East, up: 2.8f);

        room.Place(WallPlant.Poster("NEVER GO", "ALONE", Palette.Red), at: (7, 6), facing: South, up: 2.1f);
        room.Place(WallPlant.Risers(Palette.Steel, room.Height), at: (1, 6), facing: South);
    }

    /// <summary>A row of lit arrowheads on the floor, which leads a new player from the lift to the lobby door.</summary>
    static void GuideLine(RoomBuilder room, Vector2 from, Vector2 to)
    {
        // Distance between the tails of two arrowheads. Each is 0.3 long, which leaves a gap of
        // one metre.
        const float Spacing = 1.3f;
        var paint = Paint.Glowing(Palette.TealLight, glow: 0.5f);
        // The Y of a floor point is the world's z, so it goes into the third component here.
        var way = new Vector3(to.X - from.X, 0, to.Y - from.Y);
        // Moves the origin to the start of the line and turns local z along it, so the loop only
        // has to count distance. The small height keeps the paint clear of the floor and above the
        // patches, the highest of which is at 0.012.
        using (room.At(new Vector3(from.X, 0.016f, from.Y), way.Yaw))
        {
            // The end is a limit and not a place for an arrowhead: a line of 9 m gets seven, at 0
            // to 7.8, since 9.1 is too far. Two equal points draw nothing.
            for (var z = 0f; z < way.Length(); z += Spacing)
            {
                // Each half is a slanted four-sided stroke from the centre line out to 0.22, and
                // the two meet in a tip at z + 0.3. Mirroring reverses the order of the points,
                // while the normal is given as Up for both.
                foreach (var side in ModelBuilder.Sides)
                    room.Polygon(
                        paint, Vector3.Up, new(0, 0, z + 0.3f), new(side * 0.22f, 0, z + 0.1f), new(side * 0.22f, 0, z),
                        new(0, 0, z + 0.2f));
            }
        }
    }
}
