namespace Vorn.Gameplay;

/// <summary>
/// A cupboard to hide in, entered through the <see cref="ShelterController"/>. One hit destroys it. Its animator, on the same
/// object, needs the triggers "door_open", "door_close" and "destroy" in both of its graphs.
/// </summary>
public sealed class Shelter : EnergyActivatedObject, IDestroyable
{
    const float CollapseSeconds = 1;

    static readonly int m_OpenID = AnimationId.Of(WorldAnimations.DoorOpen);
    static readonly int m_CloseID = AnimationId.Of(WorldAnimations.DoorClose);
    static readonly int m_DestroyID = AnimationId.Of(WorldAnimations.Destroy);

    bool m_IsAlive = true;

    /// <summary>Where the player stands after leaving.</summary>
    public required Transform m_OuterPoint { get; init; }

    /// <summary>Where the player hides, facing its forward direction.</summary>
    public required Transform m_InnerPoint { get; init; }

    /// <summary>Where the player stands to open the door.</summary>
    public required Transform m_StartPoint { get; init; }

    /// <summary>Where a creature stands to attack.</summary>
    public required Transform m_AttackPoint { get; init; }

    public required AnimationGraph m_DestroyedShelterAnim { get; init; }
    public required AnimationGraph m_DefaultShelterAnim { get; init; }
    public required Collider m_ShelterCollider { get; init; }

    public Transform OuterPoint => m_OuterPoint;
    public Transform InnerPoint => m_InnerPoint;
    public Transform StartPoint => m_StartPoint;
    public Transform AttackPoint => m_AttackPoint;
    public bool IsAlive => m_IsAlive;

    public event Action<Shelter>? OnApplyExecuted;

    // A shelter stays where it was put, so it has no new transform to announce.
    public event Action<Transform> GetTransformEvent { add { } remove { } }

    public override void Init()
    {
        base.Init();
        m_IsAlive = true;
        anim?.Graph = m_DefaultShelterAnim;
    }

    /// <summary>The wreck stays in view.</summary>
    public override void Deactivate() => isActive = false;

    public override void Run() => OnApplyExecuted?.Invoke(this);

    public void Open() => anim?.SetTrigger(m_OpenID);

    public void Close() => anim?.SetTrigger(m_CloseID);

    /// <summary>Plays the collapse. Unlike <see cref="Component.Destroy"/>, it removes nothing.</summary>
    public new void Destroy() => anim?.SetTrigger(m_DestroyID);

    public void EnableCollider(bool active) => m_ShelterCollider.Enabled = active;

    public void Hit()
    {
        if (m_IsAlive)
            StartRoutine(DestroyProcess());
    }

    protected override void OnCreate() => anim = Object.Get<Animator>();

    IEnumerator DestroyProcess()
    {
        m_IsAlive = false;
        Deactivate();
        Destroy();
        yield return Wait.Seconds(CollapseSeconds);
        anim?.Graph = m_DestroyedShelterAnim;
    }
}
