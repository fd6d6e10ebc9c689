namespace VornGame.UI;

/// <summary>A checklist that only grows. Its rows are told apart by their texts.</summary>
public sealed class TasksPanelContainer : Component
{
    /// <summary>The height that the list gives each row, in row heights.</summary>
    const float RowPitch = 1.1f;

    readonly Dictionary<string, TaskPanel> panelsDictionary = [];
    float dY = 200;

    /// <summary>The template of a row.</summary>
    public required TaskPanel? taskPanelTemplate { get; init; }

    /// <summary>The parent of the rows, which is lengthened for each.</summary>
    public required UiRect? containerRect { get; init; }

    public void AddPanel(string task, bool isCompleted)
    {
        if (taskPanelTemplate is null || containerRect is null || panelsDictionary.ContainsKey(task))
            return;

        var row = taskPanelTemplate.Copy(containerRect);
        row.Object.SetActive(true);
        row.SetPanel(task, isCompleted);
        panelsDictionary.Add(task, row);
        containerRect.SetLength(UiAxis.Vertical, dY * panelsDictionary.Count * RowPitch);
    }

    public void SetTask(string task, bool isCompleted) => panelsDictionary.GetValueOrDefault(task)?.SetStatus(isCompleted);

    public void SetMission(List<MissionSteps> missionStepsList)
    {
        foreach (var step in missionStepsList)
        {
            if (panelsDictionary.TryGetValue(step.description, out var row))
                row.SetStatus(step.isCompleted);
            else
                AddPanel(step.description, step.isCompleted);
        }
    }

    protected override void OnCreate()
    {
        if (taskPanelTemplate is null)
            return;
        dY = taskPanelTemplate.Rect.Size.Y;
        taskPanelTemplate.Object.SetActive(false);
    }
}

/// <summary>One row of a <see cref="TasksPanelContainer"/>.</summary>
public sealed class TaskPanel : Widget
{
    public Label? taskText { get; init; }
    public Toggle? completeToggle { get; init; }

    public void SetPanel(string text, bool isCompleted)
    {
        taskText?.Text = text;
        SetStatus(isCompleted);
    }

    public void SetStatus(bool isCompleted) => completeToggle?.IsOn = isCompleted;
}
