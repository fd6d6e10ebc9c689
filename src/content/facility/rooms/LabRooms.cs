using static Vorn.Content.Compass;

namespace Vorn.Content;

/// <summary>The cold labs: blue-white, frosted, with snow coming through the roof.</summary>
static class LabRooms
{
    static readonly Action<ModelBuilder> Tubes = Lamps.Tubes(Color.Hex(0xE2F0FF), intensity: 2.2f);
    static readonly Action<ModelBuilder> EmergencyLight = Lamps.Bulkhead(Color.Hex(0xFF9A4A), intensity: 1.7f);

    public static void WashDown(RoomBuilder room)
    {
        room.Hang(Tubes, (3, 10), (9, 2), (9, 10));
        room.Place(LabEquipment.WashArch, at: (6, 6), facing: East);
        room.Place(Markings.OnFloor("COLD LABS", size: 0.62f), at: (9, 6), facing: East);
        room.Place(Furniture.Coats, at: (0, 10), facing: East);
        room.Place(Furniture.Bench, at: (0.45f, 10), facing: East);
        room.Place(Fittings.Sign("BIOHAZARD", "WASH BEFORE YOU LEAVE", Palette.Red), at: (12, 10), facing: West, up: 2.6f);
        room.Row(Cargo.GasBottle(Palette.Blue), from: (0.4f, 0.7f), to: (1.1f, 0.45f), count: 3);
        room.Place(EmergencyLight, at: (0, 2), facing: East, up: 2.8f);
        room.Place(Frost.Drift(3, 2), at: (8.6f, 13.8f));
        room.Hang(Frost.Icicles(9), (6, 12));
    }

    public static void Specimens(RoomBuilder room)
    {
        room.Hang(Lamps.Tubes(Palette.ColdLight, drop: 1.8f, intensity: 1.5f), (7, 3), (11.5f, 12), (7, 23));
        room.Row(LabEquipment.SpecimenTank, from: (4.6f, 7), to: (4.6f, 19), count: 3, facing: East);
        room.Place(LabEquipment.SpecimenTank, at: (9.4f, 7), facing: East);
        room.Place(LabEquipment.BrokenTank, at: (9.4f, 13), facing: East);
        room.Place(LabEquipment.SpecimenTank, at: (9.4f, 19), facing: East);
        room.Place(Markings.Claws, at: (14, 16), facing: West, up: 2.2f);
        room.Place(Fittings.Monitor(Palette.RedLight, "TANK 5 EMPTY", width: 2.4f), at: (0, 12), facing: East, up: 2.7f);
        room.Place(Furniture.ControlDesk(Palette.ColdLight, "BRINE", "PULSE"), at: (0.55f, 12), facing: East);
        room.Place(EmergencyLight, at: (14, 4), facing: West, up: 3);
        room.Place(Markings.Litter, at: (7, 10));
        room.Hang(Frost.Icicles(12), (7, 10), (7, 18));
        room.OnStand(SpotKind.Battery, at: (2.8f, 0.9f), facing: 45);
    }

    public static void ColdStore(RoomBuilder room)
    {
        room.Hang(Tubes, (4, 6), (11.5f, 2), (16, 7), (15, 13));
        room.Row(LabEquipment.Freezer, from: (2.9f, 0.5f), to: (5.3f, 0.5f), count: 3);
        room.Row(LabEquipment.Freezer, from: (19.5f, 10.8f), to: (19.5f, 13.2f), count: 3, facing: West);
        room.Place(LabEquipment.IceBlock, at: (8, 5), facing: 25);
        room.Place(LabEquipment.IceBlock, at: (14.6f, 8.6f), facing: -15);
        room.Place(Frost.Outcrop, at: (1, 1));
        room.Place(Frost.Drift(4, 2.5f), at: (14, 0.2f));
        room.Place(Markings.OnWall("-40°", size: 0.9f, Palette.Blue), at: (8, 10), facing: South, up: 2.4f);
        room.Place(EmergencyLight, at: (20, 4), facing: West, up: 2.6f);
        room.Hang(Frost.Icicles(8), (5, 4), (15, 3), (15, 11));
        room.OnStand(SpotKind.Battery, at: (19.1f, 0.9f), facing: 315);
    }

    public static void Atrium(RoomBuilder room)
    {
        room.Hang(Frost.BrokenRoof(radius: 3.4f, room.Height), (11, 12));
        room.Place(LabEquipment.FallenDish, at: (11.5f, 13.5f), facing: 200);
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
        room.Hang(Frost.Icicles(18), (11, 4), (11, 19));
        room.Mark(SpotKind.ChargeStation, at: (12, 0.8f));
        room.OnStand(SpotKind.Battery, at: (13.2f, 16.2f));
    }

    public static void Laboratory(RoomBuilder room)
    {
        room.Hang(Tubes, (4, 4), (10, 8), (4, 12));
        room.Row(LabEquipment.Bench, from: (5.45f, 5), to: (8.55f, 5), count: 2);
        room.Row(LabEquipment.Bench, from: (5.45f, 10.6f), to: (8.55f, 10.6f), count: 2);
        room.Place(Furniture.Chair, at: (6, 5.95f), facing: 200);
        room.Place(Furniture.Chair, at: (8.4f, 9.7f), facing: 20);
        room.Row(LabEquipment.Freezer, from: (3.4f, 15.5f), to: (4.6f, 15.5f), count: 2, facing: South);
        room.Place(Fittings.Monitor(Palette.VioletLight, "GROWTH PER DAY", width: 2.2f), at: (0, 8), facing: East, up: 2.4f);
        room.Place(DepotPlant.NoticeBoard, at: (12, 0), up: 2.2f);
        room.Place(Markings.Litter, at: (5, 8));
        room.Place(EmergencyLight, at: (14, 4), facing: West, up: 2.8f);
        room.OnStand(SpotKind.Battery, at: (0.9f, 15.1f), facing: 135);
    }

    public static void CoreArchive(RoomBuilder room)
    {
        room.Hang(Tubes, (10, 5), (18, 5), (24, 5));
        room.Row(LabEquipment.CoreRack, from: (14, 9.5f), to: (22, 9.5f), count: 3, facing: South);
        room.Place(LabEquipment.CoreRack, at: (22, 0.5f));
        room.Place(LabEquipment.IceBlock, at: (19.5f, 5), facing: 10);
        room.Place(EmergencyLight, at: (2, 10), facing: South, up: 3);
        room.Place(Frost.Drift(3, 2), at: (27, 0.4f));
        room.Hang(Frost.Icicles(20), (16, 1), (15, 8.2f));
        room.Mark(SpotKind.Switch, at: (26, 9.9f), facing: South);
        room.Mark(SpotKind.Searchlight, at: (8, 9), facing: West);
        room.Mark(SpotKind.Searchlight, at: (8, 1), facing: West);
    }

    public static void Pumps(RoomBuilder room)
    {
        room.Hang(Lamps.Tubes(Color.Hex(0xE2F0FF), drop: 1.2f, intensity: 2.4f), (3, 6), (10.5f, 5), (9, 13));
        room.Place(LabEquipment.Pump, at: (6.4f, 7.6f), facing: South);
        room.Place(LabEquipment.Pump, at: (5.7f, 14.8f), facing: East);
        room.Place(Fittings.Steam, at: (6.4f, 6.4f), facing: South, up: 2.3f);
        room.Place(Cargo.Drums(Palette.Blue), at: (1, 1));
        room.Place(Fittings.FuseBox, at: (14, 2), facing: West);
        room.Place(EmergencyLight, at: (12, 16), facing: South, up: 3);
        room.Hang(Frost.Icicles(11), (7, 4));
        room.Mark(SpotKind.KeyCardLocker, at: (13.4f, 14), facing: West);
    }

    public static void Vault(RoomBuilder room)
    {
        room.Hang(Tubes, (4, 4));
        room.Place(LabEquipment.CoreRack, at: (4, 7.5f), facing: South);
        room.Place(LabEquipment.CoreRack, at: (4, 0.5f));
        room.Place(Frost.Drift(2.5f, 3), at: (0.2f, 1.4f));
        room.OnStand(SpotKind.EarnedBattery, at: (2, 4));
    }
}
