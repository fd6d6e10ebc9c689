namespace VornGame.UI;

/// <summary>The result of a round, the records and the play energy, with buttons to restart and to leave.</summary>
public sealed class EndGamePanel : Component
{
    const int ScoreDigits = 3;

    public event Action? MainMenuEvent;
    public event Action? RestartEvent;

    public SceneObject? panel { get; init; }
    public required Button restartButton { get; init; }
    public required Button mainMenuButton { get; init; }
    public required Label timerText { get; init; }
    public required Label scoreText { get; init; }
    public required Label bestTimerText { get; init; }
    public required Label bestScoreText { get; init; }

    /// <summary>Shows the play energy, from 0 to 1.</summary>
    public Slider? energySlider { get; init; }

    public Label? energyRateText { get; init; }

    /// <summary>Binds the two buttons.</summary>
    public void Subscribe()
    {
        mainMenuButton.Clicked += MainMenuButtonClick;
        restartButton.Clicked += RestartButtonClick;
    }

    public void SetTimerText(int seconds) => timerText.Text = TextFormat.MinutesAndSeconds(seconds);

    public void SetScoreText(int s) => scoreText.Text = TextFormat.Number(s, ScoreDigits);

    /// <param name="s">The best score.</param>
    /// <param name="t">The best time, in seconds.</param>
    public void SetBestParameters(int s, int t)
    {
        bestScoreText.Text = TextFormat.Number(s, ScoreDigits);
        bestTimerText.Text = TextFormat.MinutesAndSeconds(t);
    }

    public void SetEnergy(int currentEnergy, int maxEnergy)
    {
        energySlider?.Value = maxEnergy > 0 ? currentEnergy / (float)maxEnergy : 0;
        energyRateText?.Text = $"{TextFormat.Number(currentEnergy)} / {TextFormat.Number(maxEnergy)}";
    }

    public void ActivatePanel() => panel?.SetActive(true);

    public void DeactivatePanel() => panel?.SetActive(false);

    void MainMenuButtonClick() => MainMenuEvent?.Invoke();

    void RestartButtonClick() => RestartEvent?.Invoke();
}
