/*
 * Gives the bot one place from which to read a game scene. The components are looked up once, when
 * an instance is made, and the state behind them is read afresh at every call. An instance
 * therefore serves only the scene it was made in: Autoplayer compares Scene with the active one
 * and makes a new instance when they differ.
 */
namespace Vorn.Bot;

/// <summary>What the bot knows of one game scene. It only reads.</summary>
public sealed class Senses
{
    /// <summary>
    /// Panels and windows may be hidden at this moment, so The searches inactive objects too. A
    /// type that the scene lacks makes the construction fail, since The takes the first element of
    /// an empty result.
    /// </summary>
    readonly UsePrompt prompt = The<UsePrompt>();
    readonly BotsController creature = The<BotsController>();
    readonly LobbyController lobby = The<LobbyController>();
    readonly EndGamePanel endPanel = The<EndGamePanel>();
    readonly EndGameWindow caught = The<EndGameWindow>();
    readonly ComingSoonWindow sectorClear = The<ComingSoonWindow>();

    public static GameStateBody State => GameStateBody.Current;
    public static int Energy => ConsumablesController.GetConsumableCount(GameData.energyId);
    public static int Tokens => ConsumablesController.GetConsumableCount(GameData.tokenId);
    public static int Points => ConsumablesController.GetConsumableCount(GameData.pointsId);
    public static int ToolStage => GameDataController.I.GetValues().toolProgressValue;
    public static int GatesOpened => State.gatesManager.CountOpened();
    public static QuestInfo? Quest => State.missionManager.GetCurrentMainQuestState();
    /// <summary>
    /// Looks at the first item only; an empty inventory gives null.
    /// </summary>
    public static string? Carried => State.playerInventory.items is [var item, ..] ? item.id : null;

    public Scene Scene { get; } = Scenes.Active;
    public PlayerBehaviour Player { get; } = The<PlayerBehaviour>();
    public TutorialPanel Slides { get; } = The<TutorialPanel>();
    public BattlePanel Battle { get; } = The<BattlePanel>();
    public ReactorView Reactor { get; } = The<ReactorView>();
    public Lift Hoist { get; } = The<Lift>();

    public Vector3 Position => Player.Transform.Position;
    public Room? Room => FloorPlan.RoomAt(Position);
    public Vector3? Creature => creature.GetBotTransform()?.Position;
    /// <summary>
    /// Infinite while there is no creature, so that a test for nearness fails without a null check.
    /// </summary>
    public float CreatureDistance => Creature is { } at ? DistanceTo(at) : float.PositiveInfinity;

    public bool IsSlideUp => Slides.back.IsActive;
    public bool IsSectorClearUp => sectorClear.Object.IsActive;
    public bool IsCaughtUp => caught.Object.IsActive;
    public bool HasEnded => endPanel.Object.IsActive;
    /// <summary>
    /// Also true whenever the hoist moves, whoever is on it, so IsChased is false for the whole
    /// ride, even near the floor.
    /// </summary>
    public bool IsAloft => Position.Y > 1 || Hoist.state == LiftState.MOVE;
    public bool IsHiding => ShelterController.GetCurrentShelter() is not null;
    public bool IsCreatureAsleep => BotsController.CurrState == BehaviourType.IDLE;
    public bool IsCreatureHunting => BotsController.CurrState is BehaviourType.NOTICE or BehaviourType.CHASE;
    public bool IsChased => IsCreatureHunting && !IsAloft && !IsInLobby;
    public bool IsInLobby => Room is { Area: Area.Lobby };
    public bool IsLockedIn => !lobby.IsLobbyDoorActive;

    /// <summary>What the use key would work.</summary>
    public PlayableObject? InFocus =>
        prompt.Focus is { } marker ? (prompt.Lender.OwnerOf(marker) as Component)?.Object.Get<PlayableObject>() : null;

    /// <summary>The first of its type, shown or hidden.</summary>
    public static T The<T>() where T : class => Scenes.FindAll<T>(includeInactive: true)[0];

    /// <summary>
    /// The filter runs as the result is enumerated, so enumerating it again later can give other
    /// things.
    /// </summary>
    public static IEnumerable<T> Usable<T>() where T : PlayableObject =>
        Scenes.FindAll<T>().Where(thing => thing.IsActive() && !thing.IsBusy);

    /// <summary>The button with this caption, if a finger could press it.</summary>
    public static Button? ButtonFor(string caption) => Scenes.FindAll<Button>()
        .FirstOrDefault(button => button.Object.GetInChildren<Label>()?.Text == caption && Ui.CanPress(button));

    public static Room? RoomOf(Component thing) => FloorPlan.RoomAt(thing.Transform.Position);

    /// <summary>
    /// Height is left out: from the origin, a point at (3, 9, 4) is 5 metres away, not about 10.
    /// </summary>
    public float DistanceTo(Vector3 point) => (point - Position).Flat.Length();
}
