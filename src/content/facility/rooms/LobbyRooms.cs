using static Vorn.Content.Compass;

namespace Vorn.Content;

/// <summary>The lobby: clean, teal and safe.</summary>
static class LobbyRooms
{
    public static void Lift(RoomBuilder room)
    {
        room.Mark(SpotKind.LiftCar, at: (2, 2), facing: East);
    }

    public static void Arrivals(RoomBuilder room)
    {
        room.Hang(Lamps.Tubes(Palette.WhiteLight), (2.5f, 4), (7.5f, 4));
        room.Mark(SpotKind.TutorialStart, at: (1.5f, 4), facing: East);
    }

    public static void Control(RoomBuilder room)
    {
        room.Hang(Lamps.Tubes(Palette.WhiteLight), (3, 6), (9, 6));
        room.Mark(SpotKind.FirstBattery, at: (6, 9), facing: South);
    }

    public static void ReactorHall(RoomBuilder room)
    {
        room.Hang(Lamps.Tubes(Palette.WhiteLight, drop: 2.5f), (4, 5), (16, 5), (4, 14), (16, 14));
        room.Mark(SpotKind.Reactor, at: (10, 7));
        room.Mark(SpotKind.Column, at: (18.4f, 4), facing: West);
        room.Mark(SpotKind.Column, at: (18.4f, 6.5f), facing: West);
        room.Mark(SpotKind.Column, at: (18.4f, 9), facing: West);
        room.Mark(SpotKind.Column, at: (18.4f, 11.5f), facing: West);
        room.Mark(SpotKind.Column, at: (18.4f, 14), facing: West);
        room.Mark(SpotKind.ChargeStation, at: (6, 17.2f), facing: South);
        room.Mark(SpotKind.Start, at: (10, 14));
    }

    public static void Airlock(RoomBuilder room)
    {
        room.Hang(Lamps.Tubes(Palette.WhiteLight), (4, 3));
    }
}
