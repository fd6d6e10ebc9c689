namespace Vorn.Gameplay;

public enum GoalType
{
    FIND,
    COLLECT,
    USE,
    DESTROY,
}

/// <summary>Describes the object of a <see cref="QuestGoal"/>.</summary>
public sealed record QuestObjectInfo(string objectId, string name, string description, string iconId);

/// <summary>A free-standing goal, outside the quest registry. Whoever holds it keeps its count and its state.</summary>
public sealed class QuestGoal
{
    public enum State
    {
        Complited,
        Failed,
        InProgress,
    }

    public string name { get; init; } = "";

    public string desciption { get; init; } = "";

    public GoalType goalType { get; init; }

    public QuestObjectInfo? goalObjectInfo { get; init; }

    public int needCount { get; init; }

    public bool isNeedRepeat { get; init; }

    public State state { get; set; }

    public int currCount { get; set; }

    /// <summary>Leaves the state as it is: a goal never judges itself.</summary>
    public void CheckState()
    {
    }

    public State GetState() => state;
}

/// <summary>Marks a scene's place for free-standing goals. It has no behaviour.</summary>
public sealed class QuestManager : Component;
