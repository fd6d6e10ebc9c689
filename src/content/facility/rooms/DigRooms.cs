using static Vorn.Content.Compass;

namespace Vorn.Content;

/// <summary>The excavation: rock, scaffolds, searchlights, and the violet glow of the nest.</summary>
static class DigRooms
{
    public static void TunnelHead(RoomBuilder room)
    {
        room.Hang(Lamps.Pendant(Palette.AmberLight), (5, 5), (9, 10));
    }

    public static void MainDig(RoomBuilder room)
    {
        room.Hang(Lamps.Pendant(Palette.AmberLight, drop: 3), (7, 8), (17, 8), (7, 18), (17, 18));
        room.Mark(SpotKind.Lift, at: (12, 22.5f), facing: South);
        room.OnStand(SpotKind.EarnedBattery, at: (12, 26), up: 4);
    }

    public static void Gallery(RoomBuilder room)
    {
        room.Hang(Lamps.Pendant(Palette.AmberLight), (6, 10), (18, 5), (20, 10));
        room.OnStand(SpotKind.Battery, at: (4, 10));
    }

    public static void Nest(RoomBuilder room)
    {
        room.Hang(Lamps.Pendant(Palette.VioletLight, drop: 3), (8, 6), (8, 16));
        room.OnStand(SpotKind.Battery, at: (10, 18));
    }

    public static void OreLoop(RoomBuilder room)
    {
        room.Hang(Lamps.Pendant(Palette.AmberLight), (2, 10), (11, 10), (6, 3), (6, 17));
        room.OnStand(SpotKind.Battery, at: (11, 12));
    }

    public static void Camp(RoomBuilder room)
    {
        room.Hang(Lamps.Pendant(Palette.AmberLight), (10, 18), (10, 10), (6, 4));
        room.Mark(SpotKind.ChargeStation, at: (15.2f, 10), facing: West);
        room.Mark(SpotKind.KeyCardLocker, at: (14, 0.8f), facing: North);
        room.OnStand(SpotKind.Battery, at: (6, 21));
    }
}
