namespace Vorn.Core;

/// <summary>Holds a routine for as long as a condition is true.</summary>
public sealed class WaitWhile(Func<bool> condition) : WaitCondition
{
    public override bool keepWaiting => condition();
}

/// <summary>Holds a routine until it is stopped, giving its listeners the chance to do so every frame.</summary>
public class InterruptedYieldInstruction : WaitCondition
{
    bool stopped;

    public event Action<InterruptedYieldInstruction>? OnKeepWaiting;

    public override bool keepWaiting
    {
        get
        {
            if (!stopped)
                OnKeepWaiting?.Invoke(this);
            return !stopped;
        }
    }

    /// <summary>Ends the wait; false takes that back.</summary>
    public void Stop(bool condition) => stopped = condition;
}

/// <summary>Holds a routine during a move, until it is stopped or the move's interrupting condition comes true.</summary>
public sealed class MoveInstruction(Func<bool>? interrCondition) : InterruptedYieldInstruction
{
    public override bool keepWaiting => base.keepWaiting && interrCondition?.Invoke() != true;
}
