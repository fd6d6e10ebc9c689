namespace VornGame.UI;

/// <summary>The card of one story scenario.</summary>
public sealed class ScenarioPanel : Widget
{
    /// <summary>Raised with the scenario's id.</summary>
    public event Action<int>? StartScenarioEvent;

    public Button? startScenarioButton { get; init; }
    public Image? scenarioImage { get; init; }

    /// <summary>Shows the header just as it is written, also one of the form &lt;key&gt;.</summary>
    public Label? headerText { get; init; }

    public Image? lockImage { get; init; }

    public int id { get; private set; }
    public string header { get; private set; } = "";

    /// <summary>The key in a header of the form &lt;key&gt;; otherwise empty.</summary>
    public string headerKey { get; private set; } = "";

    public void SetScenario(int scenarioId, string header, Sprite? sprite, bool isLocked)
    {
        (id, this.header) = (scenarioId, header);
        if (headerText is not null)
            (headerKey, headerText.Text) = (TextFormat.KeyIn(header) ?? "", header);

        scenarioImage?.Sprite = sprite;
        lockImage?.Object.SetActive(isLocked);
        startScenarioButton?.Interactable = !isLocked;
    }

    public void ClickToScenarioButton() => StartScenarioEvent?.Invoke(id);

    public void CheckLocale()
    {
        if (headerKey.Length == 0)
            headerKey = TextFormat.KeyIn(header) ?? "";
    }

    protected override void OnCreate() => startScenarioButton?.Clicked += ClickToScenarioButton;
}
