namespace Vorn.Gameplay;

/// <summary>
/// An object that runs a process when tapped, under the rules of the <see cref="ActivableManager"/>. A process that waits for
/// the object's animation relies on that clip's events calling <see cref="BeginInteraction"/> and <see cref="EndInteraction"/>.
/// </summary>
public class ActivatedObject : PlayableObject, IActivable
{
    protected bool m_IsAnimationProceed;

    /// <summary>How the multitool's light shows this object; <see cref="MarkerMode.ICON"/> leaves it dark.</summary>
    public MarkerMode m_MarkerType { get; init; }

    public MarkerMode MarkerType => m_MarkerType;

    public event Action<IActivable>? OnActionBegin;
    public event Action<IActivable>? OnActionEnded;

    public virtual void Run() { }

    public virtual void Stop() { }

    /// <summary>Prepares the object, once it has been registered.</summary>
    public virtual void Init() { }

    /// <summary>Animation event: the object's animation has begun.</summary>
    public void BeginInteraction() => m_IsAnimationProceed = true;

    /// <summary>Animation event: the object's animation has ended.</summary>
    public void EndInteraction() => m_IsAnimationProceed = false;

    /// <summary>Opens the process: the player's controls go off and the object takes no more taps.</summary>
    public void BeginAction()
    {
        IsBusy = true;
        OnActionBegin?.Invoke(this);
    }

    /// <summary>Closes the process: the controls come back and the outcome is paid.</summary>
    public void EndAction()
    {
        IsBusy = false;
        OnActionEnded?.Invoke(this);
    }

    protected override void Start()
    {
        Register();
        Init();
    }

    protected WaitWhile AnimationEnd() => new(() => m_IsAnimationProceed);

    /// <summary>The process of anything with a lid: the hands lift it, and the opening animation's last event ends it.</summary>
    protected IEnumerator OpenProcess(Animator? lid, string? sound = null)
    {
        BeginAction();
        PlayerBehaviour.PlayAnimState(HandsStates.TakeLootbox, 1);
        lid?.SetTrigger(WorldAnimations.Apply);
        if (sound is not null)
            SoundEvents.Play(sound, Transform.Position);

        m_IsAnimationProceed = true;
        yield return AnimationEnd();
        Stop();
        EndAction();
    }
}
