namespace VornGame.UI;

/// <summary>The head-up panel of a round. It reports its buttons' clicks and shows what it is told to.</summary>
public sealed class GamePanel : Component
{
    /// <summary>Raised once the pause state is open.</summary>
    public event Action? TapPauseEvent;

    public event Action? TapMinimapEvent;
    public event Action? TapHelpScreenEvent;
    public event Action? TapShelterEvent;
    public event Action? TapQuestEvent;

    /// <summary>Raised once the end-of-game state is open.</summary>
    public event Action? ViewRoundEndPanelEvent;

#pragma warning disable CS0067 // The panel has no buttons for these.
    public event Action? TapLanternEvent, OpenInventoryEvent, TapBacklightButtonEvent, TapHighlightEvent, TapWatchAdEvent;
#pragma warning restore CS0067

    public SceneObject? panel { get; init; }
    public required Button pauseButton { get; init; }
    public required Button minimapButton { get; init; }
    public Button? helpButton { get; init; }

    /// <summary>Leaves the shelter.</summary>
    public required Button shelterButton { get; init; }

    public required Button questButton { get; init; }

    /// <summary>Shown while the creature chases the player. It starts as the scene leaves it.</summary>
    public required SceneObject aggroIndicator { get; init; }

    /// <summary>Shown while the creature sees the player. It starts as the scene leaves it.</summary>
    public required SceneObject visibleIndicator { get; init; }

    /// <summary>Shown while the next gate's key card is to be fetched.</summary>
    public required SceneObject keyCardIndicator { get; init; }

    /// <summary>The health count, which <see cref="PlayerViewController"/> writes.</summary>
    public Label? playerLifesCount { get; init; }

    public void SetShelterButtonActive(bool active) => shelterButton.Object.SetActive(active);

    public void SetHelpButtonActive(bool active) => helpButton?.Object.SetActive(active);

    public void SetQuestButtonActive(bool active) => questButton.Object.SetActive(active);

    public void SetKeyCardIndicator(bool active) => keyCardIndicator.SetActive(active);

    public void SetAggroIndicator(bool active) => aggroIndicator.SetActive(active);

    public void SetVisibleIndicator(bool active) => visibleIndicator.SetActive(active);

    public void ActivatePanel() => panel?.SetActive(true);

    public void DeactivatePanel() => panel?.SetActive(false);

    public void ViewEndGame()
    {
        UIPanelsController.SetState(PanelStates.EndGame);
        ViewRoundEndPanelEvent?.Invoke();
    }

    // Rounds have no time limit, so there is no time to add and none to run out.
    public void SetAddTimeButtonActive(bool isActive) { }
    public void EndGameByTime() { }

    protected override void OnCreate()
    {
        pauseButton.Clicked += ButtonPauseClick;
        minimapButton.Clicked += MinimapButtonClick;
        helpButton?.Clicked += ButtonHelpClick;
        shelterButton.Clicked += ButtonShelterClick;
        questButton.Clicked += ButtonQuestClick;

        SetShelterButtonActive(false);
        SetHelpButtonActive(false);
        SetKeyCardIndicator(false);
        SetQuestButtonActive(false);
    }

    void ButtonPauseClick()
    {
        UIPanelsController.SetState(PanelStates.Pause);
        TapPauseEvent?.Invoke();
    }

    void MinimapButtonClick() => TapMinimapEvent?.Invoke();

    void ButtonHelpClick() => TapHelpScreenEvent?.Invoke();

    void ButtonShelterClick() => TapShelterEvent?.Invoke();

    void ButtonQuestClick() => TapQuestEvent?.Invoke();
}
