using R3;

namespace VornGame.Bots;

/// <summary>One way for the creature's body to act on a target.</summary>
public interface IBehaviour
{
    bool GetStatus();

    void Init(BotAnimator animator, BotMovement movement);

    void MoveToTarget(Transform? target);

    void MoveToTarget(Vector3 point);

    void Activate();

    void Deactivate();

    void SetType(BehaviourType type);
}

/// <summary>What all behaviours share: a switch, and the creature's animator and movement to work through.</summary>
public abstract class CreatureBehaviour : Component, IBehaviour
{
    public BehaviourType behaviourType { get; private set; }

    protected bool isActive { get; private set; }

    protected CompositeDisposable disposables { get; } = [];

    protected BotAnimator animator { get => field ?? throw NotInitialised; private set; }

    protected BotMovement movement { get => field ?? throw NotInitialised; private set; }

    InvalidOperationException NotInitialised => new($"{this} was used before {nameof(Init)}.");

    public bool GetStatus() => isActive;

    public virtual void Init(BotAnimator animator, BotMovement movement) => (this.animator, this.movement) = (animator, movement);

    public virtual void Activate() => isActive = true;

    public virtual void Deactivate() => isActive = false;

    public virtual void MoveToTarget(Transform? target) { }

    public virtual void MoveToTarget(Vector3 point) { }

    public virtual void SetType(BehaviourType type) => behaviourType = type;

    public virtual void SetSpeed(float directionalSpeed, float rotationSpeed) =>
        movement.SetNavMesh(directionalSpeed, rotationSpeed);

    public virtual void SetSpeed(float directionalSpeed, float rotationSpeed, float animationSpeed)
    {
        SetSpeed(directionalSpeed, rotationSpeed);
        animator.SetMove(animationSpeed);
    }

    public virtual void Stop()
    {
        movement.Stop();
        animator.SetMove(0);
    }
}

/// <summary>A behaviour that takes the creature somewhere. The body has one of these current at a time.</summary>
public class MoveBehaviour : CreatureBehaviour
{
    public override void Deactivate()
    {
        disposables.Clear();
        base.Deactivate();
    }

    /// <summary>Sends the creature off to a place where it can vanish, if this behaviour knows of one.</summary>
    public virtual void SetDespawnPoint() { }
}
