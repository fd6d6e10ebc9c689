using VornGame;
using VornGame.UI;

namespace Vorn.Gameplay.Tests;

public sealed class ScenarioScreenTests : IDisposable
{
    static readonly Vector2 CardSize = new(200, 100);

    readonly PanelBench bench = new();
    readonly UiRect row;
    readonly ScrollView scroll;
    readonly Button next;
    readonly ScenarioView view;

    public ScenarioScreenTests()
    {
        var window = bench.Layer().Pin(Alignment.TopLeft, CardSize with { X = 600 });
        row = window.Child("row").Pin(Alignment.TopLeft, CardSize);
        row.Add(new StackLayout { Axis = UiAxis.Horizontal });
        view = bench.Add(new ScenarioView
        {
            scenarioPanelTemplate = Template.Place(row, Card),
            contentTransform = row,
            scrollRect = scroll = window.Add(new ScrollView { Content = row, Horizontal = true, Vertical = false }),
            nextButton = next = bench.Button(),
            challengeScenarioPanel = bench.Add(new ChallengeScenarioPanel { targetsText = bench.Label("stale") }),
            storyModeButton = bench.Button(),
            storyModeActiveButton = bench.Button(),
            challengeModeButton = bench.Button(),
            challengeModeActiveButton = bench.Button(),
            storyModePanel = window.Object,
            challengeModePanel = bench.Panel(),
        });
    }

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Each_story_gets_one_card_which_answers_unless_it_is_locked()
    {
        Add(new() { innerID = 4, header = "First" }, new() { innerID = 4 });
        Add(new() { innerID = 5, isLocked = true }, new() { innerID = 6 });
        bench.Step();

        var cards = row.Object.GetAllInChildren<ScenarioPanel>();
        foreach (var card in cards)
            bench.ClickOver(card);

        Assert.Equal(["4", "6"], bench.Heard);
        Assert.Equal(["First", "", ""], cards.Select(card => card.headerText?.Text));
        Assert.Equal([false, true, false], cards.Select(card => card.lockImage?.IsRunning));
        Assert.Equal(720, row.Size.X, tolerance: 0.01f);
        Assert.False(next.Object.IsSwitchedOn);
    }

    [Fact]
    public void With_four_stories_a_held_arrow_scrolls_the_row_to_its_end()
    {
        Add([.. Enumerable.Range(0, 4).Select(id => new Scenario { innerID = id })]);
        Assert.True(next.Object.IsSwitchedOn);
        bench.Step();

        view.NextLevelsPointerDown();
        bench.Step(4);
        view.NextLevelsPointerUp();
        bench.Step(4);
        Assert.Equal(0.2f, scroll.HorizontalPosition, tolerance: 1e-3f);

        view.Enabled = false;
        view.Enabled = true;
        view.NextLevelsPointerDown();
        bench.Step(30);
        Assert.Equal(1, scroll.HorizontalPosition, tolerance: 1e-3f);
    }

    [Fact]
    public void The_tabs_swap_the_two_modes()
    {
        (bool, bool, bool, bool) Shown() => (view.storyModePanel.IsSwitchedOn, view.storyModeActiveButton.IsRunning,
            view.challengeModePanel.IsSwitchedOn, view.challengeModeActiveButton.IsRunning);

        bench.Click(view.challengeModeButton);
        Assert.Equal((false, false, true, true), Shown());

        bench.Click(view.storyModeButton);
        Assert.Equal((true, true, false, false), Shown());
    }

    [Fact]
    public void Details_show_plain_texts_and_only_note_keys_and_the_last_mode()
    {
        string[] targets = ["Find the reactor", "<survive>"];
        var story = bench.Add(new ScenarioInfoPanel
        {
            headerText = bench.Label("kept"),
            descriptionText = bench.Label(),
            targetsText = bench.Label(),
        });

        Add(new Scenario { isChallenge = true, targets = targets });
        Assert.Equal((0, ""), (Prefs.GetInt("StoryMode", -1), view.challengeScenarioPanel?.targetsText?.Text));

        story.SetScenarioInfo(new() { header = " <title> ", description = "  Go down. ", targets = targets });
        Assert.Equal(1, Prefs.GetInt("StoryMode"));
        Assert.Equal(("kept", "title", "Go down."), (story.headerText?.Text, story.headerKey, story.descriptionText?.Text));
        Assert.Equal(("Find the reactor\n", "survive"), (story.targetsText?.Text, Assert.Single(story.targetsList)));
    }

    static ScenarioPanel Card()
    {
        var card = UiRect.Create("card").Pin(Alignment.TopLeft, CardSize);
        return card.Add(new ScenarioPanel
        {
            scenarioImage = card.Add(new Image()),
            startScenarioButton = card.Add(new Button()),
            headerText = card.Child("header").Add(new Label()),
            lockImage = card.Child("lock").Add(new Image()),
        });
    }

    void Add(params Scenario[] scenarios)
    {
        foreach (var scenario in scenarios)
            view.AddPanel(scenario, id => bench.Heard.Add($"{id}"));
    }
}
