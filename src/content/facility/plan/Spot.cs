namespace Vorn.Content;

/// <summary>What a marked place in a room is for.</summary>
public enum SpotKind
{
    // Found for every cell once it is furnished; see SpotFinder.
    Loot,
    Shelter,
    Patrol,
    Hatch,

    // Marked by hand, in any zone.
    Battery,
    ChargeStation,
    KeyCardLocker,
    SwingingLamp,

    // The lobby.
    LiftCar,
    TutorialStart,
    Start,
    FirstBattery,
    Reactor,
    Column,

    // The three batteries that are earned, and how.
    EarnedBattery,
    Crowbar,
    Boards,
    Display,
    Switch,
    Searchlight,
    Lift,
}

/// <summary>A place that a room keeps for something that the game scene puts there, facing the way it should face.</summary>
public sealed record Spot(SpotKind Kind, Pose Pose, Room Room)
{
    public Vector3 Position => Pose.Position;
}
