/*
 * Each method hands Tween.To an owner, a getter and a setter, and returns a tween that is already
 * playing and can be configured further. The starting value is read when the tween first moves,
 * not at the call.
 */
namespace Vorn.Engine;

/// <summary>The everyday tweens: moves, scales, fades and colour changes.</summary>
public static class CommonTweens
{
    public static Tween TweenPosition(this Transform transform, Vector3 to, float seconds) =>
        Tween.To(transform.Object, () => transform.Position, value => transform.Position = value, to, seconds);

    public static Tween TweenScale(this Transform transform, Vector3 to, float seconds) =>
        Tween.To(transform.Object, () => transform.LocalScale, value => transform.LocalScale = value, to, seconds);

    public static Tween TweenColor(this WorldText text, Color to, float seconds) =>
        Tween.To(text.Object, () => text.Color, value => text.Color = value, to, seconds);

    /// <summary>
    /// The interpolation isn't clamped: under Ease.Overshoot, a fade from 0 to 1 sets about 1.1 on
    /// its way.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(graphic.Object, () => graphic.Alpha, value => graphic.Alpha = value, to, seconds);

    public static Tween TweenAlpha(this UiGroup group, float to, float seconds) =>
        Tween.To(group.Object, () => group.Alpha, value => group.Alpha = value, to, seconds);
}
