using R3;

namespace VornGame.UI;

/// <summary>A plainer head-up panel: two danger signs, the object in hand, and a note on which one is needed.</summary>
public sealed class GameElementsPanel : Component
{
    const float MessageSeconds = 2;

#pragma warning disable CS0067 // The panel has no buttons; GamePanel has the working ones.
    public event Action? TapLanternEvent, TapPauseEvent, OpenInventoryEvent;
    public event Action? ViewRoundEndPanelEvent, TapBacklightButtonEvent, TapMinimapEvent;
#pragma warning restore CS0067

    public required SceneObject chaseIndicator { get; init; }
    public required SceneObject aggressiveIndicator { get; init; }
    public required Image handsObjectIcon { get; init; }
    public required Label handsObjectText { get; init; }

    /// <summary>Stands in for an object that has a name but no icon.</summary>
    public Sprite? emptyHandsSprite { get; init; }

    public required Image wrongObjectIcon { get; init; }
    public required Label wrongObjectText { get; init; }

    /// <summary>The note's icon for a wrong object, then for any other; or none, to leave the icon as it is.</summary>
    public Sprite[] objectsStateSprite { get; init; } = [];

    public void SetChasedOrAggressive(bool isChase, bool isAggressive)
    {
        chaseIndicator.SetActive(isChase);
        aggressiveIndicator.SetActive(isAggressive);
    }

    public void SetHandObject(string objectName, Sprite? objectIcon)
    {
        var name = objectName.Trim();
        var holdsSomething = name.Length > 0 || objectIcon is not null;
        handsObjectIcon.Object.SetActive(holdsSomething);
        if (!holdsSomething)
            return;

        handsObjectIcon.Sprite = objectIcon ?? emptyHandsSprite;
        handsObjectText.Text = TextFormat.KeyIn(name) ?? name;
    }

    public void ViewNeededObjectMessage(bool isWrong, string dataText)
    {
        if (objectsStateSprite.Length > 0)
            wrongObjectIcon.Sprite = objectsStateSprite[isWrong ? 0 : 1];
        wrongObjectText.Text = dataText;
        ShowMessage(true);
        Ticks.After(MessageSeconds).Subscribe(_ => DisableWrongUI()).DisposeWith(this);
    }

    public void DisableWrongUI() => ShowMessage(false);

    // The panel has no lantern button and no light slider.
    public void SwitchLanternButtonOff() { }
    public void SwitchLanternButtonOn() { }
    public void SetLanternButton(bool isActive) { }
    public void SetBacklightSlider(float val) { }

    protected override void OnCreate()
    {
        DisableWrongUI();
        SetChasedOrAggressive(isChase: false, isAggressive: false);
    }

    void ShowMessage(bool shown)
    {
        wrongObjectIcon.Object.SetActive(shown);
        wrongObjectText.Object.SetActive(shown);
    }
}
