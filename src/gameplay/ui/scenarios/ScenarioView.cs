namespace VornGame.UI;

/// <summary>The scenario screen: a tab with a sideways row of story cards, shown first, and one with the challenge.</summary>
public sealed class ScenarioView : Component
{
    /// <summary>The width that the row gives each card, in card widths.</summary>
    const float CardPitch = 1.2f;

    /// <summary>How far a held arrow scrolls in a frame, in cards.</summary>
    const float CardsPerFrame = 0.2f;

    /// <summary>The arrows appear once there are more cards than this.</summary>
    const int CardsInView = 3;

    readonly Dictionary<int, ScenarioPanel> panelsDictionary = [];
    Transform? rootTransform;
    bool nextLevels, prevLevels;

    /// <summary>The first card, made with <see cref="Template.Place{T}"/>. Later cards are copies beside it.</summary>
    public required ScenarioPanel scenarioPanelTemplate { get; init; }

    /// <summary>The row, which is widened for each card.</summary>
    public UiRect? contentTransform { get; init; }

    public ScrollView? scrollRect { get; init; }

    /// <summary>Bind its presses to <see cref="PrevLevelsPointerDown"/> and <see cref="PrevLevelsPointerUp"/>.</summary>
    public Button? prevButton { get; init; }

    /// <summary>Bind its presses to <see cref="NextLevelsPointerDown"/> and <see cref="NextLevelsPointerUp"/>.</summary>
    public Button? nextButton { get; init; }

    public required ChallengeScenarioPanel? challengeScenarioPanel { get; init; }

    // Challenges get no cards, so their row stays empty and its arrows hidden.
    public UiRect? challengeRootTransform { get; init; }
    public Button? prevChallengeButton { get; init; }
    public Button? nextChallengeButton { get; init; }

    // Each tab is two buttons: one to choose it, and one that stands in its place while it is chosen.
    public required Button storyModeButton { get; init; }
    public required Button storyModeActiveButton { get; init; }
    public required Button challengeModeButton { get; init; }
    public required Button challengeModeActiveButton { get; init; }
    public required SceneObject storyModePanel { get; init; }
    public required SceneObject challengeModePanel { get; init; }

    /// <summary>The share of the row that a held arrow scrolls in a frame.</summary>
    public float dh { get; private set; } = 0.1f;

    /// <summary>A story gets a card that calls <paramref name="action"/> with its id; a challenge fills its panel.</summary>
    public void AddPanel(Scenario? scenario, Action<int> action)
    {
        if (scenario is { isChallenge: true })
            challengeScenarioPanel?.SetScenarioInfo(scenario);
        else if (scenario is not null)
            AddPanel(scenario.innerID, scenario.header, scenario.icon, scenario.isLocked, isChallenge: false, action);
    }

    public void AddPanel(int scenarioId, string header, Sprite? sprite, bool isLocked, bool isChallenge, Action<int> action)
    {
        if (panelsDictionary.ContainsKey(scenarioId))
            return;

        if (isChallenge)
        {
            prevChallengeButton?.Object.SetActive(false);
            nextChallengeButton?.Object.SetActive(false);
            return;
        }

        CheckStoryRoot();
        var card = panelsDictionary.Count == 0 ? scenarioPanelTemplate : scenarioPanelTemplate.Copy(rootTransform);
        card.SetScenario(scenarioId, header, sprite, isLocked);
        card.StartScenarioEvent += action;
        panelsDictionary.Add(scenarioId, card);
        FitRow(panelsDictionary.Count);
    }

    public void CheckStoryRoot() => rootTransform = scenarioPanelTemplate.Transform.Parent;

    public void ChangeMode(bool isChallenge)
    {
        challengeModePanel.SetActive(isChallenge);
        storyModePanel.SetActive(!isChallenge);
    }

    public void SetButton(Button changedBtn)
    {
        var story = changedBtn == storyModeButton;
        storyModeActiveButton.Object.SetActive(story);
        challengeModeButton.Object.SetActive(story);
        storyModeButton.Object.SetActive(!story);
        challengeModeActiveButton.Object.SetActive(!story);
    }

    public void NextLevelsPointerDown() => (nextLevels, prevLevels) = (true, false);

    public void NextLevelsPointerUp() => nextLevels = false;

    public void PrevLevelsPointerDown() => (nextLevels, prevLevels) = (false, true);

    public void PrevLevelsPointerUp() => prevLevels = false;

    public void UpdateScrollRect()
    {
        if (nextLevels || prevLevels)
            scrollRect?.HorizontalPosition = Maths.Clamp01(scrollRect.HorizontalPosition + (nextLevels ? dh : -dh));
    }

    protected override void OnCreate()
    {
        storyModeButton.Clicked += () => ChooseTab(storyModeButton);
        challengeModeButton.Clicked += () => ChooseTab(challengeModeButton);
        ChooseTab(storyModeButton);
    }

    protected override void Update() => UpdateScrollRect();

    void ChooseTab(Button tab)
    {
        ChangeMode(isChallenge: tab == challengeModeButton);
        SetButton(tab);
    }

    void FitRow(int cards)
    {
        var cardWidth = scenarioPanelTemplate.Rect.Size.X;
        contentTransform?.SetLength(UiAxis.Horizontal, cardWidth * cards * CardPitch);
        dh = CardsPerFrame / cards;
        prevButton?.Object.SetActive(cards > CardsInView);
        nextButton?.Object.SetActive(cards > CardsInView);
    }
}
