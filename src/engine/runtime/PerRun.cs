using System.Runtime.CompilerServices;

namespace Vorn.Engine;

/// <summary>
/// A static variable that belongs to the current <see cref="Runtime"/>. All mutable static state is kept in these,
/// so a new run always starts cold and several runs can share a process, each on its own thread. The threads and tasks
/// that a run's code starts see that run's values.
/// </summary>
/// <param name="create">Makes the value on a run's first use; without it the value starts as the type's default.</param>
public sealed class PerRun<T>(Func<T>? create = null)
{
    readonly int slot = RunSlots.Reserve();

    public ref T Value
    {
        get
        {
            var slots = Runtime.Current.Slots;
            // The slot is ours alone, so the cast check on this very hot path can go.
            return ref Unsafe.As<StrongBox<T>>(slots[slot] ?? slots.Fill(slot, NewBox)).Value!;
        }
    }

    object NewBox() => create is null ? new StrongBox<T>() : new StrongBox<T>(create());
}

/// <summary>One run's values of every <see cref="PerRun{T}"/>.</summary>
sealed class RunSlots
{
    static int reserved;

    readonly Lock gate = new();
    object?[] boxes = [];

    public object? this[int slot] => slot < boxes.Length ? boxes[slot] : null;

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;

    public object Fill(int slot, Func<object> create)
    {
        lock (gate)
        {
            // Creating a value may fill other slots and grow the array, so it comes first.
            var box = this[slot] ?? create();
            if (slot >= boxes.Length)
                Array.Resize(ref boxes, reserved);
            return boxes[slot] = box;
        }
    }
}
