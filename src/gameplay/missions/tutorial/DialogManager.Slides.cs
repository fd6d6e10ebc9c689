namespace Vorn.Gameplay;

// The slides: shown one at a time by their steps, or paged through as the help.
public sealed partial class DialogManager
{
    static readonly IReadOnlyDictionary<DialogStep, int> stepSlidesDictionary = new Dictionary<DialogStep, int>
    {
        [DialogStep.begin_game] = 0,
        [DialogStep.enter_to_lobby] = 1,
        [DialogStep.enable_tool] = 2,
        [DialogStep.use_charger] = 3,
        [DialogStep.show_lootbox] = 4,
        [DialogStep.open_zone] = 5,
        [DialogStep.show_hunter] = 6,
    };

    /// <summary>
    /// The slides shown in this run of the game. They stay read through "Play again" and a continued game, where each step
    /// that waits on one of them goes on as if it had just been closed.
    /// </summary>
    static readonly PerRun<HashSet<int>> slidesSeen = new(() => []);

    TutorialPanel? tutorPanel;
    int currSlideIndex;

    /// <summary>The pages of the help.</summary>
    public Sprite[] tutorSlides { get; init; } = [];

    public static void ShowHelp()
    {
        I?.TurnTo(0);
        I?.tutorPanel?.ActivatePanel();
    }

    public void SetPanel(TutorialPanel panel)
    {
        tutorPanel = panel;
        panel.OnNextSlide += () => TurnTo(currSlideIndex + 1);
        panel.OnPrevSlide += () => TurnTo(currSlideIndex - 1);
        panel.OnPanelHide += HandleSlideClosed;
        panel.OnPanelShowed += index => slidesSeen.Value.Add(index);
        panel.Init(tutorSlides.Length - 1);
    }

    void TurnTo(int index)
    {
        if (tutorSlides.Length == 0)
            return;

        currSlideIndex = Math.Clamp(index, 0, tutorSlides.Length - 1);
        tutorPanel?.SetSlide(tutorSlides[currSlideIndex]);
        tutorPanel?.UpdateButtons(currSlideIndex);
    }

    void HandleSlideClosed(int index)
    {
        if (index == stepSlidesDictionary[DialogStep.use_charger])
            HandleActivateStep(DialogStep.leave_lobby);
        else if (index == stepSlidesDictionary[DialogStep.open_zone])
            HandleActivateStep(DialogStep.gates_opened);
    }

    void CheckStepSlides(DialogStep step)
    {
        if (tutorPanel is null || !stepSlidesDictionary.TryGetValue(step, out var index))
            return;

        if (slidesSeen.Value.Contains(index))
            HandleSlideClosed(index);
        else
            tutorPanel.ShowStep(index);
    }
}
