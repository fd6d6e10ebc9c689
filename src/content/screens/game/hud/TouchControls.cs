/*
 * Builds a look pad and, in the bottom left corner, a joystick area with a ring and knob that
 * start hidden. Update then decides in each frame whether the ring is shown, going by the latest
 * kind of input.
 */
namespace Vorn.Content;

/// <summary>
/// The look pad and the joystick. Keys and mouse work them unseen; the stick shows only for a finger or a free pointer.
/// </summary>
public sealed class TouchControls : Component
{
    const float RingSize = 150, KnobSize = 62;
    const float DegreesPerScreenHeight = 120;

    static readonly Vector2 StickArea = new(420, 400), StickHome = new(80, 200);

    bool isTouchScreen;

    public required ControlsPanel LookPad { get; init; }
    public required Joystick Stick { get; init; }

    public static TouchControls Build(UiRect parent)
    {
        var pad = parent.Child("Look pad");
        pad.Add(new EmptyCanvasRenderer());

        // Made after the pad and so in front of it, which leaves touches in this corner to the
        // stick.
        var area = parent.Child("Joystick").Pin(Alignment.BottomLeft, StickArea);
        area.Add(new EmptyCanvasRenderer());
        var ring = area.Child("Ring").Pin(Alignment.BottomLeft, new(RingSize), StickHome);
        ring.Picture(Plates.Disc, Theme.Night.WithAlpha(0.35f));
        ring.Picture(Plates.Ring, Theme.Ink.WithAlpha(0.35f));
        var knob = ring.Child("Knob").Pin(Alignment.Center, new(KnobSize)).Picture(Plates.Disc, Theme.Ink.WithAlpha(0.55f));

        return area.Add(new TouchControls
        {
            LookPad = pad.Add(new ControlsPanel { multiplier = DegreesPerScreenHeight / Tuning.DegreesPerSwipe }),
            Stick = area.Add(new Joystick { Base = ring.Hidden(), Knob = knob.Rect }),
        });
    }

    protected override void Update()
    {
        // With neither a finger nor a mouse movement the last answer stands, so the ring stays
        // after the finger lifts.
        if (Input.Touches is [{ FingerId: not PointerInput.MouseId }, ..])
            isTouchScreen = true;
        else if (Input.MouseDelta != Vector2.Zero)
            isTouchScreen = false;

        // Only the ring is switched; hiding the whole area would also stop this Update.
        Stick.Base.Object.SetActive(isTouchScreen || Input.IsHeld(Key.LeftControl));
    }
}
