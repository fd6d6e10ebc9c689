using static Vorn.Content.Compass;

namespace Vorn.Content;

/// <summary>The depot: amber lamps, racks and crates.</summary>
static class DepotRooms
{
    static readonly Action<ModelBuilder> Pendant = Lamps.Pendant(Palette.AmberLight);
    static readonly Action<ModelBuilder> HighPendant = Lamps.Pendant(Palette.AmberLight, drop: 2.8f, intensity: 3.6f);
    static readonly Action<ModelBuilder> NightLight = Lamps.Bulkhead(Color.Hex(0x8CC0FF), intensity: 1.5f);

    public static void LoadingBay(RoomBuilder room)
    {
        room.Hang(HighPendant, (4, 4), (16, 4), (4, 12), (16, 12));
        room.Hang(DepotPlant.Crane(span: room.Width), (10, 9));
        room.Lamp(new(10, 3.4f, 4), Palette.AmberLight, intensity: 1.6f, range: 9);
        room.Place(Markings.Bay(7.4f, 3.8f), at: (10, 9));
        room.Place(Cargo.CrateStack, at: (8.6f, 9.2f), facing: 170);
        room.Place(Cargo.Drums(Palette.Blue), at: (10.8f, 9.4f), facing: 12);
        room.Place(Markings.OnFloor("DEPOT", size: 1.1f), at: (10, 5), facing: South);

        room.Place(Cargo.Container(0x3F7F8C, "POLAR 12"), at: (1.45f, 12.6f), facing: South);
        room.Place(Vehicles.Forklift, at: (18.5f, 11), facing: 200);
        room.Place(Cargo.Drums(Palette.Red), at: (19, 0.95f));
        room.Place(Markings.OnWall("BAY 1", size: 0.95f, Palette.Enamel), at: (10, 16), facing: South, up: 5.2f);
        room.Place(NightLight, at: (10, 16), facing: South, up: 3.2f);
        room.Place(NightLight, at: (20, 12), facing: West, up: 4.8f);
        room.Place(Markings.Claws, at: (14.4f, 0), up: 2.1f);
        room.Place(Fittings.FuseBox, at: (2, 0));

        room.Mark(SpotKind.ChargeStation, at: (6, 0.8f));
        room.Mark(SpotKind.SwingingLamp, at: (10, 12.6f), up: 8);
    }

    public static void Racks(RoomBuilder room)
    {
        room.Hang(Pendant, (2, 6), (7, 10), (12, 6), (3, 15), (11, 15), (8, 2), (17, 2));
        room.Row(Cargo.Rack, from: (4.3f, 6), to: (4.3f, 12), count: 3, facing: East);
        room.Row(Cargo.Rack, from: (9.5f, 6), to: (9.5f, 12), count: 3, facing: West);
        room.Place(Cargo.Rack, at: (12, 17.2f), facing: South);
        room.Place(Cargo.CrateStack, at: (1.5f, 1.3f), facing: 20);
        room.Place(Markings.OnFloor("B2", size: 1.2f), at: (6.9f, 13.5f));
        room.Place(Markings.Litter, at: (7, 6));
        room.Place(NightLight, at: (0, 10), facing: East, up: 3);
        room.Place(NightLight, at: (20, 2), facing: West, up: 2.6f);
        room.Place(Fittings.Extinguisher, at: (14, 7), facing: West);
        room.OnStand(SpotKind.Battery, at: (19.3f, 2), facing: West);
    }

    public static void Stores(RoomBuilder room)
    {
        room.Hang(Lamps.Pendant(Palette.AmberLight, drop: 1.1f), (4, 2), (9, 9), (13, 2), (17.5f, 9), (11, 14));
        room.Place(Cargo.Container(0x6B7A4A, "RATIONS"), at: (13.4f, 8.2f), facing: South);
        room.Place(Cargo.CrateStack, at: (7.5f, 14.6f), facing: South);
        room.Row(Cargo.Drums(Palette.Yellow), from: (17.5f, 15.1f), to: (19, 15.1f), count: 2);
        room.Place(Cargo.Rack, at: (14, 0.65f));
        room.Place(Cargo.Crate, at: (19.2f, 0.8f), facing: 10, scale: 1.2f);
        room.Place(NightLight, at: (0, 2), facing: East, up: 2.6f);
        room.Place(NightLight, at: (20, 3), facing: West, up: 2.8f);
        room.Place(Fittings.Sign("RATIONS LEFT", "0 DAYS", Palette.Olive), at: (10, 0), up: 3.1f);
        room.Place(Markings.Litter, at: (9, 4));
        room.OnStand(SpotKind.Battery, at: (0.7f, 2), facing: East);
    }

    public static void Workshop(RoomBuilder room)
    {
        room.Hang(Pendant, (4.5f, 2.6f), (7, 11), (11.5f, 7));
        room.Place(Markings.Bay(3.4f, 5.4f), at: (8.6f, 7.6f));
        room.Place(Vehicles.Forklift, at: (8.4f, 7.4f), facing: 340);
        room.Place(DepotPlant.Workbench, at: (6, 13.5f), facing: South);
        room.Place(DepotPlant.Workbench, at: (10, 13.5f), facing: South);
        room.Row(Cargo.GasBottle(Palette.Red), from: (0.4f, 0.7f), to: (1.1f, 0.5f), count: 3);
        room.Place(Fittings.FuseBox, at: (10, 2), facing: West);
        room.Place(NightLight, at: (2, 14), facing: South, up: 3);
        room.Mark(SpotKind.KeyCardLocker, at: (0.6f, 10), facing: East);
        room.OnStand(SpotKind.Crowbar, at: (12.9f, 5), facing: West);
    }

    public static void SortingHall(RoomBuilder room)
    {
        room.Hang(Lamps.Pendant(Palette.AmberLight, drop: 2), (3, 7), (10, 3), (10, 11), (17, 7));
        room.Place(DepotPlant.Conveyor(length: 10.5f), at: (10, 7), facing: East);
        room.Place(Cargo.Rack, at: (14, 13.35f), facing: South);
        room.Place(Cargo.CrateStack, at: (10, 1.2f));
        room.Place(Markings.OnWall("INBOUND", size: 0.55f, Palette.Yellow), at: (10, 14), facing: South, up: 4.9f);
        room.Place(NightLight, at: (10, 14), facing: South, up: 3);
        room.Place(NightLight, at: (0, 11), facing: East, up: 3);
        room.Place(Markings.Litter, at: (14, 4));
        room.Place(Markings.Claws, at: (0, 2), facing: East, up: 2.2f);
    }

    public static void Boilers(RoomBuilder room)
    {
        room.Hang(HighPendant, (9.5f, 10), (3, 2));
        room.Place(DepotPlant.Boiler, at: (2.25f, 4.6f), facing: East);
        room.Place(DepotPlant.Boiler, at: (6.6f, 9.8f), facing: South);
        room.Place(Cargo.Drums(Palette.Iron), at: (11, 1));
        room.Place(Fittings.Sign("HOT", "KEEP CLEAR", Palette.Red), at: (2, 12), facing: South, up: 2.4f);
        room.Place(NightLight, at: (12, 2), facing: West, up: 3);
        room.OnStand(SpotKind.Battery, at: (11.2f, 11.2f), facing: 225);
    }

    public static void Office(RoomBuilder room)
    {
        room.Hang(Lamps.Pendant(Palette.AmberLight, drop: 1, intensity: 2.6f), (4, 4.6f));
        room.Row(DepotPlant.FilingCabinet, from: (0.7f, 0.4f), to: (1.3f, 0.4f), count: 2);
        room.Place(DepotPlant.NoticeBoard, at: (4, 0), up: 2.2f);
        room.Place(Markings.Litter, at: (5, 3));
        room.Place(NightLight, at: (8, 0), up: 2.9f);
        room.Mark(SpotKind.Boards, at: (4, 6.8f), facing: South);
        room.Place(Lamps.Bulkhead(Palette.AmberLight), at: (8.8f, 8), facing: South, up: 2.7f);
        room.Mark(SpotKind.Display, at: (9.3f, 7), facing: West);
    }

    public static void Strongroom(RoomBuilder room)
    {
        room.Hang(Lamps.Tubes(Palette.WhiteLight, intensity: 1.2f), (2, 1.2f));
        room.Place(DepotPlant.FilingCabinet, at: (3.55f, 0.65f), facing: West);
        room.Place(Cargo.Crate, at: (3.3f, 3.3f), facing: 5, scale: 0.7f);
        room.OnStand(SpotKind.EarnedBattery, at: (2.5f, 2));
    }
}
