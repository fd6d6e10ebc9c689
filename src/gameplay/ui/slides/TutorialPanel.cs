namespace Vorn.Gameplay;

/// <summary>
/// Shows the tutorial's slides one at a time over a tint, which closes the slide when tapped. Keep this component's object active
/// and outside the tint; build the slides and the skip label hidden, with graphics that let the pointer through to the tint.
/// </summary>
public sealed partial class TutorialPanel : Component
{
    /// <summary>A tap that was meant for the game must not close a slide unread.</summary>
    public const float SkipDelaySeconds = 1.5f;

    int maxIndex;
    int currIndex;
    int pendingIndex;
    SceneObject? currStepObject;
    Routine? process;
    Routine? skipDelay;
    Routine? awaitingTurn;

    public event Action? OnNextSlide;
    public event Action? OnPrevSlide;

    /// <summary>The slide of this index has appeared.</summary>
    public event Action<int>? OnPanelShowed;

    /// <summary>The slide of this index has been closed; its tint may still be fading.</summary>
    public event Action<int>? OnPanelHide;

    public SceneObject? panel { get; init; }
    public Button? nextBtn { get; init; }
    public Button? prevBtn { get; init; }

    /// <summary>One object for each slide.</summary>
    public required SceneObject[] stepObjects { get; init; }

    public required UITint back { get; init; }

    /// <summary>Shown once a tap would close the slide.</summary>
    public required SceneObject skipLabel { get; init; }

    /// <summary>While this answers true, a slide that is due waits: gains on their way to their counters, say, must be seen.</summary>
    public Func<bool>? HoldBack { get; set; }

    public void Init(int maxSlideIndex) => maxIndex = maxSlideIndex;

    /// <summary>Shows a slide, at once or as soon as <see cref="HoldBack"/> allows; a later one takes the place of one still due.</summary>
    public void ShowStep(int index)
    {
        pendingIndex = index;
        if (awaitingTurn is not null)
            return;

        if (HoldBack?.Invoke() == true)
            awaitingTurn = StartRoutine(AwaitTurn());
        else
            ShowPending();
    }

    /// <summary>
    /// Closes the slide at once and lets the tint fade behind the game, which goes on from this frame, so that a key pressed
    /// as the slide goes reaches the game.
    /// </summary>
    public void HideStep()
    {
        if (currStepObject is not { IsActive: true } slide)
            return;

        process?.Stop();
        skipDelay?.Stop();
        back.Hide();
        slide.SetActive(false);
        skipLabel.SetActive(false);
        OnPanelHide?.Invoke(currIndex);
    }

    public void UpdateButtons(int index) => ShowButtons(next: index < maxIndex, previous: index != 0);

    public void SetActiveButtons(bool active) => ShowButtons(active, active);

    public void Show() => SetActiveButtons(false);

    public void ShowAsHelp() => SetActiveButtons(true);

    // The help mode has buttons but no pictures, so no help slide is ever up and these have nothing to do.
    public bool IsSlideActive() => false;
    public void SetSlide(Sprite? slide) { }
    public void ActivatePanel() { }
    public void DeactivatePanel() { }
    public void Hide() { }

    protected override void OnCreate()
    {
        nextBtn?.Clicked += () => OnNextSlide?.Invoke();
        prevBtn?.Clicked += () => OnPrevSlide?.Invoke();
        back.OnClicked += HideStep;
        FillTexts();
    }

    void ShowButtons(bool next, bool previous)
    {
        nextBtn?.Object.SetActive(next);
        prevBtn?.Object.SetActive(previous);
    }

    IEnumerator AwaitTurn()
    {
        while (HoldBack?.Invoke() == true)
            yield return null;

        awaitingTurn = null;
        ShowPending();
    }

    // A slide that is due waits apart, so that closing the one on screen does not lose it.
    void ShowPending()
    {
        currIndex = pendingIndex;
        process?.Stop();
        skipDelay?.Stop();
        process = StartRoutine(ShowProcess());
    }

    IEnumerator ShowProcess()
    {
        back.Show();
        while (!back.IsActive)
            yield return null;

        currStepObject?.SetActive(false);
        currStepObject = stepObjects[currIndex];
        currStepObject.SetActive(true);
        skipDelay = StartRoutine(DelaySkip());
        OnPanelShowed?.Invoke(currIndex);
    }

    IEnumerator DelaySkip()
    {
        back.Enabled = false;
        yield return Wait.RealSeconds(SkipDelaySeconds);
        skipLabel.SetActive(true);
        back.Enabled = true;
    }
}
