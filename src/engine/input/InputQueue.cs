namespace Vorn.Engine;

public enum PointerAction
{
    Down,
    Move,
    Up,

    /// <summary>The press ends without counting as a click.</summary>
    Cancel,
}

/// <summary>Something a finger or the free mouse pointer did, in screen units. Only the mouse moves while it is up.</summary>
public readonly record struct PointerInput(int Id, PointerAction Action, Vector2 Position)
{
    public const int MouseId = -1;
}

/// <summary>
/// Where the host, or a test, puts input. The next frame takes it all, so nothing shorter than a frame is lost.
/// </summary>
public sealed class InputQueue
{
    internal List<(Key Key, bool Down)> Keys { get; } = [];

    internal List<PointerInput> Pointers { get; } = [];

    internal Vector2 Motion { get; private set; }

    internal float Wheel { get; private set; }

    internal string Text { get; private set; } = "";

    public void KeyDown(Key key) => Keys.Add((key, true));

    public void KeyUp(Key key) => Keys.Add((key, false));

    public void Pointer(int id, PointerAction action, Vector2 position) => Pointers.Add(new(id, action, position));

    /// <summary>Motion of the captured mouse, +Y up.</summary>
    public void MoveMouse(Vector2 delta) => Motion += delta;

    public void Scroll(float notches) => Wheel += notches;

    public void Type(string text) => Text += text;

    internal void Clear()
    {
        Keys.Clear();
        Pointers.Clear();
        (Motion, Wheel, Text) = (default, 0, "");
    }
}
