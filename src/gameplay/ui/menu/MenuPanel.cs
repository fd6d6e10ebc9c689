namespace VornGame.UI;

/// <summary>The main menu: a new game, and the saved one if there is any. It writes its own labels.</summary>
public sealed class MenuPanel : Component
{
    public event Action? OnStartBtnClicked;
    public event Action? OnContinueBtnClicked;

    public required Button playButton { get; init; }
    public required Button continueButton { get; init; }
    public required Label playButtonText { get; init; }
    public required Label continueButtonText { get; init; }
    public required Label headerText { get; init; }
    public required Label descrText { get; init; }

    /// <summary>Gets a caption only, no number.</summary>
    public Label? bestPointsText { get; init; }

    /// <inheritdoc cref="bestPointsText"/>
    public Label? currPointsText { get; init; }

    public void Init()
    {
        headerText.Text = PanelTexts.MenuHeader.Text;
        descrText.Text = PanelTexts.MenuDescription.Text;
        bestPointsText?.Text = PanelTexts.BestPoints.Text;
        currPointsText?.Text = PanelTexts.CurrentPoints.Text;
        playButtonText.Text = PanelTexts.NewGame.Text;
        continueButtonText.Text = PanelTexts.Continue.Text;
    }

    protected override void OnCreate()
    {
        playButton.Clicked += () => OnStartBtnClicked?.Invoke();
        continueButton.Clicked += () => OnContinueBtnClicked?.Invoke();
        Init();
    }

    protected override void Start() => continueButton.Object.SetActive(SaveLoadManager.IsSaveEnabled());
}
