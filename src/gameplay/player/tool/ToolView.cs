namespace Vorn.Gameplay;

/// <summary>The multitool in the player's hand: one more part for each stage, and a hologram that shows a price.</summary>
public sealed class ToolView : Component
{
    const float UnfoldSeconds = 0.3f;

    Tween? unfolding;

    public required WorldText infoText { get; init; }

    /// <summary>The hologram around the text. It unfolds from nothing to a scale of one.</summary>
    public required SceneObject infoPanel { get; init; }
    public required SceneObject holoLight { get; init; }

    /// <summary>The whole model. Build it and its parts switched off: a new game shows none of them.</summary>
    public SceneObject? toolView { get; init; }

    /// <summary>The part that each stage adds, from stage 1 on.</summary>
    public required SceneObject[] stageParts { get; init; }

    /// <summary>The hologram's material, for whoever wants to match it. The price is coloured through its text.</summary>
    public Material? textInfoMaterial { get; init; }

    /// <summary>The colour of a price that can be paid.</summary>
    public Color activeColor { get; init; } = Color.Hex(0xFFC800);
    public Color inactiveColor { get; init; } = Color.Hex(0xC800FF);

    public void Init()
    {
        infoText.Color = inactiveColor;
        holoLight.SetActive(false);
        HideInfo();
    }

    public void UpdateView(int stage)
    {
        Log.Info($"try update tool view {stage}");
        if (stage == 0)
            HideTool();
        else
            ShowTool(stage);
    }

    public void HideTool() => toolView?.SetActive(false);

    public void ShowTool(int stage)
    {
        toolView?.SetActive(true);
        foreach (var part in stageParts.Take(stage))
            part.SetActive(true);
    }

    /// <summary>The price that the hologram offers, or null while it has none or is folding away.</summary>
    public int? Price { get; private set; }

    public void ShowInfo(int cost, bool isAvailable)
    {
        Price = cost;
        infoText.Text = TextFormat.Number(cost);
        infoText.Color = isAvailable ? activeColor : inactiveColor;
        infoPanel.Transform.LocalScale = Vector3.Zero;
        SetHologramActive(true);
        ScaleHologram(Vector3.One);
    }

    /// <summary>Folds the hologram away with its price on it: an empty frame would seem to offer something for nothing.</summary>
    public void HideInfo()
    {
        Price = null;
        ScaleHologram(Vector3.Zero).OnComplete(() =>
        {
            infoText.Text = "";
            SetHologramActive(false);
        });
    }

    protected override void OnCreate() => Init();

    // One at a time: the end of an earlier fold would switch off the price of the next object along.
    Tween ScaleHologram(Vector3 scale)
    {
        unfolding?.Kill();
        return unfolding = infoPanel.Transform.TweenScale(scale, UnfoldSeconds);
    }

    void SetHologramActive(bool active)
    {
        holoLight.SetActive(active);
        infoPanel.SetActive(active);
    }
}
