namespace VornGame.UI;

/// <summary>
/// The line on which short messages appear. It shows and hides the label's object, so start that hidden and put this
/// component on another object, one that stays active.
/// </summary>
public sealed class MessagePanel : Component
{
    Routine? messageRoutine;

    /// <summary>Without this or the <see cref="panel"/>, messages are dropped.</summary>
    public required Label? taskText { get; init; }

    public required SceneObject? panel { get; init; }

    /// <summary>Replaces the message on the screen, for <paramref name="timer"/> seconds of real time.</summary>
    public void Show(string? text, float timer)
    {
        if (panel is null || taskText is null)
            return;

        taskText.Text = text ?? "";
        taskText.Object.SetActive(true);
        messageRoutine?.Stop();
        messageRoutine = StartRoutine(HideAfter(timer));
    }

    public void Hide() => taskText?.Object.SetActive(false);

    IEnumerator HideAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Hide();
    }
}
