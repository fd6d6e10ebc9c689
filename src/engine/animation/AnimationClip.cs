namespace Vorn.Engine;

/// <summary>
/// A stretch of motion, bound straight to the parts it moves, so it is built inside the recipe of its object.
/// Transform tracks are relative to how the part stands when its animator is created, and several tracks on one part add up.
/// A track is either a row of keys or a function of the seconds played, which keep counting through the laps of a loop.
/// </summary>
/// <example>
/// <code>
/// AnimationClip.Once(seconds: 1.2f)
///     .Turn(lid, (0.2f, (-8, 0, 0)), (1f, (-100, 0, 0), Ease.Overshoot))
///     .Move(body, t => Vector3.UnitX * MathF.Sin(t * 40) * 0.01f)
///     .Drive(glow, (0.3f, 4), (1.2f, 0))
///     .AtEnd(box.EndInteraction);
/// </code>
/// </example>
public sealed class AnimationClip
{
    internal readonly List<Track> Tracks = [];
    readonly List<Cue> cues = [];

    AnimationClip(float seconds, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Length = seconds;
        Loops = loops;
    }

    /// <summary>Something that happens at a moment of a clip.</summary>
    public readonly record struct Cue(float Time, Action Action);

    public float Length { get; }

    public bool Loops { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<Cue> Cues => cues;

    /// <summary>A clip that plays once and holds its last pose.</summary>
    public static AnimationClip Once(float seconds) => new(seconds, loops: false);

    /// <summary>A clip that repeats. Keys that stop short of its end ease back to where they began.</summary>
    public static AnimationClip Loop(float seconds) => new(seconds, loops: true);

    /// <summary>Shifts a part by metres along its parent's axes.</summary>
    public AnimationClip Move(Transform part, params VectorKey[] keys) => Keyed(new PositionChannel(part), keys);

    /// <inheritdoc cref="Move(Transform, VectorKey[])"/>
    public AnimationClip Move(Transform part, Func<float, Vector3> offset) =>
        Computed(new PositionChannel(part), time => offset(time).AsVector4());

    /// <summary>Turns a part by Euler degrees about its own axes.</summary>
    public AnimationClip Turn(Transform part, params VectorKey[] keys) => Keyed(new RotationChannel(part), keys);

    /// <inheritdoc cref="Turn(Transform, VectorKey[])"/>
    public AnimationClip Turn(Transform part, Func<float, Vector3> degrees) =>
        Computed(new RotationChannel(part), time => degrees(time).AsVector4());

    /// <summary>Multiplies a part's size.</summary>
    public AnimationClip Scale(Transform part, params VectorKey[] keys) => Keyed(new ScaleChannel(part), keys);

    /// <inheritdoc cref="Scale(Transform, VectorKey[])"/>
    public AnimationClip Scale(Transform part, params AnimationKey<float>[] keys) => Keyed(new ScaleChannel(part), keys);

    /// <inheritdoc cref="Scale(Transform, VectorKey[])"/>
    public AnimationClip Scale(Transform part, Func<float, Vector3> factors) =>
        Computed(new ScaleChannel(part), time => factors(time).AsVector4());

    public AnimationClip Drive(AnimatedFloat number, params AnimationKey<float>[] keys) => Keyed(number, keys);

    public AnimationClip Drive(AnimatedFloat number, Func<float, float> value) =>
        Computed(number, time => new Vector4(value(time)));

    public AnimationClip Drive(AnimatedColor color, params AnimationKey<Color>[] keys) =>
        Keyed(color, keys.Select(key => new AnimationKey<Vector4>(key.Time, key.Value.Rgba, key.Ease)));

    public AnimationClip Drive(AnimatedColor color, Func<float, Color> value) =>
        Computed(color, time => value(time).Rgba);

    /// <summary>Keeps an object active for a stretch of the clip, and inactive for the remainder.</summary>
    public AnimationClip Show(SceneObject part, float from = 0, float until = float.PositiveInfinity) =>
        Add(new(new VisibilityChannel(part), time => time >= from && time < until ? Vector4.One : Vector4.Zero, Wraps: true));

    /// <summary>Keeps an object inactive from a moment of the clip on, and active before it.</summary>
    public AnimationClip Hide(SceneObject part, float from = 0) =>
        Add(new(new VisibilityChannel(part), time => time >= from ? Vector4.Zero : Vector4.One, Wraps: true));

    /// <summary>Runs an action whenever play passes a moment, however long the frame.</summary>
    public AnimationClip At(float time, Action action)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(time);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, Length);
        cues.Insert(cues.FindLastIndex(cue => cue.Time <= time) + 1, new(time, action));
        return this;
    }

    public AnimationClip AtStart(Action action) => At(0, action);

    public AnimationClip AtEnd(Action action) => At(Length, action);

    /// <summary>Adds this clip's tracks to the pose. Progress counts whole plays: 2.5 is halfway through a third lap.</summary>
    internal void Sample(double progress)
    {
        var played = (float)((Loops ? progress : Math.Min(progress, 1)) * Length);
        var wrapped = Loops ? (float)(progress % 1 * Length) : played;
        foreach (var track in Tracks)
            track.Channel.Add(track.Sample(track.Wraps ? wrapped : played));
    }

    AnimationClip Keyed(AnimationChannel channel, VectorKey[] keys) =>
        Keyed(channel, keys.Select(key => new AnimationKey<Vector4>(key.Time, key.Value.AsVector4(), key.Ease)));

    AnimationClip Keyed(AnimationChannel channel, AnimationKey<float>[] keys) =>
        Keyed(channel, keys.Select(key => new AnimationKey<Vector4>(key.Time, new Vector4(key.Value), key.Ease)));

    AnimationClip Keyed(AnimationChannel channel, IEnumerable<AnimationKey<Vector4>> keys) =>
        Add(new(channel, new KeyCurve(keys, channel.Neutral, this).At, Wraps: true));

    AnimationClip Computed(AnimationChannel channel, Func<float, Vector4> sample) => Add(new(channel, sample, Wraps: false));

    AnimationClip Add(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}

/// <param name="Wraps">Whether the track's time starts again with each lap of a loop.</param>
readonly record struct Track(AnimationChannel Channel, Func<float, Vector4> Sample, bool Wraps);
