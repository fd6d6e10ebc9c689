namespace Vorn.Content;

/// <summary>What makes the lobby work: the safe room, the detectors that pace the tutorial, and the alarm.</summary>
static class LobbyFixtures
{
    public static IEnumerable<Space> Spaces => FloorPlan.Spaces.Where(Holds);

    /// <summary>The lobby door counts, so the creature never stands under it.</summary>
    public static bool Holds(Space space) => space is Room { Area: Area.Lobby } or Doorway { From.Area: Area.Lobby };

    public static LobbyController Build(Level level, SceneObject laserWall, SceneObject door)
    {
        var root = new SceneObject("Lobby");
        var exit = FloorPlan.Doorway(DoorKind.LobbyDoor);
        return root.Add(new LobbyController
        {
            m_LaserWall = laserWall,
            m_LobbyDoor = door,
            m_EmergencyEffects = [Alarm.Build(level.View)],
            m_QuestRoomDetector = Volumes.Detector(root, "Quest room", Level.Spot(SpotKind.FirstBattery).Room.Bounds),
            m_ReactorRoomDetector = Volumes.Detector(root, "Reactor room", Level.Spot(SpotKind.Reactor).Room.Bounds),
            m_LobbyDetector = Volumes.Threshold(root, exit, exit.To).Add(new ObjectDetector { isTriggered = true }),
        });
    }

    /// <summary>
    /// Boxes that cover the lobby's floor, since one box round them all would take in corners of the rooms beside it, where
    /// the card would call the player safe within the vorn's reach. It never seals, since every battery has to be brought
    /// back in.
    /// </summary>
    public static SafeRoom SafeRoom(LobbyController lobby)
    {
        var room = lobby.Object.Child("Safe room");
        foreach (var box in Spaces.SelectMany(space => Tile.Cover(space.Tiles, 0, space.Height)))
            room.Add(new BoxCollider { Center = box.Center, Size = box.Size, IsTrigger = true });
        return room.Add(new SafeRoom { isSurvivalMode = false });
    }
}
