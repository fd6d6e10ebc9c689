namespace Vorn.Gameplay;

/// <summary>
/// A battle button that bounces up and down. It needs a <see cref="Button"/> on its own object, and a parent that marks its
/// column, since it stands at x = 0.
/// </summary>
public sealed class BattleButton : Component
{
    const float Travel = 200f;

    /// <summary>
    /// In pixels a game second, so that a slowed game slows the fight too. A person takes about 0.4 s to see a spark and bring
    /// the pointer to it; in that time a spark moves about 36 pixels, well under half its size, so a click aimed where it was
    /// seen still lands on it.
    /// </summary>
    const float Speed = 90f;

    const float Jitter = 0.5f;

    Routine? motionProcess;

    public int ID { get; init; }

    public event Action<int>? OnButtonClicked;

    UiRect Rect => (UiRect)Transform;

    protected override void OnCreate() => Object.Require<Button>().Clicked += HandleButtonClick;

    // Hiding the button ends its routine, and the next battle must be able to start another.
    protected override void OnDisable() => StopMotion();

    public void HandleButtonClick() => OnButtonClicked?.Invoke(ID);

    public void UpdateState() => Rect.AnchoredPosition = new Vector2(0, Rng.Rules.Range(-Travel, Travel));

    /// <summary>Shows the button and sets it bouncing.</summary>
    public void StartMotion()
    {
        Object.SetActive(true);
        motionProcess ??= StartRoutine(Move(-Travel, Travel, Speed));
    }

    public void StopMotion()
    {
        motionProcess?.Stop();
        motionProcess = null;
    }

    /// <summary>Bounces between two heights at a speed in pixels a game second, a step each physics step.</summary>
    public IEnumerator Move(float minValue, float maxValue, float speed)
    {
        var direction = Rect.AnchoredPosition.Y >= 0 ? 1 : -1;
        while (true)
        {
            var y = Rect.AnchoredPosition.Y + direction * Time.PhysicsStep * speed * Rng.Rules.Range(1 - Jitter, 1 + Jitter);
            if (y >= maxValue)
                (y, direction) = (maxValue, -1);
            else if (y <= minValue)
                (y, direction) = (minValue, 1);

            Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = y };
            yield return Wait.PhysicsStep;
        }
    }
}
