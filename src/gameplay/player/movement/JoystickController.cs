namespace VornGame;

public enum JoystickType { NORMAL, TWO_POSITION }

/// <summary>A notch of the two-position joystick: pushed at least this far, it gives this speed.</summary>
public readonly record struct JoystickPosition(float joystickValue, float speedValue);

/// <summary>
/// Reports the on-screen joystick every frame, at rest too, and follows a finger on the screen's right half. A push is
/// reported as it happens, so that the player walks in the frame in which the finger or the key moved the stick, whatever
/// order the components update in.
/// </summary>
public sealed class JoystickController : Component
{
    bool hasButtonDown;
    int reportedInFrame = -1;
    Vector3 touchPosition;

    public required Joystick floatingJoystick { get; init; }
    public required PlayerParameters playerParameters { get; init; }

    /// <summary>The notches of <see cref="JoystickType.TWO_POSITION"/>. The last one that is reached wins.</summary>
    public JoystickPosition[] joystickPositions { get; init; } = [];
    public JoystickType joystickType { get; set; }

    public event Action<Vector2>? GetJoystickDirectionEvent;

    /// <summary>Where the followed finger is, and whether it is still down.</summary>
    public event Action<Vector3, bool>? GetSwipeEvent;

    /// <summary>Where the followed finger came down; zero when it lifts.</summary>
    public event Action<Vector3>? GetStartPosEvent;

    public void SetJoystickType(JoystickType type) => joystickType = type;

    /// <summary>Lets go of the stick, as if the finger had lifted.</summary>
    public void DiscardJoystick() => floatingJoystick.Release();

    protected override void OnEnable() => floatingJoystick.Moved += OnStickMoved;

    protected override void Update()
    {
        // A coasting stop eases off once a report, so a frame that has had one gets no other.
        if (reportedInFrame != Time.FrameCount)
            Report();
        FollowTouches();
    }

    protected override void OnDisable()
    {
        floatingJoystick.Moved -= OnStickMoved;
        GetJoystickDirectionEvent?.Invoke(Vector2.Zero);
    }

    void OnStickMoved(Vector2 _) => Report();

    void Report()
    {
        reportedInFrame = Time.FrameCount;
        GetJoystickDirectionEvent?.Invoke(ReadDirection());
    }

    Vector2 ReadDirection()
    {
        var direction = floatingJoystick.Direction;
        if (float.IsNaN(direction.LengthSquared()))
            return Vector2.Zero;

        var push = direction.Y;
        foreach (var notch in joystickType == JoystickType.TWO_POSITION ? joystickPositions : [])
        {
            if (MathF.Abs(push) >= notch.joystickValue)
                direction.Y = push > 0 ? notch.speedValue : -notch.speedValue;
        }
        return direction;
    }

    void FollowTouches()
    {
        var touches = Input.Touches;
        foreach (var touch in touches)
        {
            if (touch.Position.X > Screen.Width / 2f)
            {
                Follow(touch);
                return;
            }
        }

        if (touches.Length > 0 && hasButtonDown)
            StopFollowing();
    }

    void Follow(in Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began or TouchPhase.Moved:
                touchPosition = touch.Position.ToV3_xy0();
                if (touch.Phase == TouchPhase.Began || !hasButtonDown)
                    GetStartPosEvent?.Invoke(touchPosition);
                hasButtonDown = true;
                if (touch.Phase == TouchPhase.Moved && touch.Delta.Length() > playerParameters.parameters.threshold)
                    GetSwipeEvent?.Invoke(touchPosition, true);
                break;

            case TouchPhase.Ended or TouchPhase.Canceled:
                StopFollowing();
                break;
        }
    }

    void StopFollowing()
    {
        GetStartPosEvent?.Invoke(Vector3.Zero);
        hasButtonDown = false;
        GetSwipeEvent?.Invoke(touchPosition, false);
    }
}
