/*
 * Builds quest events from finished world actions and passes them straight to MissionEventManager,
 * keeping no state; collected consumables carry their real amount, the rest a count of 1.
 */
namespace Vorn.Gameplay;

/// <summary>What the world reports to the quests.</summary>
static class WorldQuestEvents
{
    public static void Collected(object sender, string consumable, int amount, string source) =>
        MissionEventManager.TriggerEvent(
            new(QuestPriority.REGULAR, QuestType.COLLECT_RESOURCE, StepType.CONSUMABLE, sender, amount, [consumable, source]));

    /// <summary>
    /// PayLoot sends this even when the box gave no loot, so it counts the use, not the gain.
    /// </summary>
    public static void LootBoxUsed(ConsumableContainer box) =>
        Target(QuestPriority.REGULAR, QuestType.USE_OBJECT, box, box.itemInfo.id);

    public static void ReactorUsed(ReactorView reactor) => Target(QuestPriority.MAIN, QuestType.USE_OBJECT, reactor);

    public static void KeyCardReached(object sender) =>
        Target(QuestPriority.MAIN, QuestType.REACH_OBJECT, sender, WorldIds.KeyCard);

    public static void KeyCardUsed(object sender) => Target(QuestPriority.MAIN, QuestType.USE_OBJECT, sender, WorldIds.KeyCard);

    /// <summary>
    /// Without keywords, as for the reactor, the event carries an empty array, not null.
    /// </summary>
    static void Target(QuestPriority priority, QuestType type, object sender, params string[] keywords) =>
        MissionEventManager.TriggerEvent(new(priority, type, StepType.TARGET, sender, 1, keywords));
}
