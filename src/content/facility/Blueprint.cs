using static Vorn.Content.Area;

namespace Vorn.Content;

/// <summary>
/// The facility, as data. Walls, colliders, signposts, navigation, baked light and the map all derive from this file.
/// </summary>
public static class Blueprint
{
    /// <summary>Metres below the surface, as the lift and the signs give it.</summary>
    public const int Depth = 412;

    /// <summary>
    /// North is up and a character is 2 x 2 metres. A dot is solid ground, a letter is one of the <see cref="Rooms"/>,
    /// and anything else is a doorway of some <see cref="DoorKind"/>.
    /// </summary>
    public const string Grid = """
        ...........................................................
        ...................................................tttttt..
        ..........................sssss.........rrrrrrr....ttttttt.
        ........................sssssssss.......rrrrrrr...tttttttt.
        .pppp.nnnnnnnnnnnnnn...sssssssssssss..rrrrrrrrrrr.tttttttt.
        .pppp%nnnnnnnnnnnnnn...sssssssssssss.rrrrrrrrrrrr.tttttttt.
        .pppp%nnnnnnnnnnnnnn...sssss..ssssss+rrrrrrrrrrrr.tttttttt.
        .pppp.nnnnnnnnnnnnnn...sssssssssssss+rrrrrrrrrrrr+tttttttt.
        ......nnnnnnnnnnnnnn......ssssssssss.rrrrrrrrrrrr+tttttttt.
        ......++.....++...........ssssssssss.rrrrrrrrrrrr.tttttttt.
        .mmmmmmm..lllllllll............++....rrrrrrrrrrrr.ttttttt..
        .mmmmmmm.lllllllllll...ooooo.qqqqqqq.rrrrrrrrrrrr..tttttt..
        .mmmmmmm+lllllllllll...ooooo.qqqqqqq+rrrrrrrrrrrr....++....
        .mmmmmmm+lllllllllll.ooooooo1qqqqqqq+rrrrrrrrrrrr..uuuuuu..
        .mmmmmmm.lllllllllll.ooooooo1qqqqqqq.rrrrrrrrrrr...uuuuuuu.
        .mmmmmmm.lllllllllll+ooooooo.qqqqqqq...rrrrrrrrr...uuuuuuu.
        .mmmmmmm.lllllllllll+ooooooo.qqqqq...........++....uu..uuu.
        .mmmmmmm.lllllllllll.ooooooo..qqqq..........vvvvvv.uu..uuu.
        ...++....lllllllllll.ooooooo................vvvvvv.uu..uuu.
        ..jjjjjj+lllllllllll.....77........ggggg....vvvvvv+uuuuuuu.
        ..jjjjjj+llllllllll.....eeeeeeeeee+ggggg?hh.vvvvvv+uuuuuuu.
        .jjjjjjj...++...........eeeeeeeeee+ggggg?hh.vvvvvv.uuuuuu..
        .jjjjjjj.iiiiii.ddddddd.eeeeeeeeee.ggggg....vvvvvv.uuuuuu..
        .jjjjjjj.iiiiii.ddddddd+eeeeeeeeee..........vvvvvv.........
        .jjjjjjj.iiiiii.ddddddd+eeeeeeeeee+ffffff.vvvvvvvv.........
        .jjjjjjj+iiiiii0ddddddd.eeeeeeeeee+ffffff.vvvvvvvv.........
        .jjjjjjj+iiiiii0ddddddd.eeeeeeeeee.ffffff8vvvvvvvv.........
        .jjjjjjj.iiiiii.ddddd....++....++..ffffff8vvvvvvvv.........
        .jjjjjjj.iiiiii.ddddd...aaaaaaaaaa.ffffff.vvvvvvvv.........
        .jjjjjjj...++.....++....aaaaaaaaaa.ffffff.....22...........
        ..jjjjjj..kkkkk.bbbbbbb.aaaaaaaaaa...++....wwwwwwwwwwww....
        ..jjjjjj..kkkkk.bbbbbbb.aaaaaaaaaa.ccccccc.wwwwwwwwwwww....
        .....++...kkkkk.bbbbbbb+aaaaaaaaaa.ccccccc.wwwwwwwwwwww....
        .....kkkkkkkkkk.bbbbbbb+aaaaaaaaaa+ccccccc.wwwwwwwwwwww....
        .....kkkkkkkkkk.bbbbbbb.aaaaaaaaaa+ccccccc9wwwwwwwwwwww....
        .....kkkkkkkkkk.bbbbbbb.aaaaaaaaaa.ccccccc9wwwwwwwwwwww....
        .....kkkkkkkkkk.bbbbbbb.....==.....ccccccc.wwwwwwwwwwww....
        .....kkkkkkkkkk.bbbbbbbbbb.KKKK.cccccccccc.wwwwwwwwwwww....
        ................bbbbbbbbbb.KKKK.cccccccccc.wwwwwwwwwwww....
        ...........................KKKK............wwwwwwwwwwww....
        ............................++...............wwwwwwww......
        .........................RRRRRRRR............wwwwwwww......
        ..................QQQQ..RRRRRRRRRR..............33.........
        ...........AAAAA.QQQQQQ.RRRRRRRRRR........xxxxxxxxxxxxxx...
        ........LL|AAAAA+QQQQQQ!RRRRRRRRRR........xxxxxxxxxxxxxx...
        ........LL|AAAAA+QQQQQQ!RRRRRRRRRR........xxxxxxxxxxxxxx...
        ...........AAAAA.QQQQQQ.RRRRRRRRRR........xxxxxxxxxxxxxx...
        ..................QQQQ..RRRRRRRRRR........xxxxxxxxxxxxxx...
        ........................RRRRRRRRRR........xxxxxxxxxxxxxx...
        .........................RRRRRRRR.........xxxxxxxxxxxxxx...
        ...........................................................
        """;

    /// <summary>A zone's cells are its rooms in this order, apart from the side rooms.</summary>
    public static IReadOnlyList<RoomDesign> Rooms { get; } =
    [
        new('L', "Lift", Lobby, Height: 4, Styles.Airlock, LobbyRooms.Lift) { IsSideRoom = true },
        new('A', "Arrivals", Lobby, Height: 4, Styles.Lobby, LobbyRooms.Arrivals),
        new('Q', "Control", Lobby, Height: 4.5f, Styles.Lobby, LobbyRooms.Control),
        new('R', "Reactor", Lobby, Height: 8, Styles.Lobby, LobbyRooms.ReactorHall),
        new('K', "Airlock", Lobby, Height: 5, Styles.Airlock, LobbyRooms.Airlock),

        new('a', "Loading bay", Depot, Height: 8, Styles.Depot, DepotRooms.LoadingBay),
        new('b', "Racks", Depot, Height: 6, Styles.Depot, DepotRooms.Racks),
        new('c', "Stores", Depot, Height: 5, Styles.Depot, DepotRooms.Stores),
        new('d', "Workshop", Depot, Height: 5.5f, Styles.Workshop, DepotRooms.Workshop),
        new('e', "Sorting hall", Depot, Height: 6.5f, Styles.Depot, DepotRooms.SortingHall),
        new('f', "Boilers", Depot, Height: 7, Styles.Workshop, DepotRooms.Boilers),
        new('g', "Office", Depot, Height: 4, Styles.Office, DepotRooms.Office),
        new('h', "Strongroom", Depot, Height: 3.5f, Styles.Workshop, DepotRooms.Strongroom) { IsSideRoom = true },

        new('i', "Wash room", Labs, Height: 5.5f, Styles.Lab, LabRooms.WashDown),
        new('j', "Specimens", Labs, Height: 7, Styles.Lab, LabRooms.Specimens),
        new('k', "Cold store", Labs, Height: 4.5f, Styles.Freezer, LabRooms.ColdStore),
        new('l', "Atrium", Labs, Height: 10, Styles.Atrium, LabRooms.Atrium),
        new('m', "Laboratory", Labs, Height: 4.2f, Styles.Lab, LabRooms.Laboratory),
        new('n', "Core archive", Labs, Height: 5, Styles.Freezer, LabRooms.CoreArchive),
        new('o', "Pumps", Labs, Height: 6, Styles.Freezer, LabRooms.Pumps),
        new('p', "Vault", Labs, Height: 4, Styles.Lab, LabRooms.Vault) { IsSideRoom = true },

        new('q', "Tunnel head", Excavation, Height: 6, Styles.Dig, DigRooms.TunnelHead),
        new('r', "Main dig", Excavation, Height: 10, Styles.Dig, DigRooms.MainDig),
        new('s', "Gallery", Excavation, Height: 6, Styles.Dig, DigRooms.Gallery),
        new('t', "Nest", Excavation, Height: 8, Styles.Nest, DigRooms.Nest),
        new('u', "Ore loop", Excavation, Height: 5, Styles.Dig, DigRooms.OreLoop),
        new('v', "Camp", Excavation, Height: 6, Styles.Dig, DigRooms.Camp),

        new('w', "Exit hall", Exit, Height: 9, Styles.ExitHall, ExitRooms.Hall),
        new('x', "Surface", Exit, Height: 10, Styles.Outside, ExitRooms.Outside) { IsSideRoom = true },
    ];
}
