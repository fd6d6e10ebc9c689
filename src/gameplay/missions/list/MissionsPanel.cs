namespace Vorn.Gameplay;

/// <summary>One line for a <see cref="MissionsPanel"/>.</summary>
public readonly record struct MissionSteps(string description, string progress, bool isCompleted = false);

/// <summary>A plain list of tasks that shows whatever it is given, with no tie to the quest registry.</summary>
public sealed class MissionsPanel : Component
{
    readonly List<MissionItem> itemList = [];

    /// <summary>Raised each time the panel is enabled, so that its owner can fill it.</summary>
    public event Action? OpenPanelAction;

    /// <summary>Holds the rows; without it they go beside the template.</summary>
    public GridLayout? gridLayout { get; init; }

    public required MissionItem itemTemplate { get; init; }

    /// <summary>Shows one row for each entry. An empty list leaves the rows as they are.</summary>
    public void SetMission(List<MissionSteps> missionStepsList)
    {
        if (missionStepsList.Count == 0)
            return;

        while (itemList.Count < missionStepsList.Count)
            itemList.Add(itemTemplate.Copy(gridLayout?.Transform ?? itemTemplate.Transform.Parent));

        foreach (var (index, item) in itemList.Index())
        {
            item.SetObjectActive(index < missionStepsList.Count);
            if (index < missionStepsList.Count)
                item.SetMission(missionStepsList[index].description, missionStepsList[index].progress);
        }
    }

    protected override void OnCreate() => itemTemplate.SetObjectActive(false);

    protected override void OnEnable() => OpenPanelAction?.Invoke();
}

/// <summary>One row of a <see cref="MissionsPanel"/>.</summary>
public sealed class MissionItem : Component
{
    public Label? descText { get; init; }

    public Label? progressText { get; init; }

    public void SetMission(string desc, string progress)
    {
        SetDesc(desc);
        SetProgress(progress);
    }

    public void SetDesc(string desc) => descText?.Text = desc;

    public void SetProgress(string progress) => progressText?.Text = progress;

    public void SetObjectActive(bool isActive) => Object.SetActive(isActive);
}
