namespace Vorn.Content;

/// <summary>
/// Plays the part of two thumbs: the keys push the on-screen joystick, the mouse drags the look pad and the use key taps a
/// marker, each only when a finger could. Buttons answer to their own <see cref="Hotkey"/>s.
/// </summary>
public sealed class DesktopControls : Component
{
    /// <summary>A full turn takes 16 cm at 800 counts to the inch, and 8 cm at 1600.</summary>
    public const float DegreesPerMouseCount = 0.07f;

    public const float ArrowDegreesPerSecond = 140;

    /// <summary>The keys throw the stick over in a few frames, which takes the jolt out of a start and a stop.</summary>
    const float ThrowsPerSecond = 14;

    /// <summary>A push of one step, short only by rounding, still counts as a whole step.</summary>
    const float WholeStep = 0.999f;

    public required Joystick Stick { get; init; }

    public required ControlsPanel LookPad { get; init; }

    public required UsePrompt Prompt { get; init; }

    public required PlayerBehaviour Player { get; init; }

    /// <summary>
    /// It updates ahead of the screens and of the player's body, so that neither the view nor the walk trails the keys
    /// and the mouse by a frame.
    /// </summary>
    public static void AddTo(GameWorld world, Hud hud) => world.Rules.Add(new DesktopControls
    {
        Stick = hud.Touch.Stick,
        LookPad = hud.Touch.LookPad,
        Prompt = hud.Prompt,
        Player = world.Player,
    });

    protected override void Update()
    {
        Walk();
        Look();

        // In a shelter the use key belongs to the way out.
        if (Player.shelterMode)
            return;

        HudKeys.Use.Tap(Prompt.Focus?.selfButton);
        if (Prompt.Focus is null && !Modal.IsAnyUp && !PlayerBehaviour.AreControlsOff && WasUsePressed())
            Prompt.AskToComeCloser();
    }

    protected override void LateUpdate() => Input.PointerCaptured = !Modal.IsAnyUp && !Input.IsHeld(Key.LeftControl);

    protected override void OnDisable() => Input.PointerCaptured = false;

    // A click with the pointer free is for whatever control lies under it.
    static bool WasUsePressed() =>
        HudKeys.Use.WasPressed() && (Input.PointerCaptured || !Input.WasPressed(Key.MouseLeft));

    static float Axis(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);

    void Walk()
    {
        var wanted = new Vector3(Axis(Key.A, Key.D), Axis(Key.S, Key.W) + Axis(Key.Down, Key.Up), 0).ClampedTo(1);
        if (wanted == Vector3.Zero && Stick.Direction == Vector2.Zero)
            return;

        var step = ThrowsPerSecond * Time.RealDelta;
        var eased = new Vector2(Throw(Stick.Direction.X, wanted.X, step), Throw(Stick.Direction.Y, wanted.Y, step));
        Stick.Steer(Ui.CanPress(Stick) ? eased : Vector2.Zero);
    }

    /// <summary>
    /// Moves one axis of the stick a step. A push short of the goal and shorter than the first step of a start is a
    /// finger's slow creep, which shakes the view, so a stop drops the last of it at once, as a start jumps over it.
    /// </summary>
    static float Throw(float from, float to, float step)
    {
        var thrown = Maths.MoveTowards(from, to, step);
        return thrown != to && MathF.Abs(thrown) < step * WholeStep ? 0 : thrown;
    }

    void Look()
    {
        var degrees = Input.MouseDelta * DegreesPerMouseCount;
        degrees.X += Axis(Key.Left, Key.Right) * ArrowDegreesPerSecond * Time.Delta;
        if (degrees != Vector2.Zero)
            Ui.Swipe(LookPad, degrees / Tuning.DegreesPerSwipe * Screen.Height / LookPad.multiplier);
    }
}
