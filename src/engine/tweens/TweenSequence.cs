namespace Vorn.Engine;

/// <summary>Tweens and calls on one timeline. The sequence's clock replaces theirs, and it plays once.</summary>
public sealed class TweenSequence(SceneObject owner) : Tween(owner)
{
    readonly SceneObject owner = owner;
    readonly List<(float At, Tween Tween)> entries = [];

    public TweenSequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        // Kept in order of start and then of length, so that a frame that passes several entries plays them in that order.
        var order = (at, tween.TotalSeconds);
        var previous = entries.FindLastIndex(entry => order.CompareTo((entry.At, entry.Tween.TotalSeconds)) >= 0);
        entries.Insert(previous + 1, (at, tween));
        Seconds = MathF.Max(Seconds, at + tween.TotalSeconds);
        return this;
    }

    /// <summary>Calls <paramref name="action"/>, if there is one, when the timeline reaches <paramref name="at"/>.</summary>
    public TweenSequence Insert(float at, Action? action) => Insert(at, Run(owner, 0, _ => action?.Invoke()));

    public override void Kill()
    {
        base.Kill();
        foreach (var (_, tween) in entries)
            tween.Kill();
    }

    private protected override void Show(float fraction)
    {
        // At the end every entry completes, whatever rounding did to the sum of its start and its length.
        var time = fraction < 1 ? fraction * Seconds : float.PositiveInfinity;
        for (var i = 0; i < entries.Count && entries[i].At <= time; i++)
        {
            if (entries[i].Tween.IsPlaying)
                entries[i].Tween.Seek(time - entries[i].At);
        }
    }
}
