namespace Vorn.Content;

/// <summary>Fades its object in each time that it is shown. It goes by real time: the game may be paused.</summary>
public sealed class Entrance : Widget
{
    const float Seconds = 0.16f;

    /// <summary>Not quite nothing, so that the window takes keys from its first frame.</summary>
    const float FirstAlpha = 0.1f;

    public required UiGroup Group { get; init; }

    public static void AddTo(UiRect rect) => rect.Add(new Entrance { Group = rect.Add(new UiGroup()) });

    /// <summary>A slower fade, begun whenever the cue is shown, during which the rectangle's controls do not work.</summary>
    public static void AddGuardedTo(UiRect rect, float seconds, UiRect cue)
    {
        var group = rect.Add(new UiGroup { Alpha = 0, Interactable = false });
        cue.Add(new WhenShown(() =>
        {
            (group.Alpha, group.Interactable) = (0, false);
            group.TweenAlpha(1, seconds).Eased(Ease.In).InRealTime().OnComplete(() => group.Interactable = true);
        }));
    }

    protected override void OnEnable()
    {
        Group.Alpha = FirstAlpha;
        Group.TweenAlpha(1, Seconds).Eased(Ease.Out).InRealTime();
    }
}
