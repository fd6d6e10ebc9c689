/*
 * Runs a timed attack as a routine. AttackCupboard replaces whatever attack is under way, and the
 * routine then animates, alternates hits with waits, clears its state and raises the end event. A
 * null target still takes the full pause and ends with the event.
 */
namespace VornGame.Bots;

/// <summary>Strikes an object a number of times, evenly over three seconds. No state uses it at present.</summary>
public sealed class AttackBehaviour : CreatureBehaviour
{
    const float AttackSeconds = 3;

    Routine? attack;

    public event Action? EndCupboardAttackEvent;

    /// <summary>The object under attack.</summary>
    public IDestroyable? destroyable { get; private set; }

    public void AttackCupboard(int numbers, IDestroyable? destroyableObject)
    {
        // Has to come first, because it also clears the target that the next line sets.
        StopAttack();
        destroyable = destroyableObject;
        attack = StartRoutine(AttackShelf(numbers, AttackSeconds));
    }

    public void StopAttack()
    {
        attack?.Stop();
        (attack, destroyable) = (null, null);
    }

    IEnumerator AttackShelf(int numbers, float pause)
    {
        animator.AttackObject();
        if (destroyable is null)
            yield return Wait.Seconds(pause);

        for (var hit = 0; destroyable is not null && hit < numbers; hit++)
        {
            destroyable.Hit();
            // Four hits wait 0.75 seconds each, the last one included. Zero hits skip the loop, so
            // the division is never reached.
            yield return Wait.Seconds(pause / numbers);
        }

        (attack, destroyable) = (null, null);
        EndCupboardAttackEvent?.Invoke();
    }
}
