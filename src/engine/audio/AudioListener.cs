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
