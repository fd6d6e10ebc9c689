namespace Vorn.Content;

/// <summary>
/// One line of advice: the key of its text, whether it is a matter of life and death, what it speaks of, if it names a
/// thing, and a figure for the text, if it gives one.
/// </summary>
public readonly record struct Advice(string Key, bool IsUrgent = false, PlayableObject? About = null, int? Figure = null);

/// <summary>Reads the state of the game and says what the player should do next. It changes nothing.</summary>
public sealed class Guide
{
    static readonly int PulseCost = AbilityTable.Row(GameData.toolActionId).DefaultLevel.cost;

    readonly GameStateBody state = GameStateBody.Current;
    readonly DialogManager director;
    readonly AbilityManager abilities;
    readonly BotsController bots;
    readonly Transform player;
    WorkbenchColumn[]? columns;
    BatteryHunt? hunt;
    bool isChased;
    bool isHiding;
    bool isInLobby;

    public Guide(GameWorld world)
    {
        (director, abilities, bots, player) = (world.Dialog, world.Rules.Abilities, world.Bots, world.Player.Transform);
        bots.OnPlayerChased += chased => isChased = chased;
        world.Rules.Shelters.OnShelterEnterEnded += () => isHiding = true;
        world.Rules.Shelters.OnShelterLeaveStarted += () => isHiding = false;
        world.SafeRoom.PlayerEnterSafeRoomEvent += () => isInLobby = true;
        world.SafeRoom.PlayerLeaveSafeRoomEvent += () => isInLobby = false;
    }

    /// <summary>How much of a wait in the tutorial has passed, from 0 to 1; null when there is nothing to wait for.</summary>
    public float? Waiting => state.tutorialManager.IsTutorial ? director.FollowUpProgress : null;

    /// <summary>The batteries that the reactor has been given for the next gate; null while it wants none.</summary>
    public int? Batteries => Quest is { currBlockNumber: 0, currStepProgress: [var given, ..] } ? given : null;

    QuestInfo? Quest => state.missionManager.GetCurrentMainQuestState();

    static int Energy => ConsumablesController.GetConsumableCount(GameData.energyId);

    public Advice Next()
    {
        if (isHiding)
            return new(HasGone() ? "Next_hidden_clear" : "Next_stay_hidden");
        if (BotsController.CurrState == BehaviourType.STUNNED && bots.GetBotTransform() is not null)
            return new("Next_get_away", IsUrgent: true);
        // The chase goes on outside while the player waits in the lobby, where "run" would send them out to it.
        if (isChased)
            return isInLobby ? new("Next_safe_in_lobby") : Run();
        if (IsPartWaiting())
            return new(state.toolManager.IsToolEnabled ? "Next_take_part" : "Next_take_tool");
        return state.tutorialManager.IsTutorial ? new(InTutorial()) : InStory();
    }

    static Advice Run() =>
        Energy >= PulseCost ? new("Next_run", IsUrgent: true, Figure: (int)VornRig.ShockWaveReach)
        : Energy >= Economy.ShelterCost ? new("Next_run_drained", IsUrgent: true)
        : new("Next_run_empty", IsUrgent: true);

    /// <summary>Whether the creature hiding from which the player went in has given up, or is too far off to see a thing.</summary>
    bool HasGone() => bots.GetBotTransform() is not { } vorn
        || BotsController.CurrState is BehaviourType.SLEEP or BehaviourType.IDLE
        || (BotsController.CurrState is not (BehaviourType.LOSE_TARGET or BehaviourType.ATTACK_SHELTER or BehaviourType.PAUSE)
            && (vorn.Position - player.Position).Flat.Length() > bots.GetParams().visibilityRange);

    string InTutorial() => DialogManager.CurrentStep switch
    {
        _ when Items.InHand is not null => "Next_first_to_reactor",
        DialogStep.activate or DialogStep.begin_game => "Next_leave_lift",
        DialogStep.enter_to_lobby => "Next_first_battery",
        DialogStep.enable_tool => Waiting is null ? "Next_first_charge" : "Next_tool_starting",
        DialogStep.use_charger => "Next_briefing",
        DialogStep.leave_lobby => "Next_door_opening",
        _ => "Next_reactor_starting",
    };

    Advice InStory() => (Quest, Items.InHand) switch
    {
        (null, _) => new("Next_walk_out"),
        ({ currBlockNumber: > 0 } quest, _) => new(GateOf(AreaOf(quest))),
        _ when Batteries >= QuestTable.BatteriesPerQuest => new(Energy < Economy.LootBoxCost ? "Next_recharge" : "Next_points"),
        (_, Items.BatteryId) => new("Next_to_reactor"),
        (_, Items.CrowbarId) => new("Next_use_crowbar"),
        (_, Items.ChessQueenId) => new("Next_use_queen"),
        _ when abilities.HintTarget is { } lit => new("Next_follow_hint", About: lit),
        ({ } quest, _) => (hunt ??= new()).In(AreaOf(quest)),
    };

    /// <summary>Each main quest is played out in the next place.</summary>
    static Area AreaOf(QuestInfo quest) => (Area)Math.Clamp(quest.templateId, (int)Area.Depot, (int)Area.Exit);

    static string GateOf(Area area) => area switch
    {
        Area.Depot => "Next_gate_depot",
        Area.Labs => "Next_gate_labs",
        Area.Excavation => "Next_gate_dig",
        _ => "Next_gate_exit",
    };

    bool IsPartWaiting()
    {
        foreach (var column in columns ??= Scenes.FindAll<WorkbenchColumn>())
        {
            if (column.IsActive())
                return true;
        }

        return false;
    }
}
