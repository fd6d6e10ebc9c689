/*
 * Builds the quest templates that QuestGenerator hands out. Main and Side compose them through
 * Story and Errand, which rely on one small builder per kind of step to pair a template class with
 * the stepType that yields its matching live step. Each call returns fresh templates, and the
 * class keeps no state. The story callbacks run from QuestStep.DoStep, both in play and when saved
 * progress is replayed, so a load repeats their effects.
 */
using static Vorn.Gameplay.QuestType;

namespace Vorn.Gameplay;

/// <summary>Every quest of the game. The main quests' callbacks are what moves the story.</summary>
public static class QuestTable
{
    /// <summary>
    /// Serves both as the batteries step's need and as the fill level on completion, so the two
    /// cannot drift apart.
    /// </summary>
    public const int BatteriesPerQuest = 5;

    /// <summary>In the quests after this one, the reactor shows nothing until the last battery is in.</summary>
    const int LastQuestToShowEachBattery = 3;

    /// <summary>One for each gate: feed the reactor and earn the gate's points, then use the key card on it.</summary>
    public static List<QuestTemplate> Main() =>
    [
        Story(1, onKeyCard: AnnounceComingSoon),
        Story(2, onKeyCard: OpenGateWithFarewell),
        Story(3, onKeyCard: OpenGate),
        Story(4, onKeyCard: OpenGate),
        Story(5, onKeyCard: OpenGate),
    ];

    /// <summary>
    /// Ids must stay distinct and stable: the generator looks quests up by id, and a save restores
    /// only onto the quest whose id it holds.
    /// </summary>
    public static List<QuestTemplate> Side() =>
    [
        Errand(101, Use("Collect_lootbox", GameData.lootboxId, 5, 10, 15)),
        Errand(102, Collect("Collect_energy_lootbox", GameData.energyId, GameData.lootboxId, 18, 30, 42)),
        Errand(103, Collect("Collect_coins_lootbox", GameData.tokenId, GameData.lootboxId, 15, 25, 35)),
        Errand(104, Cast("Use_MT_ability", GameData.toolActionId, 2, 4, 6)),
        Errand(105, Collect("Collect_energy_charger", GameData.energyId, WorldIds.ChargeStation, 5, 10, 15)),
        Errand(106, Spend("Spend_coins", GameData.tokenId, 100, 150, 200)),
        Errand(107, Cast("Use_x2_ability", GameData.doubleScoreId, 3, 6, 9)),
        Errand(108, Collect("Collect_energy", GameData.energyId, GameData.anyId, 10, 20, 30)),
        Errand(109, Spend("Spend_energy", GameData.energyId, 20, 40, 60)),
    ];

    /// <summary>Side quests that are kept out of the draw.</summary>
    public static List<QuestTemplate> Shelved() =>
    [
        Errand(110, Use("Use_interactive_objects", GameData.anyId, 5, 10, 15)),
        Errand(111, Cast("Side_quest_complete", GameData.anyId, 3, 6, 9)
            with { actionType = QUEST_DONE, stepType = StepType.TARGET }),
    ];

    static QuestTemplate Story(int id, Action onKeyCard)
    {
        var showsEachBattery = id <= LastQuestToShowEachBattery;
        // DoStep runs onProgressAction before onCompleteAction, so in quests 1 to 3 the fifth
        // battery calls FillReactor(5) and then boosts. In quests 4 and 5 the first four batteries
        // call nothing, and completion does both.
        var batteries = Use("quest_1_block_1_stage_0", WorldIds.Reactor, BatteriesPerQuest) with
        {
            onProgressAction = showsEachBattery ? FillReactor : null,
            onCompleteAction = showsEachBattery ? BoostReactor : FillAndBoostReactor,
        };
        // Quest 1 reads entry 0 of gatesScore and quest 5 reads entry 4, so a new story quest
        // needs its own entry or building the list throws.
        var points = Collect("quest_1_block_1_stage_1", GameData.pointsId, GameData.anyId, GameData.gatesScore[id - 1]) with
        {
            onCompleteAction = () => GatesController.GetInstance()?.ActivateNextGates(),
        };
        var keyCard = Use("quest_1_block_2_stage_0", WorldIds.KeyCard, 1) with { onCompleteAction = onKeyCard };

        // Order matters: saved step progress is matched to steps by position, and
        // MainQuest.SetPointProgress looks for the points step in the first block.
        return new(id, new StepBlock(parallel: true, batteries, points), new StepBlock(parallel: false, keyCard));
    }

    static void FillReactor(int batteries) => ReactorManager.Instance?.SetProgress(batteries);

    static void BoostReactor() => ReactorManager.Instance?.ActivateReactor();

    static void FillAndBoostReactor()
    {
        // The reactor refuses to boost while a slot is empty.
        FillReactor(BatteriesPerQuest);
        BoostReactor();
    }

    static void AnnounceComingSoon()
    {
        UserAnalytics.LogEvent(UserAnalytics.Messages.coming_soon);
        PopupController.Show(WindowType.coming_soon);
    }

    static void OpenGate() => GatesController.GetInstance()?.OpenNextGates();

    static void OpenGateWithFarewell()
    {
        OpenGate();
        DialogManager.ActivateStep(DialogStep.end_game);
    }

    static QuestTemplate Errand(int id, StepTemplate step) => new(id, new StepBlock(parallel: false, step));

    static TargetStepTemplate Use(string text, string target, params int[] needs) =>
        new(target) { descriptionTag = text, actionType = USE_OBJECT, stepType = StepType.TARGET, stepParams = Graded(needs) };

    /// <summary>
    /// ABILITY reaches the default case of QuestStep.From and gives a GeneralStep, which compares
    /// the tag exactly and has no wildcard for GameData.anyId.
    /// </summary>
    static GeneralStepTemplate Cast(string text, string ability, params int[] needs) =>
        new(ability) { descriptionTag = text, actionType = USE_ABILITY, stepType = StepType.ABILITY, stepParams = Graded(needs) };

    static ConsumableStepTemplate Collect(string text, string consumable, string source, params int[] needs) =>
        new(consumable, source, ChangeType.INCREASE)
        {
            descriptionTag = text,
            actionType = COLLECT_RESOURCE,
            stepType = StepType.CONSUMABLE,
            stepParams = Graded(needs),
        };

    /// <summary>
    /// Only the action and the direction differ from a gain; with anyId as the source,
    /// ConsumableStep ignores the sender.
    /// </summary>
    static ConsumableStepTemplate Spend(string text, string consumable, params int[] needs) =>
        Collect(text, consumable, GameData.anyId, needs) with { actionType = SPEND_RESOURCE, changeType = ChangeType.DECREASE };

    /// <summary>
    /// The position becomes the difficulty: 5, 10, 15 gives levels 0, 1 and 2. Pass at least one
    /// need, easiest first, because QuestStep reads entry 0 for its total.
    /// </summary>
    static StepParameters[] Graded(int[] needs) =>
        [.. needs.Select((need, level) => new StepParameters((QuestDifficulty)level, need))];
}
