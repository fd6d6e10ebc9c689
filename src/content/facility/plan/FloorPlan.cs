/*
 * Turns the blueprint's text into a grid that tells which room or doorway each tile belongs to,
 * before the class is first used. Rooms are entered first, and doorways are then made from the
 * symbols left over, each tied to the two rooms beside it. Lookups by tile or point read that
 * grid, and a misdrawn doorway throws while it is being filled.
 */
namespace Vorn.Content;

/// <summary>The <see cref="Blueprint"/>, read into rooms and doorways.</summary>
public static class FloorPlan
{
    /// <summary>No ceiling is higher than this.</summary>
    public const float Top = 10;

    const char Ground = '.';

    /// <summary>
    /// The text's last line becomes row 0, so Z grows up the drawing. This must stay above the
    /// grid, whose size is read from it.
    /// </summary>
    static readonly string[] Lines = [.. Blueprint.Grid.Split('\n').Reverse()];
    static readonly Space?[,] SpaceOfTile = new Space?[Columns, Rows];

    static FloorPlan()
    {
        Rooms = [.. Blueprint.Rooms.Select(ReadRoom)];
        // Filtering and reading take turns, tile by tile: once a doorway is entered, its second
        // tile is no longer null and is passed over. Collecting the tiles first would read each
        // doorway twice.
        Doorways = [.. AllTiles.Where(tile => SymbolAt(tile) != Ground && SpaceAt(tile) is null).Select(ReadDoorway)];
        Spaces = [.. Rooms, .. Doorways];
    }

    public static int Columns => Lines[0].Length;

    public static int Rows => Lines.Length;

    public static IReadOnlyList<Room> Rooms { get; }

    public static IReadOnlyList<Doorway> Doorways { get; }

    public static IReadOnlyList<Space> Spaces { get; }

    public static Bounds Bounds => new(Vector3.Zero, new Tile(Columns, Rows).Corner with { Y = Top });

    /// <summary>The snow beyond the last gate.</summary>
    public static Room Outside => Doorway(DoorKind.Gate3).To;

    public static IEnumerable<Tile> AllTiles =>
        Enumerable.Range(0, Columns * Rows).Select(i => new Tile(i % Columns, i / Columns));

    /// <summary>The room or doorway that a tile belongs to; null for solid ground.</summary>
    public static Space? SpaceAt(Tile tile) => (uint)tile.X < Columns && (uint)tile.Z < Rows ? SpaceOfTile[tile.X, tile.Z] : null;

    public static Space? SpaceAt(Vector3 point) => SpaceAt(Tile.At(point));

    /// <summary>The room at a point; a doorway counts as the first of its two.</summary>
    public static Room? RoomAt(Vector3 point) => SpaceAt(point) is Doorway doorway ? doorway.From : SpaceAt(point) as Room;

    public static Room Room(char symbol) => Rooms.Single(room => room.Design.Symbol == symbol);

    /// <summary>
    /// Throws unless exactly one doorway is of this kind, so it can't serve a kind that the
    /// blueprint repeats.
    /// </summary>
    public static Doorway Doorway(DoorKind kind) => Doorways.Single(doorway => doorway.Kind == kind);

    static char SymbolAt(Tile tile) => Lines[tile.Z][tile.X];

    static Room ReadRoom(RoomDesign design) => Enter(new Room(design, AllTiles.Where(tile => SymbolAt(tile) == design.Symbol)));

    static Doorway ReadDoorway(Tile first)
    {
        var symbol = SymbolAt(first);
        var tiles = Tile.Flood([first], tile => SymbolAt(tile) == symbol).Keys;
        // Rooms keeps the blueprint's order, so the earlier of the two becomes From. Two touching
        // doorways of one kind would flood into four tiles and be refused.
        return Enum.IsDefined((DoorKind)symbol) && tiles.Count == 2
            && Rooms.Where(room => first.Neighbours.Any(tile => SpaceAt(tile) == room)).ToArray() is [var from, var to]
            ? Enter(new Doorway((DoorKind)symbol, tiles, from, to))
            : throw new InvalidDataException(
                $"The '{symbol}' at {first.X}, {first.Z} is no doorway of two tiles between two rooms.");
    }

    static T Enter<T>(T space) where T : Space
    {
        foreach (var tile in space.Tiles)
            SpaceOfTile[tile.X, tile.Z] = space;
        return space;
    }
}
