namespace Vorn.Events;

/// <summary>Which quests a record is meant for: the one story quest, or the side quests.</summary>
public enum QuestPriority
{
    MAIN,
    REGULAR,
}

/// <summary>Something that happened and that a quest might count.</summary>
/// <param name="questObject">The sender.</param>
/// <param name="questProgrees">The amount to add to a matching step.</param>
/// <param name="param">The keywords; see <see cref="QuestType"/>.</param>
public sealed record MissionEventInfo(
    QuestPriority priority, QuestType questType, StepType stepType, object? questObject,
    int questProgrees, params string[] param);

public delegate void MissionEvent(MissionEventInfo eventInfo);
