namespace Vorn.Gameplay;

/// <summary>
/// A side door that opens together with its zone's main gate. It needs an animator with the trigger "open", or it never opens;
/// a navigation obstacle on it or below it is switched off as it does.
/// </summary>
public sealed class MinorGate : Component
{
    bool isActivated;

    public int zoneIndex { get; init; }

    /// <summary>These block the way until the gate opens.</summary>
    public Collider[] colliders { get; init; } = [];

    /// <summary>When not set, the first one on this object or below it is taken.</summary>
    public Animator? animator { get; set; }

    public string openSoundRef { get; init; } = WorldSounds.MinorGate;

    public Animator? GetAnimator() => animator;

    /// <summary>True once the gate has opened.</summary>
    public bool IsActivated() => isActivated;

    public void OpenGate()
    {
        if (isActivated)
            return;

        SoundEvents.Play(openSoundRef, Transform.Position);
        colliders.SetEnabled(false);
        animator?.SetTrigger(WorldAnimations.Open);
        Object.GetInChildren<NavObstacle>()?.Enabled = false;
        isActivated = true;
    }

    protected override void Start()
    {
        animator ??= Object.GetInChildren<Animator>();
        if (animator is not null)
            GatesController.RegisterGate(this);
    }
}
