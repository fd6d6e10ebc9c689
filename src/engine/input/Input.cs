using System.Runtime.InteropServices;

namespace Vorn.Engine;

/// <summary>This frame's input. A key tapped within one frame reads as both pressed and released in it.</summary>
public static class Input
{
    static readonly PerRun<State> state = new(() => new());

    public static InputQueue Queue => state.Value.Queue;

    /// <summary>Whether the host should hide the pointer and report only its motion.</summary>
    public static bool PointerCaptured
    {
        get => state.Value.Captured;
        set => state.Value.Captured = value;
    }

    /// <summary>Where the free mouse pointer was last seen.</summary>
    public static Vector2 MousePosition => state.Value.MousePosition;

    /// <summary>How far the captured mouse moved, +Y up.</summary>
    public static Vector2 MouseDelta => state.Value.MouseDelta;

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public static float Wheel => state.Value.Wheel;

    public static string TypedText => state.Value.Text;

    /// <summary>What the pointers did, in order.</summary>
    public static ReadOnlySpan<PointerInput> Pointers => CollectionsMarshal.AsSpan(state.Value.Pointers);

    /// <summary>The fingers that are down or were lifted in this frame, oldest first.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(state.Value.Touches);

    public static bool IsHeld(Key key) => (state.Value.Held & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (state.Value.Pressed & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (state.Value.Released & Bit(key)) != 0;

    /// <summary>Hides a press from whoever asks later in this frame, once it has done its work.</summary>
    public static void UseUp(Key key) => state.Value.Pressed &= ~Bit(key);

    internal static void BeginFrame()
    {
        var input = state.Value;
        var queue = input.Queue;
        (input.MouseDelta, input.Wheel, input.Text) = (queue.Motion, queue.Wheel, queue.Text);

        input.Pressed = input.Released = 0;
        foreach (var (key, down) in queue.Keys)
            input.SetKey(Bit(key), down);

        input.AgeTouches();
        input.Pointers.Clear();
        foreach (var pointer in queue.Pointers)
            input.Apply(pointer);
        queue.Clear();
    }

    /// <summary>Lets go of everything, since a window without the focus never hears the releases.</summary>
    internal static void ReleaseAll()
    {
        var input = state.Value;
        input.Held = 0;
        input.Queue.Clear();
        foreach (var touch in input.Touches)
            input.Queue.Pointer(touch.FingerId, PointerAction.Cancel, touch.Position);
    }

    /// <summary>Hides this frame's keys from the game, and their releases to come.</summary>
    internal static void SwallowKeys(Key stillHeld)
    {
        var input = state.Value;
        (input.Pressed, input.Released, input.Text) = (0, 0, "");
        input.Held &= Bit(stillHeld);
    }

    static ulong Bit(Key key) => 1UL << (int)key;

    sealed class State
    {
        public readonly InputQueue Queue = new();
        public readonly List<PointerInput> Pointers = [];
        public readonly List<Touch> Touches = [];
        public ulong Held, Pressed, Released;
        public Vector2 MousePosition, MouseDelta;
        public float Wheel;
        public string Text = "";
        public bool Captured;

        public void SetKey(ulong bit, bool down)
        {
            Pressed |= down ? bit & ~Held : 0;
            Released |= down ? 0 : bit & Held;
            Held = down ? Held | bit : Held & ~bit;
        }

        public void AgeTouches()
        {
            Touches.RemoveAll(static touch => touch.IsLifted);
            foreach (ref var touch in CollectionsMarshal.AsSpan(Touches))
                touch = touch with { Delta = default, Phase = TouchPhase.Stationary };
        }

        public void Apply(PointerInput pointer)
        {
            Pointers.Add(pointer);
            if (pointer.Id == PointerInput.MouseId)
                MousePosition = pointer.Position;

            foreach (ref var touch in CollectionsMarshal.AsSpan(Touches))
            {
                if (touch.FingerId != pointer.Id || touch.IsLifted)
                    continue;

                var phase = pointer.Action switch
                {
                    PointerAction.Up => TouchPhase.Ended,
                    PointerAction.Cancel => TouchPhase.Canceled,
                    _ => touch.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved,
                };
                touch = new(pointer.Id, pointer.Position, touch.Delta + pointer.Position - touch.Position, phase);
                return;
            }

            if (pointer.Action == PointerAction.Down)
                Touches.Add(new(pointer.Id, pointer.Position, default, TouchPhase.Began));
        }
    }
}
