namespace Vorn.Gameplay;

/// <summary>Reports each battery count of the reactor, once per device.</summary>
public static class AnalyticsQuests
{
    public static void FinishQuest(int step)
    {
        Log.Error($"FINISH QUEST!!! {step}".RichText().InPurple().Bold().ToString());
        UserAnalytics.LogEventOnce(UserAnalytics.Messages.quest_complete(step));
    }
}
