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

    /// <summary>It never seals, since every battery has to be brought back in.</summary>
    public static SafeRoom SafeRoom(LobbyController lobby)
    {
        var all = Spaces.Aggregate(Bounds.Empty, (box, space) => box.Including(space.Bounds));
        return Volumes.Add(lobby.Object, "Safe room", all).Add(new SafeRoom { isSurvivalMode = false });
    }
}
