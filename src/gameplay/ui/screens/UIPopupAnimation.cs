/*
 * Builds a new timeline for each showing or hiding from the tween and times that a subclass
 * supplies. UIPopup plays it beside the fade and uses the same times as the fade's length.
 */
namespace Common.UI;

/// <summary>The way in which the <see cref="UIPopup"/> on the same object arrives and leaves.</summary>
public abstract class UIPopupAnimation : Component
{
    public const float ANIMATION_TIME_DEFAULT = 0.167f;

    public abstract float ShowTime { get; }
    public abstract float HideTime { get; }

    protected virtual Action? BeforeShow { get; set; }
    protected virtual Action? AfterShow { get; set; }
    protected virtual Action? BeforeHide { get; set; }
    protected virtual Action? AfterHide { get; set; }

    public TweenSequence Show() => Timeline(BeforeShow, ShowTween(), ShowTime, AfterShow);

    public TweenSequence Hide() => Timeline(BeforeHide, HideTween(), HideTime, AfterHide);

    protected abstract Tween ShowTween();

    protected abstract Tween HideTween();

    /// <summary>
    /// The closing callback is placed by ShowTime or HideTime, not by the end of the motion: with
    /// 0.3 it runs at 0.3 even if the tween lasts longer.
    /// </summary>
    TweenSequence Timeline(Action? before, Tween motion, float seconds, Action? after) =>
        new TweenSequence(Object).Insert(0, before).Insert(0, motion).Insert(seconds, after);
}
