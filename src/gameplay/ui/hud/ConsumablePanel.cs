namespace VornGame.UI;

/// <summary>An icon with a number that flies to a counter and then hides.</summary>
public sealed class ConsumablePanel : Widget
{
    /// <summary>How far to the right of its target point an icon lands.</summary>
    public const float LandingOffset = 330;

    UiRect? rootTransform;
    Vector2 target;
    Routine? moveRoutine;

    public event Action<ConsumablePanel>? ReachTargetEvent;

    public UiRect selfTransform { get => field ??= Rect; init; }
    public required Image consumableIcon { get; init; }
    public required Label numbersText { get; init; }

    /// <summary>Units a second, on the wall clock.</summary>
    public float speed { get; init; } = 100;

    /// <summary>How near to the target counts as having arrived.</summary>
    public float hideDistance { get; init; }

    /// <summary>True from launch to arrival, also while the flight is paused.</summary>
    public bool IsActive { get; private set; }

    public void SetPanel(UiRect parent, Sprite? icon, string numberString)
    {
        rootTransform = parent;
        Activate();
        selfTransform.AnchoredPosition = Vector2.Zero;
        consumableIcon.Sprite = icon;
        numbersText.Text = numberString;
    }

    /// <summary>
    /// Launches the icon after <paramref name="pause"/> seconds of real time, since the player reads it by the wall clock
    /// however slowly the game runs. The root's anchored position is taken for
    /// its place on the screen: anchor it at the bottom left corner, with the icon anchored on its pivot, and put the target
    /// point <see cref="LandingOffset"/> to the left of the counter.
    /// </summary>
    public void SetTarget(Vector2 targetPoint, Vector2 startPosition, Vector3 ratio, float pause)
    {
        IsActive = true;
        var fromRoot = targetPoint - (rootTransform?.AnchoredPosition ?? Vector2.Zero);
        target = (fromRoot + new Vector2(LandingOffset + selfTransform.AnchoredPosition.X, 0)) * ratio.XY;
        selfTransform.AnchoredPosition = startPosition;
        Fly(pause);
    }

    /// <summary>Shows the icon. A flight that was cut short goes on from where it stopped.</summary>
    public void Activate() => Object.SetActive(true);

    public void Deactivate()
    {
        moveRoutine?.Stop();
        Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (IsActive)
            Fly(pauseTime: 0);
    }

    void Fly(float pauseTime)
    {
        moveRoutine?.Stop();
        moveRoutine = StartRoutine(MoveToTarget(pauseTime));
    }

    IEnumerator MoveToTarget(float pauseTime)
    {
        if (pauseTime > 0)
            yield return Wait.RealSeconds(pauseTime);

        while (Vector2.Distance(selfTransform.AnchoredPosition, target) > hideDistance)
        {
            yield return null;
            var step = speed * Time.RealDelta;
            selfTransform.AnchoredWithDepth = Vector3.MoveTowards(selfTransform.AnchoredWithDepth, new(target, 0), step);
        }

        IsActive = false;
        ReachTargetEvent?.Invoke(this);
        // The arrival may have led to another gain, which has launched this icon again.
        if (!IsActive)
            Deactivate();
    }
}
