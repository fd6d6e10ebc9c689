/*
 * Subscribes the quest panel to the current game state's mission manager and only then calls its
 * Init, so that quests registered during Init already reach the panel. Without a manager it does
 * nothing.
 */
namespace VornGame.ViewControllers;

/// <summary>Joins the quest registry to the quest list, then has it restore or start its quests.</summary>
public sealed class MissionsViewController : ViewController
{
    public TasksPanelContainer? tasksPanel { get; init; }
    public CompleteTaskPanel? completeTaskPanel { get; init; }
    public required QuestPanel questPanel { get; init; }

    public override void Initialize()
    {
        Log.Error("MissionsViewController_INIT");
        if (GameStateBody.Current.missionManager is not { } missions)
            return;

        missions.OnQuestRegistered += questPanel.AddQuest;
        missions.OnQuestUnRegistered += questPanel.RemoveQuest;
        missions.OnQuestsUpdated += questPanel.UpdateQuest;

        // Works on the captured manager, since a restart may have replaced the current game state
        // by the time this runs.
        WhenDestroyed(() =>
        {
            missions.OnQuestRegistered -= questPanel.AddQuest;
            missions.OnQuestUnRegistered -= questPanel.RemoveQuest;
            missions.OnQuestsUpdated -= questPanel.UpdateQuest;
        });

        missions.Init();
    }
}
