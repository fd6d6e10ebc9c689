using static Vorn.Content.Compass;

namespace Vorn.Content;

/// <summary>The excavation: rock, scaffolds, searchlights, and the violet glow of the nest.</summary>
static class DigRooms
{
    static readonly Color WorkLight = Color.Hex(0xFFF0D2);
    static readonly Action<ModelBuilder> Floodlight = Lamps.Floodlight(WorkLight);
    static readonly Action<ModelBuilder> Crystals = Geology.Crystals(Palette.VioletLight);
    static readonly Action<ModelBuilder> BlueCrystals = Geology.Crystals(Color.Hex(0x62B8FF));

    public static void TunnelHead(RoomBuilder room)
    {
        room.Place(DigEquipment.Rails(length: 12), at: (8, 10), facing: East);
        room.Place(DigEquipment.Timbering(width: 5, height: 3.7f), at: (10.6f, 10.4f), facing: East);
        room.Place(Geology.Pillar(room.Height), at: (5.6f, 5.6f));
        room.Place(Floodlight, at: (0.9f, 13.1f), facing: 130);
        room.Place(Crystals, at: (9.1f, 0.9f), facing: 315);
        room.Place(DigEquipment.Generator, at: (12.6f, 4.9f));
        room.Place(Geology.Rubble, at: (2, 3));
        room.Place(Markings.OnFloor("DIG SITE", size: 0.6f), at: (2.4f, 8), facing: West);
        Lamps.Festoon(room, new(0, 3.6f, 3), new(10, 3.6f, 2), WorkLight);
        room.Hang(Geology.Stalactites, (8, 8));
    }

    public static void MainDig(RoomBuilder room)
    {
        room.Place(DigEquipment.Derrick, at: (12, 11.5f));
        room.Place(Lamps.Floodlight(WorkLight, tilt: -14, intensity: 7), at: (5.5f, 2.6f), facing: 38);
        room.Place(Lamps.Floodlight(WorkLight, tilt: -14, intensity: 7), at: (22.8f, 21.5f), facing: 228);
        room.Place(Floodlight, at: (0.9f, 21.1f), facing: 115);
        room.Place(Floodlight, at: (23.1f, 5), facing: 290);
        room.Place(DigEquipment.Scaffold, at: (0.9f, 12), facing: East);
        room.Place(DigEquipment.Scaffold, at: (11, 0.9f));
        room.Place(DigEquipment.Rails(length: 8), at: (4, 6), facing: East);
        room.Place(Vehicles.OreCart, at: (6.6f, 6), facing: East);
        room.Place(Geology.Boulder, at: (18.6f, 8.4f), facing: 20);
        room.Place(Geology.Boulder, at: (5.6f, 17.4f), facing: 70);
        room.Place(Crystals, at: (23.1f, 12.4f), facing: West, scale: 1.3f);
        room.Place(Geology.Rubble, at: (16, 17));
        Lamps.Festoon(room, new(11, 5.4f, 10), new(10, 5.1f, 1.5f), WorkLight);
        Lamps.Festoon(room, new(10.5f, 5.4f, 11.5f), new(1.5f, 5.1f, 13.7f), WorkLight);
        room.Hang(Geology.Stalactites, (6, 9), (18, 15), (17, 6), (7, 19));
        DigScaffold.Furnish(room, at: (13, 22.4f));
    }

    public static void Gallery(RoomBuilder room)
    {
        room.Place(BlueCrystals, at: (12, 8.5f), scale: 1.5f);
        room.Place(Crystals, at: (12, 5.5f), facing: South, scale: 1.2f);
        room.Place(Crystals, at: (0.9f, 11), facing: East, scale: 1.4f);
        room.Place(BlueCrystals, at: (6.9f, 0.9f), facing: 45);
        room.Place(Crystals, at: (15, 15.1f), facing: South);
        room.Place(BlueCrystals, at: (25.1f, 11.1f), facing: 225, scale: 1.3f);
        room.Place(Geology.Pillar(room.Height), at: (19.6f, 7.4f));
        room.Place(Floodlight, at: (25.1f, 0.9f), facing: 300);
        room.Place(Geology.Rubble, at: (7, 11));
        room.Hang(Geology.Stalactites, (6, 9), (15, 11), (16, 4), (23, 6));
        room.OnStand(SpotKind.Battery, at: (0.9f, 7.6f), facing: East);
    }

    public static void Nest(RoomBuilder room)
    {
        room.Place(Geology.NestHeart, at: (8.4f, 12));
        room.Place(Geology.Clutch, at: (1, 16.8f));
        room.Place(Geology.Clutch, at: (14.9f, 5), facing: 40);
        room.Place(Geology.Clutch, at: (13, 21), facing: 80);
        room.Place(Geology.Clutch, at: (15, 15), facing: 10, scale: 1.2f);
        room.Place(Geology.Clutch, at: (3, 1), facing: 130);
        room.Place(Lamps.Floodlight(WorkLight, tilt: -10, intensity: 3), at: (0.8f, 4), facing: 45);
        room.Hang(Geology.Stalactites, (4, 6), (12, 6), (8, 18));
        room.OnStand(SpotKind.Battery, at: (7, 20.9f), facing: South);
    }

    public static void OreLoop(RoomBuilder room)
    {
        room.Place(DigEquipment.Rails(length: 17), at: (11, 9.6f));
        room.Place(Vehicles.OreCart, at: (11, 2));
        room.Place(DigEquipment.Timbering(width: 5.4f, height: 3.3f), at: (11, 8.4f));
        room.Place(DigEquipment.Timbering(width: 5.4f, height: 3.3f), at: (11, 13.6f));
        room.Place(DigEquipment.Timbering(width: 3.5f, height: 3.2f), at: (2, 11));
        room.Place(BlueCrystals, at: (0.9f, 19.1f), facing: 135);
        room.Place(Crystals, at: (0.9f, 0.9f), facing: 45);
        room.Place(Geology.Rubble, at: (6, 16));
        Lamps.Festoon(room, new(6, 3.3f, 0), new(6, 3.3f, 8), WorkLight);
        Lamps.Festoon(room, new(6, 3.3f, 14), new(12, 3.3f, 19), WorkLight);
        room.OnStand(SpotKind.Battery, at: (13.2f, 11), facing: West);
    }

    public static void Camp(RoomBuilder room)
    {
        room.Place(DigEquipment.Tent(Palette.Orange), at: (5.9f, 14), facing: East);
        room.Place(DigEquipment.Tent(Palette.Yellow), at: (5.9f, 17.3f), facing: East);
        room.Place(Cargo.CrateStack, at: (9, 7), facing: 30);
        room.Place(DigEquipment.Generator, at: (14.7f, 23.2f), facing: South);
        room.Place(Floodlight, at: (0.9f, 9.1f), facing: 120);
        room.Place(Floodlight, at: (15.1f, 14), facing: 240);
        room.Place(Markings.Litter, at: (10, 16));
        Lamps.Festoon(room, new(4, 3.8f, 20), new(16, 3.8f, 15), WorkLight);
        Lamps.Festoon(room, new(4, 3.8f, 11), new(16, 3.8f, 4), WorkLight);
        room.Hang(Geology.Stalactites, (10, 12));
        room.Mark(SpotKind.ChargeStation, at: (15.2f, 10), facing: West);
        room.Mark(SpotKind.KeyCardLocker, at: (14, 0.8f));
        room.OnStand(SpotKind.Battery, at: (4.8f, 21), facing: East);
    }
}
