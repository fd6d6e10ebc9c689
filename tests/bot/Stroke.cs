/*
 * Pairs each kind of input with the way to queue it. Fingers sends a stroke through SendTo and
 * then reports the same value, so strokes recorded in order can be sent again.
 */
namespace Vorn.Bot;

/// <summary>One thing done to the keyboard or the mouse.</summary>
public abstract record Stroke
{
    public abstract void SendTo(InputQueue queue);

    public sealed record KeyDown(Key Key) : Stroke
    {
        public override void SendTo(InputQueue queue) => queue.KeyDown(Key);
    }

    public sealed record KeyUp(Key Key) : Stroke
    {
        public override void SendTo(InputQueue queue) => queue.KeyUp(Key);
    }

    /// <summary>
    /// Takes mouse counts, not degrees: Fingers.Look divides its turn by DegreesPerMouseCount
    /// first.
    /// </summary>
    public sealed record MouseMove(Vector2 Counts) : Stroke
    {
        public override void SendTo(InputQueue queue) => queue.MoveMouse(Counts);
    }

    public sealed record Click(Vector2 Point) : Stroke
    {
        public override void SendTo(InputQueue queue)
        {
            queue.Pointer(PointerInput.MouseId, PointerAction.Down, Point);
            queue.Pointer(PointerInput.MouseId, PointerAction.Up, Point);
        }
    }
}
