using static Vorn.Gameplay.DialogStep;

namespace Vorn.Gameplay;

/// <summary>
/// The director of the voiced tutorial. For each moment that gameplay reports it may speak a line, show a slide, switch a lobby
/// fixture and schedule a follow-up. A step acts once in a scene unless it is forced.
/// </summary>
public sealed partial class DialogManager : MonoSingleton<DialogManager>
{
    // The follow-ups wait in real time, so they run out behind a slide that has paused the game.
    const float ColumnDelay = 45;
    const float ToolSlideDelay = 10;
    const float ChargerSlideDelay = 25;
    const float LobbyDoorDelay = 10;
    const float ZoneSlideDelay = 35;

    /// <summary>Which steps have acted. Empty until the start, so that earlier reports are ignored.</summary>
    readonly Dictionary<DialogStep, bool> tutorialInfoState = [];
    Routine? dialogCallbackProcess;
    (double Start, float Seconds) followUpWait;
    DialogStep currStep;

    public event OnStepCompleted? OnDialogStepCompleted;

    /// <summary>The first workbench column should open now.</summary>
    public event Action? OnColumnActivated;

    /// <summary>Raised at the start of a game that is in the tutorial.</summary>
    public event Action? OnTutorialBegin;

    /// <summary>Raised at the start of a game that is past it.</summary>
    public event Action? OnTutorialEnd;

    public static DialogStep CurrentStep => I?.currStep ?? activate;

    /// <summary>Switches the whole tutorial off.</summary>
    public bool isDebug { get; init; }

    public required LobbyController lobby { get; init; }

    public required ReactorView reactorView { get; init; }

    /// <summary>The station in the lobby.</summary>
    public required ChargeStation chargeStation { get; init; }

    /// <summary>Its end begins the tutorial.</summary>
    public CutSceneBehaviour? elevatorCutScene { get; init; }

    /// <summary>How much of the wait for the pending follow-up has passed, from 0 to 1; null when none is pending.</summary>
    public float? FollowUpProgress =>
        dialogCallbackProcess is null ? null : Maths.Clamp01((float)(Time.Real - followUpWait.Start) / followUpWait.Seconds);

    static bool IsTutorial => GameStateBody.Current.tutorialManager.IsTutorial;

    public static void ActivateStep(DialogStep step, bool force = false, Transform? source = null) =>
        I?.HandleActivateStep(step, force);

    /// <summary>Whether a step has acted in this scene.</summary>
    public static bool HasActed(DialogStep step) => I?.tutorialInfoState.GetValueOrDefault(step) == true;

    public static void Complete() => GameStateBody.Current.tutorialManager.Complete();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (I == this)
            elevatorCutScene?.OnCutSceneCompleted += EndElevator;
    }

    protected override void Start()
    {
        PrepareVoices();
        foreach (var step in Enum.GetValues<DialogStep>())
            tutorialInfoState[step] = false;
        CheckState();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        elevatorCutScene?.OnCutSceneCompleted -= EndElevator;
    }

    void EndElevator() => HandleActivateStep(begin_game);

    void CheckState()
    {
        if (isDebug)
            return;

        lobby.SetLaserWallActive(IsTutorial);
        lobby.SetLobbyDoorActive(!IsTutorial);
        if (IsTutorial)
            lobby.SetReactorChamberActive(true);
        (IsTutorial ? OnTutorialBegin : OnTutorialEnd)?.Invoke();
        currStep = activate;
    }

    void HandleActivateStep(DialogStep step, bool force = false)
    {
        if (!isDebug && tutorialInfoState.TryGetValue(step, out var hasActed) && (force || !hasActed))
            Act(step);
    }

    /// <summary>The script, in the order of a first game.</summary>
    void Act(DialogStep step)
    {
        switch (step)
        {
            case activate or evolve_tool:
                ChangeStep(step);
                break;
            case begin_game:
                ChangeStep(step);
                CheckStepSlides(step);
                break;
            case enter_to_lobby:
                ChangeStep(step);
                CheckStepSlides(step);
                // This step and the one into the reactor room come again in a continued game, where nothing would undo them.
                if (IsTutorial)
                    reactorView.TurnOff();
                break;
            case take_battery:
                ChangeStep(step);
                lobby.SetLaserWallActive(false);
                break;
            case enter_to_reactor:
                if (IsTutorial)
                    chargeStation.Deactivate();
                ChangeStep(step);
                break;
            case turn_on_reactor when currStep == enter_to_reactor:
                lobby.SetReactorChamberActive(false);
                ChangeStep(step);
                break;
            case activate_reactor:
                CheckDialog(DialogType.player, step);
                FollowUp(ColumnDelay, () => OnColumnActivated?.Invoke());
                ChangeStep(step);
                break;
            case enable_tool:
                ChangeStep(step);
                CheckDialog(DialogType.master, step, masterDialogHash3);
                FollowUp(ToolSlideDelay, OfferCharger);
                break;
            case use_charger:
                Narrate(step, masterDialogHash4);
                FollowUp(ChargerSlideDelay, () => CheckStepSlides(step));
                break;
            case leave_lobby:
                Narrate(step, masterDialogHash5);
                FollowUp(LobbyDoorDelay, OpenLobby);
                break;
            case open_zone:
                Narrate(step, masterDialogHash6);
                FollowUp(ZoneSlideDelay, () => CheckStepSlides(step));
                break;
            case gates_opened:
                Narrate(step, masterDialogHash7);
                break;
            case end_game:
                Narrate(step, masterDialogHash8);
                break;
            case find_tool:
                Narrate(step, masterDialogHash9);
                break;
            case show_lootbox or show_hunter:
                CheckStepSlides(step);
                ChangeStep(step);
                break;
        }
    }

    void Narrate(DialogStep step, string line)
    {
        CheckDialog(DialogType.master, step, line);
        ChangeStep(step);
    }

    void ChangeStep(DialogStep step)
    {
        currStep = step;
        tutorialInfoState[step] = true;
        OnDialogStepCompleted?.Invoke(step);
    }

    void OfferCharger()
    {
        CheckStepSlides(enable_tool);
        chargeStation.Activate();
    }

    void OpenLobby()
    {
        if (lobby.IsLobbyDoorActive)
            return;

        AnalyticsTutorial.OpenLobbyDoorFirst();
        lobby.SetLobbyDoorActive(true);
        Complete();
    }

    /// <summary>Only one can be pending; another is dropped.</summary>
    void FollowUp(float seconds, Action action)
    {
        dialogCallbackProcess ??= StartRoutine(Delayed());

        IEnumerator Delayed()
        {
            followUpWait = (Time.Real, seconds);
            yield return Wait.RealSeconds(seconds);
            dialogCallbackProcess = null;
            action();
        }
    }
}
