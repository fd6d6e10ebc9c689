namespace Vorn.Engine;

/// <summary>Marks where the game is heard from, usually a camera. Of several, the one enabled last counts.</summary>
public sealed class AudioListener : Component
{
    static readonly PerRun<List<AudioListener>> listeners = new(() => []);
    static readonly PerRun<bool> paused = new();

    /// <summary>Holds every <see cref="AudioSource"/> where it is. Named sound events play on.</summary>
    public static bool Paused
    {
        get => paused.Value;
        set => paused.Value = value;
    }

    internal static Ear Ear => listeners.Value is [.., { Transform: var head }]
        ? new(head.Position, head.Right, head.Forward)
        : new(Vector3.Zero, Vector3.UnitX, Vector3.UnitZ);

    protected override void OnEnable() => listeners.Value.Add(this);

    protected override void OnDisable() => listeners.Value.Remove(this);
}

/// <summary>The listener's place in one frame.</summary>
readonly record struct Ear(Vector3 Position, Vector3 Right, Vector3 Forward)
{
    /// <summary>Short of 1, since a sound in one ear alone is unpleasant on headphones.</summary>
    const float WidestPan = 0.85f;

    /// <summary>Closer than this a sound spreads to both ears, so that it cannot flip sides as it passes.</summary>
    const float SpreadDistance = 0.75f;

    /// <summary>How much quieter a sound is straight behind: the one cue that tells it from straight ahead.</summary>
    const float RearShadow = 0.25f;

    /// <summary>The gain of the left and the right ear.</summary>
    public Vector2 Hear(SoundPlacement sound)
    {
        if (sound.Blend <= 0)
            return Vector2.One;

        var offset = sound.Position - Position;
        var distance = offset.Length();
        var closeness =
            distance <= sound.Near ? 1 : distance >= sound.Far ? 0 : (sound.Far - distance) / (sound.Far - sound.Near);

        var direction = offset / MathF.Max(distance, SpreadDistance);
        var pan = Vector3.Dot(direction, Right) * WidestPan;
        var shadow = 1 + RearShadow * MathF.Min(Vector3.Dot(direction, Forward), 0);
        var equalPower = Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
        return Vector2.Lerp(Vector2.One, equalPower * (closeness * closeness * shadow), sound.Blend);
    }
}
