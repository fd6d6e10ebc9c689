using static Vorn.Content.Compass;

namespace Vorn.Content;

/// <summary>The cold labs: blue-white, frosted, with snow coming through the roof.</summary>
static class LabRooms
{
    public static void WashDown(RoomBuilder room)
    {
        room.Hang(Lamps.Tubes(Palette.ColdLight), (3, 7), (9, 7));
    }

    public static void Specimens(RoomBuilder room)
    {
        room.Hang(Lamps.Tubes(Palette.ColdLight), (7, 5), (7, 13), (7, 21));
        room.OnStand(SpotKind.Battery, at: (3, 6));
    }

    public static void ColdStore(RoomBuilder room)
    {
        room.Hang(Lamps.Tubes(Palette.ColdLight), (5, 5), (15, 4), (15, 12));
        room.OnStand(SpotKind.Battery, at: (18, 2));
    }

    public static void Atrium(RoomBuilder room)
    {
        room.Hang(Lamps.Tubes(Palette.ColdLight, drop: 4), (6, 6), (16, 6), (6, 16), (16, 16));
        room.Mark(SpotKind.ChargeStation, at: (14, 0.8f), facing: North);
        room.OnStand(SpotKind.Battery, at: (11, 11));
    }

    public static void Laboratory(RoomBuilder room)
    {
        room.Hang(Lamps.Tubes(Palette.ColdLight), (7, 4), (7, 12));
        room.OnStand(SpotKind.Battery, at: (2, 14));
    }

    public static void CoreArchive(RoomBuilder room)
    {
        room.Hang(Lamps.Tubes(Palette.ColdLight), (5, 5), (14, 5), (23, 5));
        room.Mark(SpotKind.Switch, at: (26, 9.9f), facing: South);
        room.Mark(SpotKind.Searchlight, at: (8, 9), facing: West);
        room.Mark(SpotKind.Searchlight, at: (8, 1), facing: West);
    }

    public static void Pumps(RoomBuilder room)
    {
        room.Hang(Lamps.Tubes(Palette.ColdLight), (5, 5), (9, 12));
        room.Mark(SpotKind.KeyCardLocker, at: (13.4f, 14), facing: West);
    }

    public static void Vault(RoomBuilder room)
    {
        room.Hang(Lamps.Tubes(Palette.ColdLight), (4, 4));
        room.OnStand(SpotKind.EarnedBattery, at: (2, 4));
    }
}
