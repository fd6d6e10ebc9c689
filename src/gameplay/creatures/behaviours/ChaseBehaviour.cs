/*
 * Passes targets on to the ground movement of its base class, and turns the movement's arrival
 * signal into ReachPlayerEvent while it is active.
 */
namespace VornGame.Bots;

/// <summary>Follows the player.</summary>
public sealed class ChaseBehaviour : GroundBehaviour
{
    public event Action? ReachPlayerEvent;

    public override void Init(BotAnimator animator, BotMovement movement)
    {
        base.Init(animator, movement);
        movement.ReachTargetEvent += ReachPlayer;
    }

    public override void MoveToTarget(Transform? target)
    {
        Log.Info($"Patrol: {target?.Object.Name ?? "null"}");
        base.MoveToTarget(target);
    }

    public void ReachPlayer()
    {
        // Other behaviours, such as patrolling, listen to the same movement signal, so an arrival
        // counts here only while this one is switched on.
        if (isActive)
            ReachPlayerEvent?.Invoke();
    }
}
