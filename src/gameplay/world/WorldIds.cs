namespace Vorn.Gameplay;

/// <summary>Item ids that the world's rules and the quests look for. The others are in <see cref="GameData"/>.</summary>
public static class WorldIds
{
    public const string KeyCard = "key_card";
    public const string ChargeStation = "charge_station";

    /// <summary>The reactor's item id: the main quests count the batteries applied to an object of this id.</summary>
    public const string Reactor = "workbench";

    /// <summary>The pick point of the battery that the tutorial sends the player to fetch.</summary>
    public const int TutorialBatteryPoint = 21;

    /// <summary>The point id of an item that is carried, used up, or belongs to no point.</summary>
    public const int NoPoint = -1;
}

/// <summary>The triggers and states that world objects expect of their animators.</summary>
public static class WorldAnimations
{
    public const string Apply = "apply";
    public const string TurnOn = "turn_on";
    public const string Open = "open";
    public const string DoorOpen = "door_open";
    public const string DoorClose = "door_close";
    public const string Destroy = "destroy";
    public const string LobbyDoorOpenState = "MainGate_Open";
    public const string LobbyDoorCloseState = "MainGate_Close";
}

/// <summary>The sound events that world objects play unless they are given others.</summary>
public static class WorldSounds
{
    public const string MainGate = "event:/Objects/Main Gate";
    public const string MinorGate = "event:/Objects/Minor Gate";
    public const string BatteryPut = "event:/Objects/Battery_put_to_reactor";
    public const string ReactorBoost = "event:/Objects/Reactor_boost";
    public const string ReactorStart = "event:/Objects/Reactor_Start";
}
