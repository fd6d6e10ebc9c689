namespace VornGame.UI;

/// <summary>
/// The details of one scenario, with a button to start it. A text of the form &lt;key&gt; is only noted, not looked up:
/// its label keeps what the scene wrote into it.
/// </summary>
public abstract class ScenarioDetailsPanel : Component
{
    /// <summary>The stored setting that tells what was shown last: 1 for a story, 0 for a challenge.</summary>
    public const string StoryModeKey = "StoryMode";

    public event Action? StartScenarioEvent;

    public Image? scenarioIcon { get; init; }
    public Label? headerText { get; init; }
    public Label? descriptionText { get; init; }
    public Label? targetsText { get; init; }
    public Button? startScenarioButton { get; init; }

    public string headerKey { get; private set; } = "";
    public string descKey { get; private set; } = "";

    /// <summary>The keys among the targets of every scenario shown so far.</summary>
    public List<string> targetsList { get; } = [];

    /// <summary>Whether the targets that are plain texts are shown, one to a line.</summary>
    protected abstract bool ListsTargets { get; }

    public void SetScenarioInfo(Scenario scenario)
    {
        Prefs.SetInt(StoryModeKey, scenario.isChallenge ? 0 : 1);

        var lines = "";
        foreach (var target in scenario.targets)
        {
            if (TextFormat.KeyIn(target) is { } key)
                targetsList.Add(key);
            else if (ListsTargets)
                lines += $"{target}\n";
        }

        SetScenarioInfo(scenario.icon, scenario.header, scenario.description, lines);
    }

    public void SetScenarioInfo(Sprite? scenarioImage, string header, string desc, string targets)
    {
        scenarioIcon?.Sprite = scenarioImage;
        headerKey = WriteUnlessKey(headerText, header.Trim()) ?? headerKey;
        descKey = WriteUnlessKey(descriptionText, desc.Trim()) ?? descKey;
        targetsText?.Text = targets;
    }

    public void StartScenario() => StartScenarioEvent?.Invoke();

    /// <summary>Does nothing: the game has one language.</summary>
    public void ChangeLocale() { }

    protected override void OnCreate() => startScenarioButton?.Clicked += StartScenario;

    /// <returns>The key that was not written, if any.</returns>
    static string? WriteUnlessKey(Label? label, string text)
    {
        if (label is null)
            return null;

        var key = TextFormat.KeyIn(text);
        if (key is null)
            label.Text = text;
        return key;
    }
}

/// <summary>The details of the story whose card was chosen.</summary>
public sealed class ScenarioInfoPanel : ScenarioDetailsPanel
{
    protected override bool ListsTargets => true;
}

/// <summary>The details of the challenge. Its targets label is always left empty.</summary>
public sealed class ChallengeScenarioPanel : ScenarioDetailsPanel
{
    protected override bool ListsTargets => false;

    public void ClickToScenarioButton() => StartScenario();
}
