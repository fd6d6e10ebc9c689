namespace Vorn.Content;

/// <summary>All of the game scene that the screens show and work: everything but the screens themselves.</summary>
public sealed record GameWorld(
    SceneRules Rules,
    PlayerBehaviour Player,
    Camera Camera,
    BotsController Bots,
    ZoneChecker ZoneChecker,
    LobbyController Lobby,
    SafeRoom SafeRoom,
    DialogManager Dialog,
    CutSceneManager CutScenes);
