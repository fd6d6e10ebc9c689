namespace Vorn.Bot;

/// <summary>
/// Plans for the game from the lift to the snow. Each errand is chosen afresh from the state of the world, so the bot can drop
/// one at any moment, and can take up any saved game.
/// </summary>
public sealed class Story(Autoplayer bot)
{
    const float GlanceSeconds = 0.5f;

    readonly Puzzles puzzles = new(bot);

    Senses Sees => bot.Sees;
    Moves Moves => bot.Moves;
    Journal Journal => bot.Journal;

    bool IsHeldUp => Sees.IsSlideUp || Sees.IsSectorClearUp || PlayerBehaviour.IsInBattle;

    /// <summary>Plays on to the end panel, or until a condition holds.</summary>
    public IEnumerator Play(Func<bool>? until = null) => Live().Until(() => Sees.HasEnded || until?.Invoke() == true);

    IEnumerator Live()
    {
        while (true)
        {
            if (Sees.IsSlideUp || Sees.IsSectorClearUp)
                yield return bot.Menus.Dismiss(() => Sees.IsSlideUp || Sees.IsSectorClearUp);
            else if (PlayerBehaviour.IsInBattle)
                yield return Journal.Book(Activity.Fighting, bot.Survival.Fight());
            else if (Sees.IsHiding)
                yield return Journal.Book(Activity.Hiding, bot.Survival.SitOut()).Until(() => IsHeldUp);
            else if (Sees.IsChased)
                yield return Journal.Book(Activity.Running, bot.Survival.Escape()).Until(() => IsHeldUp);
            else
                yield return NextErrand().Until(() => IsHeldUp || Sees.IsChased);
            yield return null;
        }
    }

    IEnumerator NextErrand() => Senses.Quest switch
    {
        _ when Senses.State.tutorialManager.IsTutorial => Journal.Book(Activity.Tutorial, Learn()),
        _ when Sees.IsAloft => Journal.Book(Activity.Batteries, puzzles.ComeDown()),
        _ when Sees.IsInLobby && BotsController.CurrState == BehaviourType.CHASE && Senses.Carried is null =>
            Journal.Book(Activity.Hiding, Plan.Await(() => BotsController.CurrState != BehaviourType.CHASE)),
        _ when OpenColumn() is { } column => Journal.Book(Activity.Batteries, Moves.Use(column)),
        null => Journal.Book(Activity.Gate, Moves.WalkTo(FloorPlan.Doorway(DoorKind.Gate3).To.Center)),
        { currBlockNumber: 0, currStepProgress: [< QuestTable.BatteriesPerQuest, ..] } => FeedReactor(),
        _ when Senses.ToolStage < Senses.GatesOpened + 2 => Journal.Book(Activity.Batteries, AwaitPart()),
        { currBlockNumber: 0 } => bot.Supplies.EarnPoints(),
        _ => bot.Supplies.Scavenging(Journal.Book(Activity.Gate, OpenGate())),
    };

    static WorkbenchColumn? OpenColumn() => Senses.Usable<WorkbenchColumn>().FirstOrDefault();

    IEnumerator Learn()
    {
        if (OpenColumn() is { } column)
            yield return Moves.Use(column);
        else if (Senses.Carried is not null)
            yield return Moves.Use(Sees.Reactor);
        else if (DialogManager.CurrentStep == DialogStep.enable_tool)
            yield return Moves.Use(Senses.The<DialogManager>().chargeStation);
        else if (!PlayerBehaviour.AreControlsOff && Moves.Nearest(Senses.Usable<ToolPart>()) is { } battery)
            yield return Moves.Use(battery);
        yield return Plan.Idle(GlanceSeconds);
    }

    IEnumerator FeedReactor() => Senses.Carried switch
    {
        Items.BatteryId => Carry(to: Sees.Reactor),
        Items.CrowbarId => Carry(to: Senses.The<ConstructionWoods>()),
        Items.ChessQueenId => Carry(to: Senses.The<Gameplay.Display>()),
        _ when Moves.Nearest(Senses.Usable<CollectedObject>()) is { } item => Carry(to: item),
        _ when Senses.GatesOpened == 1 && Senses.Energy < puzzles.VaultSwitch.cost => bot.Supplies.Recharge(),
        _ => Journal.Book(Activity.Batteries, Senses.GatesOpened switch
        {
            1 => puzzles.RaceToVault(),
            2 => puzzles.RideUp(),
            _ => Plan.Await(() => Moves.Nearest(Senses.Usable<CollectedObject>()) is not null, what: "a battery to fetch"),
        }),
    };

    IEnumerator Carry(PlayableObject to) => bot.Supplies.Scavenging(Journal.Book(Activity.Batteries, Moves.Use(to)));

    IEnumerator AwaitPart()
    {
        var stage = Senses.ToolStage;
        for (var glances = 0; OpenColumn() is null && Senses.ToolStage == stage; glances++)
            yield return glances < 60 ? Plan.Idle(GlanceSeconds) : throw new StuckException("the full reactor opens no column");
    }

    IEnumerator OpenGate()
    {
        var number = Senses.GatesOpened;
        var locker = Scenes.FindAll<Container>().Single(each => Senses.RoomOf(each)?.Area == Area.Depot + number);
        if (locker.marker is { innerDetector.IsRunning: true })
            yield return Moves.Use(locker);
        yield return Moves.Use(Scenes.FindAll<Gate>().Single(gate => gate.zoneIndex == number));
    }
}
