namespace Vorn.Content;

/// <summary>A way through a wall, four metres wide and two deep.</summary>
public sealed class Doorway : Space
{
    public const float Width = 2 * Tile.Metres;
    public const float LowHeight = 3;
    public const float GateHeight = 4;

    internal Doorway(DoorKind kind, IEnumerable<Tile> tiles, Room from, Room to)
        : base(tiles, kind == DoorKind.LobbyDoor || kind.MainGate is not null ? GateHeight : LowHeight) =>
        (Kind, From, To) = (kind, from, to);

    public DoorKind Kind { get; }

    /// <summary>Of its two rooms, the one that comes first in the blueprint, and so is usually reached first.</summary>
    public Room From { get; }

    public Room To { get; }

    public override string Name => $"{From} to {To}";

    public override RoomStyle Style => Styles.Doorway;

    /// <summary>The middle of the threshold, facing <see cref="From"/>: where a door's model stands.</summary>
    public Pose Pose => new(Center, MouthIn(From).Rotation);

    public Room Beyond(Room room) => room == From ? To : From;

    /// <summary>Where the doorway meets one of its rooms, facing into that room.</summary>
    public Pose MouthIn(Room room)
    {
        var inward = Tile.Steps.First(step => room.Tiles.Contains(Tiles[0] + step)).Corner.Normalized;
        return new(Center + inward * (Tile.Metres / 2), Quaternion.Facing(inward));
    }
}
