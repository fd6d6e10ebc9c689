namespace VornGame.Tools;

/// <summary>One tab of the <see cref="DebugPanelsController"/>.</summary>
public class DebugPanel : Component
{
    /// <summary>What is shown while the tab is selected; most panels default to their own object.</summary>
    public SceneObject? panel { get; init; }

    protected virtual SceneObject? DefaultPanel => Object;

    /// <summary>Called once, when the host wakes, which may be before this component does.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Called whenever the tab is selected.</summary>
    public virtual void Open()
    {
    }

    /// <summary>Called whenever the host closes, changed or not, and once right after <see cref="Init"/>.</summary>
    public virtual void Save()
    {
    }

    public void SetActivePanel(bool isActive) => (panel ?? DefaultPanel)?.SetActive(isActive);
}
