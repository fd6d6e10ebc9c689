namespace VornGame.UI;

/// <summary>Announces a finished task for two seconds of real time.</summary>
public sealed class CompleteTaskPanel : Component
{
    const float ShowSeconds = 2;

    public required Label? taskText { get; init; }

    /// <summary>What is shown and hidden: not this component's own object.</summary>
    public required SceneObject? panel { get; init; }

    public void OpenPanel(string task)
    {
        if (panel is null || taskText is null)
            return;

        taskText.Text = task;
        panel.SetActive(true);
        StartRoutine(CloseLater());
    }

    public void ClosePanel() => panel?.SetActive(false);

    protected override void OnCreate() => ClosePanel();

    IEnumerator CloseLater()
    {
        yield return Wait.RealSeconds(ShowSeconds);
        ClosePanel();
    }
}

/// <summary>Announces extra time and points for two seconds of game time.</summary>
public sealed class BonusesPanel : Component
{
    const float ShowSeconds = 2;
    const int ScoreDigits = 2;

    /// <summary>What is shown and hidden: not this component's own object.</summary>
    public SceneObject? panel { get; init; }

    public required Label timerText { get; init; }
    public required Label scoreText { get; init; }

    public void OpenPanel(int seconds, int scores)
    {
        SetTimerText(seconds);
        SetScoreText(scores);
        panel?.SetActive(true);
        StartRoutine(CloseLater());
    }

    public void SetTimerText(int seconds) => timerText.Text = $"+{TextFormat.MinutesAndSeconds(seconds)}";

    public void SetScoreText(int s) => scoreText.Text = $"+{TextFormat.Number(s, ScoreDigits)}";

    public void ClosePanel() => panel?.SetActive(false);

    /// <summary>Gets the toast ready for use, which is to say hidden.</summary>
    public void Subscribe() => ClosePanel();

    protected override void OnCreate() => ClosePanel();

    protected override void OnDisable() => ClosePanel();

    IEnumerator CloseLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        ClosePanel();
    }
}
