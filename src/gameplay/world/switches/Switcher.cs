namespace Vorn.Gameplay;

/// <summary>A wall switch with a red and a green lamp. What it works is bound to <see cref="OnInteract"/> by the level.</summary>
public sealed class Switcher : EnergyActivatedObject
{
    bool isTurned;

    public required SceneObject redLight { get; init; }
    public required SceneObject greenLight { get; init; }

    /// <summary>True while the green lamp is on.</summary>
    public bool IsTurned => isTurned;

    /// <summary>This very switch was used and paid for.</summary>
    public event Action<Switcher>? OnInteract;

    public override void Init()
    {
        ActivateMarker();
        SetTurned(false);
    }

    public override void Run() => OnInteract?.Invoke(this);

    public override void Stop() => EndAction();

    /// <summary>A green switch cannot be used.</summary>
    public void SetTurned(bool turned)
    {
        redLight.SetActive(!turned);
        greenLight.SetActive(turned);
        isTurned = turned;
        isActive = !turned;
    }
}
