namespace Vorn.Content;

/// <summary>Fills the doorways, and sets up the ways to the three batteries that have to be earned.</summary>
public sealed class DoorProps
{
    /// <param name="lockers">The key-card locker of each main gate.</param>
    public DoorProps(Level level, IReadOnlyList<Container> lockers)
    {
        LaserWall = LaserWallProp.Build(level.View);
        LobbyDoor = LobbyDoorProp.Build(level.View);
        Gates = [.. lockers.Select((locker, index) => MainGateProp.Build(level.View, index, locker))];
        for (var index = 0; index < GameData.maxZoneCount; index++)
            MinorGateProp.Build(level.View, index);

        StrongroomPuzzle.Build(level);
        level.Rules.Abilities.HintTerrain = new HintTerrain(Gates, prizes: [VaultPuzzle.Build(level), HoistPuzzle.Build(level)]);
        foreach (var (_, hook) in level.Each(SpotKind.SwingingLamp))
            SwingingLampProp.Build(hook);
    }

    public SceneObject LaserWall { get; }

    public SceneObject LobbyDoor { get; }

    public IReadOnlyList<Gate> Gates { get; }
}
