namespace Vorn.Engine;

/// <summary>
/// A change spread over time. It plays from the moment it is made, on game time and easing out unless told otherwise, also while
/// its owner is inactive, and dies with its owner. <see cref="CommonTweens"/> has the everyday ones.
/// </summary>
public abstract class Tween
{
    readonly SceneObject owner;
    Action? completed;
    TweenLoops loops = TweenLoops.Once;
    double elapsed;
    bool ended;

    private protected Tween(SceneObject owner)
    {
        this.owner = owner;
        TweenPlayer.Add(this);
    }

    /// <summary>False once the tween has completed, been killed or lost its owner.</summary>
    public bool IsPlaying => !ended && owner.IsLive;

    /// <summary>The length of one pass.</summary>
    public float Seconds { get; private protected set; }

    internal float TotalSeconds => Seconds * loops.Count;

    /// <summary>Set while a sequence plays this tween on its own clock.</summary>
    internal bool IsNested { get; set; }

    internal bool IsInRealTime { get; private set; }

    private protected Ease Curve { get; set; } = Ease.Out;

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, 0 to 1.</summary>
    public static Tween Run(SceneObject owner, float seconds, Action<float> apply) =>
        new ValueTween<float>(owner, seconds, () => 0, (_, progress) => apply(progress));

    /// <summary>Changes a value from whatever it is when the tween first moves.</summary>
    public static Tween To(SceneObject owner, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(owner, seconds, get, (from, progress) => set(float.Lerp(from, to, progress)));

    /// <inheritdoc cref="To(SceneObject, Func{float}, Action{float}, float, float)"/>
    public static Tween To(SceneObject owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(owner, seconds, get, (from, progress) => set(Vector3.Lerp(from, to, progress)));

    /// <inheritdoc cref="To(SceneObject, Func{float}, Action{float}, float, float)"/>
    public static Tween To(SceneObject owner, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(owner, seconds, get, (from, progress) => set(Color.Lerp(from, to, progress)));

    public Tween Eased(Ease ease)
    {
        Curve = ease;
        return this;
    }

    /// <summary>Ignores the time scale, so the tween also plays while the game is paused.</summary>
    public Tween InRealTime()
    {
        IsInRealTime = true;
        return this;
    }

    public Tween Looped(TweenLoops tweenLoops)
    {
        loops = tweenLoops;
        return this;
    }

    /// <summary>Adds an action to those that run, in order, when the tween reaches its end.</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops the tween where it is, without completing it.</summary>
    public virtual void Kill() => ended = true;

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(double time)
    {
        elapsed = time;
        var finished = time >= TotalSeconds;
        var pass = finished ? loops.Count - 1 : (int)(time / Seconds);
        var fraction = finished ? 1 : (float)(time / Seconds - pass);
        Show(loops.Alternates && pass % 2 == 1 ? 1 - fraction : fraction);

        if (finished && !ended)
        {
            ended = true;
            completed?.Invoke();
        }
    }

    /// <summary>Applies the state at this fraction of a pass.</summary>
    private protected abstract void Show(float fraction);

    sealed class ValueTween<T> : Tween where T : struct
    {
        readonly Func<T> read;
        readonly Action<T, float> apply;
        T? from;

        public ValueTween(SceneObject owner, float seconds, Func<T> read, Action<T, float> apply) : base(owner) =>
            (Seconds, this.read, this.apply) = (MathF.Max(0, seconds), read, apply);

        private protected override void Show(float fraction) => apply(from ??= read(), Curve.Apply(fraction));
    }
}
