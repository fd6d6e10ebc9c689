using System.Text.Json.Serialization;

namespace Vorn.Gameplay;

/// <summary>
/// The multitool's rules. Its stage, from 0 (no tool yet) to <see cref="GameData.toolMaxStage"/>, lives in the progress record;
/// the saved game keeps only whether the player has it.
/// </summary>
public sealed class ToolManager
{
    ToolView? toolView;

    /// <summary>Carries the stage after every upgrade, and once more shortly after the game scene starts.</summary>
    public event Action<int>? OnToolUpgrade;
    public event Action? OnToolHide;
    public event Action? OnToolShow;
    public event Action? OnToolEnabled;

    public bool isToolEnabled { get; set; }

    [JsonIgnore]
    public bool IsToolEnabled => isToolEnabled;

    static int Stage => GameDataController.I.GetValues().toolProgressValue;

    public void SetView(ToolView view) => toolView = view;

    /// <summary>Brings a freshly started scene up to date with the stage.</summary>
    public void CheckTool()
    {
        Log.Info($"toolProgress {Stage}");
        isToolEnabled = Stage > 0;
        if (!isToolEnabled)
            return;

        OnToolEnabled?.Invoke();
        CheckToolState(needAnim: true);
    }

    public void CheckToolState(bool needAnim)
    {
        isToolEnabled = Stage > 0;
        if (needAnim)
            OnToolShow?.Invoke();
        OnToolUpgrade?.Invoke(Stage);
    }

    /// <summary>Raises the stage by one and saves it. A forced upgrade goes without the tutorial's commentary.</summary>
    public void UpgradeTool(bool force)
    {
        if (Stage >= GameData.toolMaxStage)
            return;

        var isFirst = !isToolEnabled;
        isToolEnabled = true;
        if (!force)
            DialogManager.ActivateStep(isFirst ? DialogStep.enable_tool : DialogStep.evolve_tool, false);
        if (isFirst)
            OnToolEnabled?.Invoke();

        GameDataController.I.GetValues().toolProgressValue++;
        CheckToolState(needAnim: isFirst);
        GameDataController.I.SaveData();
    }

    /// <summary>Takes the tool up or puts it away.</summary>
    public void ShowTool(bool active) => (active ? OnToolShow : OnToolHide)?.Invoke();

    public void ShowInfo(int value, bool active)
    {
        if (active)
            ShowInfo(value);
        else
            HideInfo();
    }

    /// <summary>Projects an energy price, coloured by whether it can be paid.</summary>
    public void ShowInfo(int value)
    {
        if (isToolEnabled && toolView.IsLive)
            toolView.ShowInfo(value, ConsumablesController.GetConsumableCount(GameData.energyId) >= value);
    }

    public void HideInfo()
    {
        if (isToolEnabled && toolView.IsLive)
            toolView.HideInfo();
    }
}
