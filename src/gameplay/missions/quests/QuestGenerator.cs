namespace Vorn.Gameplay;

/// <summary>Hands out the templates of the <see cref="QuestTable"/>, drawing side quests like cards so that few repeat.</summary>
public sealed class QuestGenerator
{
    /// <summary>The pool is refilled early enough never to hold only quests that are live.</summary>
    const int RefillAt = 2;

    readonly List<QuestTemplate> tmpSideQuestTemplates = [];
    List<QuestTemplate> mainQuestTemplates = [];
    List<QuestTemplate> sideQuestTemplates = [];

    public QuestGenerator() => Init();

    public void Init()
    {
        mainQuestTemplates = QuestTable.Main();
        sideQuestTemplates = QuestTable.Side();
        UpdateTemplates();
    }

    /// <summary>Puts every side quest back into the pool.</summary>
    public void UpdateTemplates()
    {
        tmpSideQuestTemplates.Clear();
        tmpSideQuestTemplates.AddRange(sideQuestTemplates);
    }

    public QuestTemplate GetMainQuest(int index = 0) => mainQuestTemplates[index];

    public QuestTemplate? GetMainQuestById(int id = 1) => mainQuestTemplates.Find(template => template.id == id);

    public bool HasRegularQuest(int id) => sideQuestTemplates.Exists(template => template.id == id);

    /// <summary>Takes the side quest with that id out of the pool; when the pool has no such quest, a random one.</summary>
    public QuestTemplate GetRegularQuest(int id = 0)
    {
        var drawn = tmpSideQuestTemplates.Find(template => template.id == id) ?? Rng.Rules.Pick(tmpSideQuestTemplates);
        tmpSideQuestTemplates.Remove(drawn);
        if (tmpSideQuestTemplates.Count <= RefillAt)
            UpdateTemplates();
        return drawn;
    }
}
