using static Vorn.Content.Compass;

namespace Vorn.Content;

/// <summary>The exit hall, with daylight under its gate, and the snow beyond.</summary>
static class ExitRooms
{
    public static void Hall(RoomBuilder room)
    {
        room.Hang(Lamps.Tubes(Palette.WhiteLight, drop: 3), (6, 8), (18, 8), (6, 18), (18, 18));
        room.Mark(SpotKind.KeyCardLocker, at: (16.5f, 0.6f), facing: North);
        room.OnStand(SpotKind.Battery, at: (4, 20));
        room.OnStand(SpotKind.Battery, at: (21, 20));
        room.OnStand(SpotKind.Battery, at: (12, 12));
        room.OnStand(SpotKind.Battery, at: (21, 8));
        room.OnStand(SpotKind.Battery, at: (3, 6));
    }

    public static void Outside(RoomBuilder room)
    {
    }
}
