/*
 * Joins the fade of a canvas group with an optional animation, and lets the animation's times
 * overrule those that callers ask for. Show and Hide pass through TimeFor, while ShowByAnimation
 * and HideByAnimation go straight to the base with the right time and so cause no warning.
 */
namespace Common.UI;

/// <summary>A group that opens over a screen. A <see cref="UIPopupAnimation"/> on its object plays along with the fade.</summary>
public class UIPopup : UIEscapeableCanvasGroup
{
    /// <summary>
    /// Kept apart from m_animation because null is a valid result: without the flag, a popup with
    /// no animation would search its object at each access.
    /// </summary>
    bool lookedUpForAnimation;
    UIPopupAnimation? m_animation;

    public AudioComponent? soundShow { get; init; }
    public AudioComponent? soundHide { get; init; }

    public UIPopupAnimation? Animation
    {
        get
        {
            if (!lookedUpForAnimation)
                (m_animation, lookedUpForAnimation) = (Object.Get<UIPopupAnimation>(), true);
            return m_animation;
        }
    }

    public float AnimationShowTime => Animation?.ShowTime ?? UIPopupAnimation.ANIMATION_TIME_DEFAULT;

    public float AnimationHideTime => Animation?.HideTime ?? UIPopupAnimation.ANIMATION_TIME_DEFAULT;

    public void ShowByAnimation() => base.Show(AnimationShowTime);

    public void HideByAnimation() => base.Hide(AnimationHideTime);

    public override void Show(float time) => base.Show(TimeFor(nameof(Show), time, AnimationShowTime));

    public override void Hide(float time) => base.Hide(TimeFor(nameof(Hide), time, AnimationHideTime));

    protected override Tween ShowTween(float time) => Together(base.ShowTween(time), Animation?.Show());

    protected override Tween HideTween(float time) => Together(base.HideTween(time), Animation?.Hide());

    /// <summary>An animation plays at its own pace or not at all.</summary>
    float TimeFor(string operation, float asked, float animationTime)
    {
        // Zero still means at once, with neither fade nor animation. With a ShowTime of 0.3,
        // Show(0.5f) logs the warning and takes 0.3.
        if (asked == 0 || Animation is null)
            return asked;
        Log.Warning($"UIPopup {operation}() ignored \"time\" parameter, as it has the animation time.", this);
        return animationTime;
    }

    /// <summary>
    /// Both start at 0 and run side by side. The caller gets one tween, so AfterShow or AfterHide
    /// waits for the whole sequence.
    /// </summary>
    Tween Together(Tween fade, Tween? animation) =>
        animation is null ? fade : new TweenSequence(Object).Insert(0, fade).Insert(0, animation).InRealTime();
}
