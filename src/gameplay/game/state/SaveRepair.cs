namespace Vorn.Gameplay;

/// <summary>
/// Makes a save that parsed fit to play. A file can hold null anywhere and any number, whatever the types promise: what is
/// absent gets a new game's value, and what is out of range is brought back into it.
/// </summary>
static class SaveRepair
{
    const int LastMainQuestBlock = 1;

    public static void Repair(GameStateBody state)
    {
        state.playerInventory ??= new();
        state.playerController ??= new();
        state.missionManager ??= new();
        state.reactorManager ??= new();
        state.gatesManager ??= new();
        state.consumablesController ??= new();
        state.toolManager ??= new();
        state.tutorialManager ??= new();

        state.playerInventory.items = Sound(state.playerInventory.items, item => item is { id: not null, count: > 0 });
        state.uniqueObjectsState = SoundObjects(state.uniqueObjectsState);
        state.zonesObjectState = [.. Enumerable.Range(0, GameData.maxZoneCount).Select(zone => ZoneOf(state, zone))];
        RepairHealth(state.playerController);
        RepairGates(state.gatesManager);
        RepairQuests(state.missionManager, state.gatesManager);
        if (state is { tutorialManager.IsTutorial: false, reactorManager.currBatteryCount: > 0 })
            CountTutorialBattery(state.missionManager);
    }

    static List<T> Sound<T>(List<T>? records, Predicate<T> isSound) =>
        records?.FindAll(record => record is not null && isSound(record)) ?? [];

    static List<ObjectInfo> SoundObjects(List<ObjectInfo>? records) => Sound(records, record => record.objectId is not null);

    /// <summary>Zone records are reached both by number and by position, so there is one per zone, in order.</summary>
    static ZoneObjectInfo ZoneOf(GameStateBody state, int zone)
    {
        var saved = state.zonesObjectState?.Find(record => record?.zoneId == zone);
        return new(zone) { lootboxInfo = SoundObjects(saved?.lootboxInfo), shelterInfo = SoundObjects(saved?.shelterInfo) };
    }

    static void RepairHealth(PlayerController player)
    {
        if (player.playerHealth is not { health: > 0 } saved || saved.health > saved.maxHealth)
            player.playerHealth = new Health(GameData.playerMaxLifesCount);
    }

    static void RepairGates(GatesController gates) => gates.gatesObjectState =
    [
        .. Sound(gates.gatesObjectState, gate => gate.zoneIndex >= 0 && gate.zoneIndex < GameData.gatesScore.Count)
            .Where(gate => Enum.IsDefined(gate.state))
            .DistinctBy(gate => gate.zoneIndex),
    ];

    static void RepairQuests(MissionManager quests, GatesController gates)
    {
        // The last block asks for a key card, which no gate takes until the first block has made it available.
        var lastBlock = gates.gatesObjectState.Exists(gate => gate.state == GateState.AVAILABLE) ? LastMainQuestBlock : 0;
        var known = Sound(quests.m_MainQuestInfo, quest => quest.templateId is >= 1 and <= GameData.mainQuestCount);
        quests.m_MainQuestInfo = LiveQuests(known, limit: 1, lastBlock);
        quests.m_RegularQuestInfo = LiveQuests(quests.m_RegularQuestInfo, GameData.maxRegularQuestCount, lastBlock: 0);

        // Main quest n stands at index n - 1 and opens gate n - 1, so either one tells where the story goes on.
        quests.currMainQuestIndex = quests.m_MainQuestInfo is [var main] ? main.templateId : gates.CountOpened();
    }

    /// <summary>
    /// The first zone has no battery to spare, so a first quest that forgot the tutorial's could never be done.
    /// </summary>
    static void CountTutorialBattery(MissionManager quests)
    {
        if (quests.currMainQuestIndex == 0)
            quests.m_MainQuestInfo.Add(new() { templateId = ++quests.currMainQuestIndex });
        if (quests.m_MainQuestInfo is [{ templateId: 1, currBlockNumber: 0, currStepProgress: not [> 0, ..] } first])
            first.currStepProgress = [1, .. first.currStepProgress.Skip(1)];
    }

    static List<QuestInfo> LiveQuests(List<QuestInfo> records, int limit, int lastBlock)
    {
        List<QuestInfo> live = [.. Sound(records, quest => !quest.isCompleted).DistinctBy(quest => quest.templateId).Take(limit)];
        foreach (var quest in live)
        {
            quest.currQuestProgress = quest.currBlockNumber = Math.Clamp(quest.currBlockNumber, 0, lastBlock);
            quest.currStepProgress = Array.ConvertAll(quest.currStepProgress ?? [], progress => Math.Max(progress, 0));
        }

        return live;
    }
}
