using static Vorn.Content.Compass;

namespace Vorn.Content;

/// <summary>The exit hall, with daylight under its gate, and the snow beyond.</summary>
static class ExitRooms
{
    static readonly Color Sun = Color.Hex(0xFFEFD4);

    public static void Hall(RoomBuilder room)
    {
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
        room.Hang(Frost.Icicles(20), (12, 6), (12, 18));

        room.Mark(SpotKind.KeyCardLocker, at: (16.5f, 0.6f));
        room.OnStand(SpotKind.Battery, at: (0.9f, 19), facing: East);
        room.OnStand(SpotKind.Battery, at: (23.1f, 19), facing: West);
        room.OnStand(SpotKind.Battery, at: (12, 12));
        room.OnStand(SpotKind.Battery, at: (23.1f, 6), facing: West);
        room.OnStand(SpotKind.Battery, at: (0.9f, 6), facing: East);
    }

    public static void Outside(RoomBuilder room)
    {
        room.Lamp(new(8, 8, 4), Sun, intensity: 5, range: 30);
        room.Place(Vista.Shape, at: (14, 4), facing: South);
        room.Place(Frost.Snowfall(width: 14, height: 7), at: (14, 7), up: 7);
        room.Row(DigEquipment.Flag, from: (11.4f, 12), to: (10, 3), count: 4, facing: 20);
        room.Row(DigEquipment.Flag, from: (16.6f, 12), to: (15.2f, 3), count: 4, facing: 30);
        room.Place(Frost.Outcrop, at: (5, 5), scale: 2);
        room.Place(Frost.Outcrop, at: (22, 4), facing: 100, scale: 2.4f);
        room.Place(Frost.Drift(12, 5, height: 0.7f), at: (13, 0));
        room.Place(Frost.Drift(6, 5), at: (20, 11));
    }

    /// <summary>A strip of frosted roof lights, running north to south.</summary>
    static void Skylight(ModelBuilder m)
    {
        for (var pane = -1; pane <= 1; pane++)
        {
            m.Box(Palette.Gunmetal, new(0, -0.35f, pane * 7), new(2.6f, 0.3f, 3.4f));
            m.Box(Paint.Glowing(Sun, glow: 2), new(0, -0.5f, pane * 7), new(2.2f, 0.04f, 3));
            m.Lamp(new(0, -1.4f, pane * 7), Sun, intensity: 3.6f, range: 18, towards: Vector3.Down);
        }
    }
}
