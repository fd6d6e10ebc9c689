using R3;

namespace VornGame;

/// <summary>A searchlight that can be switched, and that counts down from the moment it is switched on.</summary>
public sealed class Projector : Component
{
    const float dt = 0.5f;

    IDisposable? countdown;
    float currentTimer;

    /// <summary>By default the light on this object.</summary>
    public Light? lightComponent { get => field ?? Object.Get<Light>(); init; }

    /// <summary>An object that shows the beam. If set, it is switched in place of <see cref="lightBeamVolumetric"/>.</summary>
    public SceneObject? lightBeam { get; init; }
    public LightBeam? lightBeamVolumetric { get; init; }

    /// <summary>Where the searchlight stands.</summary>
    public required Transform projectorPoint { get; init; }

    /// <summary>Where its light falls.</summary>
    public required Transform lightPoint { get; init; }

    /// <summary>The seconds that the countdown starts from.</summary>
    public float timer { get; set; } = 10;

    /// <summary>Carries <see cref="projectorPoint"/> and <see cref="lightPoint"/>.</summary>
    public event Action<Transform, Transform>? ActivateLightBeamEvent;
    public event Action? DeactivateLightBeamEvent;

    public void SetTimer(float tm) => timer = tm;

    /// <summary>The seconds left of the countdown. The light does not go out by itself.</summary>
    public float GetTimer() => currentTimer;

    /// <summary>Turns the beam on or off. Only going on is announced.</summary>
    public void Switch()
    {
        if ((lightBeam?.IsSwitchedOn ?? lightBeamVolumetric?.Enabled) is not { } wasOn)
            return;

        SetLit(!wasOn);
        if (wasOn)
            return;

        currentTimer = timer;
        ActivateLightBeamEvent?.Invoke(projectorPoint, lightPoint);
        countdown?.Dispose();
        countdown = Ticks.Every(dt).Subscribe(_ => CountDown());
    }

    public void Deactivate()
    {
        SetLit(false);
        DeactivateLightBeamEvent?.Invoke();
        currentTimer = 0;
        countdown?.Dispose();
    }

    protected override void Start() => ProjectorsController.Instance?.AddProjector(this);

    protected override void OnDisable() => countdown?.Dispose();

    void SetLit(bool lit)
    {
        if (lightBeam is null)
            lightBeamVolumetric?.Enabled = lit;
        else
            lightBeam.SetActive(lit);
        lightComponent?.Enabled = lit;
    }

    void CountDown()
    {
        currentTimer = MathF.Max(0, currentTimer - dt);
        if (currentTimer == 0)
            countdown?.Dispose();
    }
}
