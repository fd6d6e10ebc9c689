namespace Vorn.Core;

/// <summary>Something with an answer to the back key.</summary>
public interface IEscapeable
{
    Action? OnEscape { get; set; }
}

/// <summary>
/// A place on the game's one back-key stack. Each release of the key pops the top handler and runs it,
/// as long as at least one handler is enabled to notice.
/// </summary>
public class EscapeHandler : Component, IEscapeable
{
    static readonly PerRun<Stack<EscapeHandler>> m_stack = new(() => new());
    static readonly PerRun<bool> escWasPressed = new();

    public static Stack<EscapeHandler> HandlerStack => m_stack.Value;

    public Action? OnEscape { get; set; }

    /// <summary>Whether this handler is on top, and so would get the next press.</summary>
    public bool IsConnected => HandlerStack.TryPeek(out var top) && top == this;

    /// <summary>Pops handlers until one can take the press: one that still exists and has something to run.</summary>
    public static void Handle()
    {
        while (HandlerStack.TryPop(out var handler))
        {
            if (handler is { IsDestroyed: false, OnEscape: { } onEscape })
            {
                onEscape();
                return;
            }
        }
    }

    /// <summary>Goes on top of the stack, even if it is on it already.</summary>
    public void Connect() => HandlerStack.Push(this);

    /// <summary>Leaves the stack, but only from the top.</summary>
    public void Disconnect()
    {
        if (IsConnected)
            HandlerStack.Pop();
    }

    protected override void Update() => escWasPressed.Value |= Input.WasReleased(Key.Escape);

    protected override void LateUpdate()
    {
        if (!escWasPressed.Value)
            return;

        escWasPressed.Value = false;
        Handle();
    }
}
