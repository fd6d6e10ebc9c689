/*
 * Builds two modal layers, both hidden at first: the choice of scenarios and the details of the
 * story. The constructor lays them out and exposes their panels as View and Story, which MenuScene
 * hands to the controllers and lists in its panel table. Labels that depend on the scenario start
 * empty and are given to the panels to fill. The challenge and the story's details share one
 * layout through Details and Start.
 */
namespace Vorn.Content;

/// <summary>The page with a tab for the story's card and one for the challenge, and the page with the story's details.</summary>
sealed class ScenarioPages
{
    /// <summary>
    /// The text column ends one Left short of the page's width, so both sides have the same margin.
    /// It must also start to the right of the square cover, which is 450 wide and begins at Left.
    /// </summary>
    const float Left = Frames.Margin, Top = Frames.PageTop + 4, TextLeft = 530, TextWidth = Frames.PageWidth - Left - TextLeft;
    const float TabWidth = 150, LastRow = 502;

    public ScenarioPages(UiRect layer, ScenariousController scenarios)
    {
        var screen = layer.ModalLayer("Scenarios").Hidden().Dimmed(Frames.PageShade);
        var page = screen.Page(Texts.Menu("Scenarios"), out var back);
        back.Does(MenuScene.ShowTitle);
        var (stories, challenge) = (page.Child("Stories"), page.Child("Challenge").Hidden());
        // Each tab is made twice on the same spot, in the plain and in the main style, and the
        // view receives them as the ordinary and the active button. The challenge's panel starts
        // hidden, so the story's side is the one seen first.
        View = screen.Add(new ScenarioView
        {
            storyModePanel = stories.Object,
            storyModeButton = Tab(page, 0, "Story", ButtonStyle.Plain),
            storyModeActiveButton = Tab(page, 0, "Story", ButtonStyle.Main),
            scenarioPanelTemplate = Template.Place(stories, Card),
            challengeModePanel = challenge.Object,
            challengeModeButton = Tab(page, 1, "Challenge", ButtonStyle.Plain),
            challengeModeActiveButton = Tab(page, 1, "Challenge", ButtonStyle.Main),
            challengeScenarioPanel = Challenge(challenge),
        });
        Story = StoryDetails(layer, scenarios);
    }

    public ScenarioView View { get; }
    public ScenarioInfoPanel Story { get; }

    /// <summary>
    /// With a width of 150 and a gap of 6, index 0 starts at 350 and index 1 at 506.
    /// </summary>
    static Button Tab(UiRect page, int index, string key, ButtonStyle style) =>
        page.Child($"{key} tab").At(350 + index * (TabWidth + 6), 30, TabWidth, 46).Button(Texts.Menu(key), style);

    /// <summary>
    /// Given to Template.Place as a method, not as a finished card. That is why it creates its
    /// rectangle without a parent and leaves the header empty.
    /// </summary>
    static ScenarioPanel Card()
    {
        var card = UiRect.Create("Story card").At(Left, Top, Covers.Wide.X, Covers.Wide.Y);
        card.Add(new Illustration { Drawing = Covers.Station });
        card.Child("Chapter").At(36, 246, 400, 20).Label(Texts.Menu("Story_length"), Theme.Overline);
        return card.Add(new ScenarioPanel
        {
            headerText = card.Child("Header").At(36, 270, 500, 56).Label("", Theme.Title.At(44)),
            startScenarioButton = card.Child("Open").At(36, 350, 280, Widgets.ButtonHeight)
                .Button(Texts.Menu("Story_open"), ButtonStyle.Main, Shortcut.Confirm, Icons.Flag),
        });
    }

    /// <summary>
    /// Inside this class the plain name Challenge means this method, not the type whose flag
    /// MenuScene sets.
    /// </summary>
    static ChallengeScenarioPanel Challenge(UiRect page)
    {
        var (symbol, header, description) = Details(page, Covers.Hunt);
        var points = page.Figure(Texts.Popup("Best_points"), TextLeft, 380);
        var time = page.Figure(Texts.Popup("Best_time"), TextLeft + 220, 380);
        // Reads the records at each showing, so a best result saved since the page was built
        // appears without building it again.
        page.Add(new WhenShown(() =>
        {
            // A player without saved data gets the defaults of a new record.
            var records = DataController.GetData() ?? new();
            points.Text = TextFormat.Number(records.bestChallengePoints);
            time.Text = TextFormat.MinutesAndSeconds(records.bestChallengeTime);
        }));
        return page.Add(new ChallengeScenarioPanel
        {
            scenarioIcon = symbol,
            headerText = header,
            descriptionText = description,
            startScenarioButton = Start(page, Texts.Menu("Challenge_start")),
        });
    }

    static ScenarioInfoPanel StoryDetails(UiRect layer, ScenariousController scenarios)
    {
        var screen = layer.ModalLayer("Story details").Hidden().Dimmed(Frames.PageShade);
        var page = screen.Page(Texts.Menu("Story"), out var back);
        // Goes back one step, to the choice of scenarios, while that page's own back button leads
        // to the title.
        back.Does(MenuScene.ShowScenarios);
        var (symbol, header, description) = Details(page, Covers.Reactor);
        page.Child("Aims").At(TextLeft, 336, TextWidth, 20).Label(Texts.Menu("Story_targets"), Theme.Overline);

        // Bound here and not through the panel, whose own start would skip the price and the loading state.
        Start(page, Texts.Fill(Texts.Menu("Story_start"), PlayEnergy.Prices.campaignStartEnergy))
            .Does(scenarios.CheckEnergyForCampaign);
        return screen.Add(new ScenarioInfoPanel
        {
            scenarioIcon = symbol,
            headerText = header,
            descriptionText = description,
            targetsText = page.Child("Targets").At(TextLeft, 366, TextWidth, 120)
                .Label("", Theme.Body with { Color = Theme.Ink, Leading = 1.5f }, Alignment.TopLeft),
        });
    }

    /// <summary>
    /// Lays out what the challenge and the story have in common; the labels stay empty for the
    /// panel to fill. The symbol (12 down, 30 high) and the header (4 down, 46 high) are both
    /// centred 27 below Top, so move or resize them together.
    /// </summary>
    static (Image Symbol, Label Header, Label Description) Details(UiRect page, Drawing cover)
    {
        page.Child("Cover").At(Left, Top, Covers.Square.X, Covers.Square.Y).Add(new Illustration { Drawing = cover });
        return (
            page.Child("Symbol").At(TextLeft, Top + 12, 30, 30).Picture(null, Theme.Accent),
            page.Child("Header").At(TextLeft + 42, Top + 4, TextWidth - 42, 46).Label("", Theme.Title.At(30)),
            page.Child("Description").At(TextLeft, Top + 66, TextWidth, 150).Label("", Theme.Body, Alignment.TopLeft));
    }

    static Button Start(UiRect page, string text) => page.Child("Start").At(TextLeft, LastRow, TextWidth, Widgets.ButtonHeight)
        .Button(text, ButtonStyle.Main, Shortcut.Confirm, Icons.Play);
}
