namespace Vorn.Engine;

/// <summary>One lasting tremor of a <see cref="ViewShake"/>.</summary>
public sealed class Shake
{
    readonly float magnitude;
    readonly float roughness;
    float phase = Rng.Cosmetic.Range(0f, 100f);
    float strength;
    float goal = 1;
    float fadeSeconds;

    internal Shake(float magnitude, float roughness, float fadeInSeconds) =>
        (this.magnitude, this.roughness, fadeSeconds) = (magnitude, roughness, fadeInSeconds);

    public bool IsOver => goal == 0 && strength == 0;

    /// <summary>Lets the tremor die away.</summary>
    public void FadeOut(float seconds) => (goal, fadeSeconds) = (0, seconds);

    internal Vector3 Advance(float seconds)
    {
        strength = fadeSeconds > 0 ? Maths.MoveTowards(strength, goal, seconds / fadeSeconds) : goal;
        phase += seconds * roughness * MathF.Tau;
        return new Vector3(Wobble(phase), Wobble(phase * 1.13f + 2), Wobble(phase * 0.87f + 4)) * magnitude * strength;
    }

    /// <summary>Two waves that never line up: smooth, between -1 and 1, with no visible repeat.</summary>
    static float Wobble(float angle) => 0.65f * MathF.Sin(angle) + 0.35f * MathF.Sin(angle * MathF.E);
}

/// <summary>
/// Camera shake: sways its object by the sum of the running shakes, on game time. It owns the object's local pose while a shake
/// runs and leaves it at zero, so give it an object of its own between the camera and whatever aims the camera.
/// </summary>
public sealed class ViewShake : Component
{
    /// <summary>How far a shake of magnitude one moves the object, in metres.</summary>
    public const float Travel = 0.1f;

    /// <summary>How far a shake of magnitude one turns the object, in degrees.</summary>
    const float Turn = 1;

    static readonly PerRun<ViewShake?> main = new();

    readonly List<Shake> shakes = [];

    /// <summary>The one that was created last, while it lives.</summary>
    public static ViewShake? Main => main.Value.IsLive ? main.Value : null;

    /// <summary>Starts a shake that swings <paramref name="roughness"/> times a second and lasts until it is faded out.</summary>
    public Shake Begin(float magnitude, float roughness, float fadeInSeconds)
    {
        shakes.Add(new Shake(magnitude, roughness, fadeInSeconds));
        return shakes[^1];
    }

    protected override void OnCreate() => main.Value = this;

    protected override void Update()
    {
        if (shakes.Count == 0)
            return;

        var sway = Vector3.Zero;
        foreach (var shake in shakes)
            sway += shake.Advance(Time.Delta);
        shakes.RemoveAll(static shake => shake.IsOver);

        Transform.LocalPosition = sway * Travel;
        Transform.LocalRotation = Quaternion.Euler(new Vector3(sway.Y, sway.Z, sway.X) * Turn);
    }
}
