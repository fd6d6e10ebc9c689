/*
 * Applies each record to the live quests of its priority: matching steps of the current block
 * advance, a finished block gives way to the next, and a completed quest is unregistered before a
 * successor is sought. HandleQuestProgress is the entry, which Init subscribes to the bus for each
 * quest type. The main and side rules then raise events whose first listeners are the two handlers
 * below, subscribed in the constructor.
 */
namespace VornGame.Missions;

// How a record of the bus becomes progress. Callbacks and rewards raise further records, so all of this is re-entrant.
public sealed partial class MissionManager
{
    /// <summary>
    /// A sender that is a PlayableObject is matched by its own id, and the keywords are ignored.
    /// Otherwise a record with too few keywords matches nothing: a resource needs two, such as the
    /// wallet's id and GameData.anyId.
    /// </summary>
    static bool CheckTarget(QuestStep questStep, MissionEventInfo info) => (questStep.ActionType, questStep, info.param) switch
    {
        (QuestType.USE_OBJECT, TargetStep step, _) when info.questObject is PlayableObject used =>
            step.IsTarget(used.GetInfo().id),
        (QuestType.USE_OBJECT or QuestType.REACH_OBJECT, TargetStep step, [var target, ..]) => step.IsTarget(target),
        (QuestType.COLLECT_RESOURCE, ConsumableStep step, [var id, var source, ..]) =>
            step.IsTarget(id, source, ChangeType.INCREASE),
        (QuestType.SPEND_RESOURCE, ConsumableStep step, [var id, var source, ..]) =>
            step.IsTarget(id, source, ChangeType.DECREASE),
        (QuestType.USE_ABILITY, GeneralStep step, [var ability, ..]) => step.IsTarget(ability),
        _ => false,
    };

    static void Pay(string id, int amount) => ConsumablesController.HandleConsumableChange(id, amount, ChangeType.INCREASE);

    void HandleQuestProgress(MissionEventInfo eventInfo)
    {
        var priority = eventInfo.priority;
        // A copy: a quest drawn in place of a completed one must not count the record that completed it.
        foreach (var quest in LiveQuests(priority).ToArray())
        {
            // A callback for an earlier quest can complete one that is still in the copy, so
            // completion is checked again here.
            if (quest.IsComplete || quest.GetCurrentBlock().GetStepsByType(eventInfo.questType) is not { } steps)
                continue;

            foreach (var step in steps.Where(step => CheckTarget(step, eventInfo)))
            {
                step.DoStep(eventInfo.questProgrees);
                UpdateQuestInfo(quest, priority);
                if (priority == QuestPriority.MAIN)
                    AfterMainStep(quest, step);
                else
                    AfterSideStep(quest, step);
            }

            OnQuestsUpdated?.Invoke(quest, priority);
            if (quest.IsComplete)
            {
                quest.Complete();
                OnQuestCompleteEvent(quest, priority);
            }
        }
    }

    void AfterMainStep(AbstractQuest quest, QuestStep step)
    {
        OnMainQuestProgressed?.Invoke(quest);
        if (!quest.GetCurrentBlock().IsComplete)
            return;

        // Moving on before the event lets HandleStepComplete save the new block; the copy taken
        // before this call still described the finished one.
        quest.SetNextBlock();
        OnStepCompletedEvent(quest, step, QuestPriority.MAIN);
    }

    /// <summary>A side quest passes its block as soon as any one step is complete.</summary>
    void AfterSideStep(AbstractQuest quest, QuestStep step)
    {
        if (!step.IsComplete)
            return;

        // Unlike a main quest, listeners here still see the finished block as current.
        OnStepCompletedEvent(quest, step, QuestPriority.REGULAR);
        quest.SetNextBlock();
    }

    void HandleStepComplete(AbstractQuest quest, QuestStep questStep, QuestPriority priority) => UpdateQuestInfo(quest, priority);

    void HandleQuestComplete(AbstractQuest quest, QuestPriority priority)
    {
        UpdateQuestInfo(quest, priority);
        // Must precede the draw, which adds side quests only while the live count is below the
        // minimum.
        UnRegisterQuest(quest, priority);
        if (priority == QuestPriority.MAIN)
        {
            SetMainMission();
            return;
        }

        // The wallet reports gained points as a MAIN record, so this reward can itself advance the
        // main quest.
        Pay(GameData.pointsId, GameData.questPointsReward[quest.Difficulty]);
        Pay(GameData.tokenId, GameData.questTokensReward[quest.Difficulty]);
        SetRegularMission();
    }
}
