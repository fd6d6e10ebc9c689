/*
 * Runs the whole game as a loop of one plan at a time. Live checks the urgent states first, such
 * as windows, fights, hiding and the chase, and only then asks for an errand. NextErrand picks
 * that errand from the quest, the hands and the bot's place, and hands the work to Moves, Puzzles
 * and Supplies. No progress is stored here, so a dropped errand is simply chosen again on a later
 * pass.
 */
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
    Survival Survival => bot.Survival;
    Journal Journal => bot.Journal;

    /// <summary>Where the batteries and the gate of the present quest are.</summary>
    static Area QuestArea => Area.Depot + Senses.GatesOpened;

    bool HasToRead => Sees.IsSlideUp || Sees.IsSectorClearUp;
    bool IsHeldUp => HasToRead || PlayerBehaviour.IsInBattle;
    /// <summary>
    /// Stunning wins over running: when it becomes due in mid-run, this turns false and Live ends
    /// the run.
    /// </summary>
    bool MustRun => Sees.IsChased && !Survival.MustStun;

    /// <summary>Plays on to the end panel, or until a condition holds.</summary>
    public IEnumerator Play(Func<bool>? until = null) => Live().Until(() => Sees.HasEnded || until?.Invoke() == true);

    IEnumerator Live()
    {
        // The order is the priority. Dismissing, fighting and stunning run to their own end, while
        // hiding, running and errands are cut short by the conditions given to Until.
        while (true)
        {
            if (HasToRead)
                yield return bot.Menus.Dismiss(() => HasToRead);
            else if (PlayerBehaviour.IsInBattle)
                yield return Journal.Book(Activity.Fighting, Survival.Fight());
            else if (Sees.IsHiding)
                yield return Journal.Book(Activity.Hiding, Survival.SitOut()).Until(() => IsHeldUp);
            else if (Survival.MustStun)
                yield return Journal.Book(Activity.Stunning, Survival.Stun());
            else if (MustRun)
                yield return Journal.Book(Activity.Running, Survival.Run()).Until(() => IsHeldUp || !MustRun);
            else
                yield return Errand();
            // Gives up a frame even when a plan ends at once, so the loop cannot spin without the
            // game moving on.
            yield return null;
        }
    }

    /// <summary>A boost shuts the lobby door across whatever way the errand meant to go.</summary>
    IEnumerator Errand()
    {
        // Kept from before the errand starts, so that the door's shutting and its opening both end
        // it.
        var wasLockedIn = Sees.IsLockedIn;
        return NextErrand().Until(() => IsHeldUp || Sees.IsChased || Sees.IsLockedIn != wasLockedIn);
    }

    /// <summary>
    /// The first match wins, so states that bar normal play stand above the quest. With block 0
    /// current, batteries are fed until the first step's count reaches BatteriesPerQuest, then
    /// points are earned; any other block means the gate.
    /// </summary>
    IEnumerator NextErrand() => Senses.Quest switch
    {
        _ when Senses.State.tutorialManager.IsTutorial => Journal.Book(Activity.Tutorial, Learn()),
        _ when Sees.IsAloft => Journal.Book(Activity.Batteries, puzzles.ComeDown()),
        _ when OpenColumn() is { } column => Journal.Book(Activity.Batteries, Moves.Use(column)),
        _ when Sees.IsLockedIn => Journal.Book(Activity.Batteries, Plan.Idle(GlanceSeconds)),
        _ when Sees.IsInLobby && Sees.IsCreatureHunting && Senses.Carried != Items.BatteryId =>
            Journal.Book(Activity.Hiding, Plan.Await(() => !Sees.IsCreatureHunting)),
        null => Journal.Book(Activity.Gate, Moves.WalkTo(FloorPlan.Doorway(DoorKind.Gate3).To.Center)),
        { currBlockNumber: 0, currStepProgress: [< QuestTable.BatteriesPerQuest, ..] } => FeedReactor(),
        { currBlockNumber: 0 } => bot.Supplies.EarnPoints(),
        _ => bot.Supplies.Scavenging(Journal.Book(Activity.Gate, OpenGate())),
    };

    static WorkbenchColumn? OpenColumn() => Senses.Usable<WorkbenchColumn>().FirstOrDefault();

    IEnumerator Learn()
    {
        // One step a call: Live comes back here until the tutorial is over. With nothing to do
        // yet, only the pause below runs.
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

    /// <summary>
    /// What is in hand decides where to go; empty hands go to the nearest item within walking
    /// reach. Only when there is none does the area's puzzle start, and in the Labs not before
    /// there is energy for the vault switch.
    /// </summary>
    IEnumerator FeedReactor() => Senses.Carried switch
    {
        Items.BatteryId => Carry(to: Sees.Reactor),
        Items.CrowbarId => Carry(to: Senses.The<ConstructionWoods>()),
        Items.ChessQueenId => Carry(to: Senses.The<Gameplay.Display>()),
        _ when Moves.Nearest(Senses.Usable<CollectedObject>()) is { } item => Carry(to: item),
        _ when QuestArea == Area.Labs && Senses.Energy < Economy.VaultSwitchCost => bot.Supplies.Recharge(),
        _ => Journal.Book(Activity.Batteries, QuestArea switch
        {
            Area.Labs => puzzles.RaceToVault(),
            Area.Excavation => puzzles.RideUp(),
            _ => Plan.Await(() => Moves.Nearest(Senses.Usable<CollectedObject>()) is not null, what: "a battery to fetch"),
        }),
    };

    IEnumerator Carry(PlayableObject to) => bot.Supplies.Scavenging(Journal.Book(Activity.Batteries, Moves.Use(to)));

    IEnumerator OpenGate()
    {
        // Single throws unless exactly one locker stands in the quest's area.
        var locker = Scenes.FindAll<Container>().Single(each => Senses.RoomOf(each)?.Area == QuestArea);
        var isStillLocked = locker.marker is { innerDetector.IsRunning: true };
        if (isStillLocked)
            yield return Moves.Use(locker);
        // Gates count from zero: with one opened, the next is the gate whose zoneIndex is 1.
        yield return Moves.Use(Scenes.FindAll<Gate>().Single(gate => gate.zoneIndex == Senses.GatesOpened));
    }
}
