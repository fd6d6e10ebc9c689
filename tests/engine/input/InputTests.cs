/*
 * Checks how queued input becomes the state of a frame: events wait in the queue until a step
 * takes them in, and presses last for one frame.
 */
namespace Vorn.Engine.Tests;

public class InputTests
{
    [Fact]
    public void A_key_tapped_inside_one_frame_is_seen_once()
    {
        using var run = new TestRun();

        run.Press(Key.E);
        Assert.Equal((true, true, false), (Input.WasPressed(Key.E), Input.WasReleased(Key.E), Input.IsHeld(Key.E)));
        run.Step();
        Assert.False(Input.WasPressed(Key.E));
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_keys_and_fingers()
    {
        using var run = new TestRun();
        Input.Queue.KeyDown(Key.W);
        Input.Queue.Pointer(3, PointerAction.Down, new(10, 10));
        run.Step();

        run.Runtime.SetFocus(false);
        // The focus is back before the next step, so the loss itself must be remembered: the key
        // is let go and the finger shows up once more as cancelled.
        run.Runtime.SetFocus(true);
        run.Step();

        Assert.False(Input.IsHeld(Key.W));
        Assert.Equal(TouchPhase.Canceled, Assert.Single(Input.Touches.ToArray()).Phase);
    }
}
