using static Vorn.Content.Compass;

namespace Vorn.Content;

/// <summary>The depot: amber lamps, racks and crates.</summary>
static class DepotRooms
{
    public static void LoadingBay(RoomBuilder room)
    {
        room.Hang(Lamps.Pendant(Palette.AmberLight, drop: 3), (5, 4), (15, 4), (5, 12), (15, 12));
        room.Mark(SpotKind.ChargeStation, at: (4, 0.8f), facing: North);
        room.Mark(SpotKind.SwingingLamp, at: (10, 8), up: 8);
    }

    public static void Racks(RoomBuilder room)
    {
        room.Hang(Lamps.Pendant(Palette.AmberLight), (4, 4), (10, 10), (4, 14), (16, 2));
        room.OnStand(SpotKind.Battery, at: (18, 2));
    }

    public static void Stores(RoomBuilder room)
    {
        room.Hang(Lamps.Pendant(Palette.AmberLight), (3, 2), (12, 4), (16, 12), (9, 12));
        room.OnStand(SpotKind.Battery, at: (18, 2));
    }

    public static void Workshop(RoomBuilder room)
    {
        room.Hang(Lamps.Pendant(Palette.AmberLight), (4, 4), (4, 11), (11, 10));
        room.Mark(SpotKind.KeyCardLocker, at: (0.6f, 10), facing: East);
        room.OnStand(SpotKind.Crowbar, at: (8, 12));
    }

    public static void SortingHall(RoomBuilder room)
    {
        room.Hang(Lamps.Pendant(Palette.AmberLight), (4, 7), (10, 7), (16, 7));
    }

    public static void Boilers(RoomBuilder room)
    {
        room.Hang(Lamps.Pendant(Palette.AmberLight), (4, 4), (8, 8));
        room.OnStand(SpotKind.Battery, at: (10, 10));
    }

    public static void Office(RoomBuilder room)
    {
        room.Hang(Lamps.Pendant(Palette.AmberLight, drop: 1), (5, 4));
        room.Mark(SpotKind.Boards, at: (4, 6.8f), facing: South);
        room.Mark(SpotKind.Display, at: (9.3f, 7), facing: West);
    }

    public static void Strongroom(RoomBuilder room)
    {
        room.Hang(Lamps.Tubes(Palette.WhiteLight), (2, 2));
        room.OnStand(SpotKind.EarnedBattery, at: (2.5f, 2));
    }
}
