namespace Vorn.Engine;

/// <summary>What the fingers do, whichever widget they are over.</summary>
public static class Gestures
{
    static readonly PerRun<Listeners> listeners = new(() => new());

    /// <summary>A finger, given by its id, has landed.</summary>
    public static event Action<int>? FingerDown
    {
        add => listeners.Value.Down += value;
        remove => listeners.Value.Down -= value;
    }

    public static event Action<int>? FingerUp
    {
        add => listeners.Value.Up += value;
        remove => listeners.Value.Up -= value;
    }

    /// <summary>Raised in every frame in which fingers are down, with those fingers.</summary>
    public static event Action<ReadOnlySpan<Touch>>? Gesture
    {
        add => listeners.Value.Gesture += value;
        remove => listeners.Value.Gesture -= value;
    }

    /// <summary>The fingers' spread as a multiple of what it was a frame ago; 1 when there was none.</summary>
    public static float PinchScale(ReadOnlySpan<Touch> fingers) =>
        Spread(fingers, framesAgo: 1) is > 0 and var before ? Spread(fingers, framesAgo: 0) / before : 1;

    internal static void Dispatch() => Log.Guard(listeners.Value, static told =>
    {
        foreach (var pointer in Input.Pointers)
        {
            if (pointer.Action != PointerAction.Move)
                (pointer.Action == PointerAction.Down ? told.Down : told.Up)?.Invoke(pointer.Id);
        }

        if (!Input.Touches.IsEmpty)
            told.Gesture?.Invoke(Input.Touches);
    });

    static float Spread(ReadOnlySpan<Touch> fingers, int framesAgo)
    {
        var (centre, spread) = (Vector2.Zero, 0f);
        foreach (var finger in fingers)
            centre += (finger.Position - finger.Delta * framesAgo) / fingers.Length;
        foreach (var finger in fingers)
            spread += Vector2.Distance(finger.Position - finger.Delta * framesAgo, centre);
        return spread;
    }

    sealed class Listeners
    {
        public Action<int>? Down, Up;
        public Action<ReadOnlySpan<Touch>>? Gesture;
    }
}
