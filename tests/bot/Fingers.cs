namespace Vorn.Bot;

/// <summary>Keyboard and mouse: the only way in which the bot acts on the game.</summary>
public sealed class Fingers
{
    const float TurnDegreesPerSecond = 420;

    /// <summary>The sine of half the angle between two of the eight directions that four keys give.</summary>
    const float KeyThreshold = 0.38f;

    static readonly Key[] WalkKeys = [Key.W, Key.A, Key.S, Key.D];

    readonly HashSet<Key> wanted = [];

    static Transform Eyes => Camera.Main?.Transform ?? throw new StuckException("there is no camera");

    /// <summary>Reports all that is sent, so that a game can be recorded and played back.</summary>
    public event Action<Stroke>? Sent;

    public void Press(Key key)
    {
        Send(new Stroke.KeyDown(key));
        Send(new Stroke.KeyUp(key));
    }

    /// <summary>Clicks a button, if the pointer is free and can reach it.</summary>
    public bool Click(Button? button)
    {
        if (Input.PointerCaptured || Ui.PressPoint(button) is not { } point)
            return false;

        Send(new Stroke.Click(point));
        return true;
    }

    /// <summary>Moves the mouse by one frame's worth towards looking along a direction.</summary>
    public void Look(Vector3 direction)
    {
        var (now, then) = (AnglesOf(Eyes.Forward), AnglesOf(direction));
        var most = new Vector2(TurnDegreesPerSecond * Time.RealDelta);
        var turn = Vector2.Clamp(new(Maths.TurnBetween(now.X, then.X), then.Y - now.Y), -most, most);
        Send(new Stroke.MouseMove(turn / DesktopControls.DegreesPerMouseCount));
    }

    public void LookAt(Vector3 point) => Look(point - Eyes.Position);

    /// <summary>Holds, for this frame, the keys that come nearest to a direction of the world.</summary>
    public void Walk(Vector3 direction)
    {
        var (way, ahead) = (direction.Flat.Normalized, Eyes.Forward.Flat.Normalized);
        Lean(Vector3.Dot(way, ahead), Key.S, Key.W);
        Lean(Vector3.Dot(way, Eyes.Right), Key.A, Key.D);

        void Lean(float share, Key less, Key more)
        {
            if (MathF.Abs(share) > KeyThreshold)
                wanted.Add(share > 0 ? more : less);
        }
    }

    /// <summary>Ends a frame's input: a key stays down only while it is asked for.</summary>
    internal void Settle()
    {
        foreach (var key in WalkKeys)
        {
            if (wanted.Contains(key) != Input.IsHeld(key))
                Send(wanted.Contains(key) ? new Stroke.KeyDown(key) : new Stroke.KeyUp(key));
        }

        wanted.Clear();
    }

    void Send(Stroke stroke)
    {
        stroke.SendTo(Input.Queue);
        Sent?.Invoke(stroke);
    }

    /// <summary>Degrees to the right of north, and above the horizon.</summary>
    static Vector2 AnglesOf(Vector3 direction) =>
        Vector2.RadiansToDegrees(new(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(direction.Y, direction.XZ.Length())));
}
