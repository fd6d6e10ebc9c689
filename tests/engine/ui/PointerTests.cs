/*
 * Checks how pointer input finds its target and in what order listeners hear of it, for fingers,
 * the mouse, and presses and swipes made from code. Most tests compare a story: the Recorder at
 * the end writes down each event with its pointer's number, so an event too many, too few or out
 * of turn changes the text. The button tests count clicks instead, and the pinch test records the
 * scale of each gesture.
 */
namespace Vorn.Engine.Tests;

public sealed class PointerTests : UiFixture
{
    [Fact]
    public void A_finger_on_a_child_reaches_the_listener_in_order_and_has_left_once_it_lifts()
    {
        var pad = Box(0, 0, 100, 100).Add(new Recorder());
        // The pad has no graphic of its own. The finger lands on the child's image, and the events
        // reach the listener on the parent.
        pad.Rect.Child("Face").Add(new Image());

        Run.Drag(new Vector2(10, 10), new(30, 10), frames: 2, pointer: 3);

        // The 20 units are spread over two frames, 10 in each. The finger still lifts over the
        // pad, so it counts as a click despite the drag, and the exit comes last.
        Assert.Equal("enter3 down3 drag3(10) drag3(10) up3 click3 end3 exit3", pad.Story);
    }

    [Fact]
    public void Each_pointer_keeps_what_it_landed_on()
    {
        var left = Solid(Box(0, 0, 100, 100), new Recorder());
        var right = Solid(Box(100, 0, 100, 100), new Recorder());

        Run.PointerDown(new(50, 50), pointer: 0);
        Run.PointerDown(new(150, 50), pointer: 1);
        // The finger lifts over the right pad, but its drag, up and end go to the left one, where
        // it landed. The right pad sees it only enter and leave, and neither gets a click.
        Run.PointerUp(new(160, 50), pointer: 0);
        // A cancelled pointer brings an up and an exit but no click.
        Input.Queue.Pointer(1, PointerAction.Cancel, new(150, 50));
        Run.Step();

        Assert.Equal("enter0 down0 drag0(110) exit0 up0 end0", left.Story);
        Assert.Equal("enter1 down1 enter0 exit0 up1 exit1", right.Story);
    }

    [Fact]
    public void A_resting_mouse_notices_what_appears_over_it_and_lets_go_when_captured()
    {
        var pad = Solid(Box(0, 0, 100, 100), new Recorder());
        Run.PointerDown(new(50, 50));
        var cover = Root.Child("Cover").Add(new Image());
        // The mouse does not move in these steps. What lies under it is looked up again as the
        // frame runs, which yields the exit and the second enter.
        Run.Step();
        cover.Object.DestroyNow();
        Run.Step();
        // Capture ends the press with an up and an exit, though the button was not released, and
        // gives no click.
        Input.PointerCaptured = true;
        Run.Step();

        Assert.Equal("enter-1 down-1 exit-1 enter-1 up-1 exit-1", pad.Story);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a label on top", true)]
    [InlineData("a see-through group on top", true)]
    [InlineData("a canvas behind", true)]
    [InlineData("hidden", false)]
    [InlineData("disabled", false)]
    [InlineData("not interactable", false)]
    [InlineData("in a locked group", false)]
    [InlineData("in a see-through group", false)]
    [InlineData("under a clear image", false)]
    [InlineData("under a canvas", false)]
    [InlineData("under its own child button", false)]
    [InlineData("clipped away", false)]
    [InlineData("scaled to nothing", false)]
    public void A_key_presses_a_button_exactly_when_a_finger_can(string circumstance, bool pressable)
    {
        // The button lies outside its small parent. A clip on the panel therefore hides it whole,
        // while groups on the panel still apply to it.
        var panel = Box(0, 0, 50, 50);
        var button = Solid(Box(200, 200, 100, 40, panel), new Button());
        var (clicks, sounds) = (0, 0);
        button.Clicked += () => clicks++;
        // Counts only this button, so a click taken by a child button on top leaves the number at
        // 0.
        Ui.ControlClicked += control => sounds += control == button ? 1 : 0;
        switch (circumstance)
        {
            case "a label on top": Root.Child("Text").Add(new Label()); break;
            case "a see-through group on top": Solid(Root.Child("Cover"), new UiGroup { BlocksPointer = false }); break;
            // The back canvas needs its order of -1. The front one has the same order as the
            // fixture's canvas and covers it by being created later.
            case "a canvas behind": Canvas.Create("Back", -1).Rect.Add(new Image()); break;
            case "hidden": panel.Object.SetActive(false); break;
            case "disabled": button.Enabled = false; break;
            case "not interactable": button.Interactable = false; break;
            case "in a locked group": panel.Add(new UiGroup { Interactable = false }); break;
            case "in a see-through group": panel.Add(new UiGroup { BlocksPointer = false }); break;
            // A fully transparent image still stops the pointer.
            case "under a clear image": Root.Child("Cover").Add(new Image { Color = Color.Clear }); break;
            case "under a canvas": Canvas.Create("Front").Rect.Add(new Image()); break;
            case "under its own child button": Solid(button.Rect.Child("Child"), new Button()); break;
            case "clipped away": panel.Add(new UiClip()); break;
            case "scaled to nothing": button.Rect.LocalScale = Vector3.Zero; break;
        }

        Run.ClickOver(button);
        Assert.Equal(pressable ? 1 : 0, clicks);

        Assert.Equal(pressable, Ui.CanPress(button));
        Assert.Equal(pressable, Ui.Press(button));
        // One click comes from the finger and one from Press. CanPress only answers and must not
        // add a third.
        Assert.Equal(pressable ? (2, 2) : (0, 0), (clicks, sounds));
    }

    [Fact]
    public void A_pad_whose_middle_is_covered_can_still_be_swiped_but_not_one_that_is_wholly_covered()
    {
        var pad = Solid(Root.Child("Pad"), new Recorder());
        var cover = Solid(Root.Child("Cover").Pin(Alignment.Center, new(100)), new Button());
        // The pad fills the screen and the cover takes just 100 by 100 in the middle, so there is
        // a free spot to swipe from.
        Assert.True(Ui.Swipe(pad, new(7, 0)));

        cover.Rect.Stretch();
        Assert.False(Ui.Swipe(pad, new(7, 0)));

        // The refused second swipe leaves no trace in the story.
        Assert.Equal("down-2 drag-2(7)", pad.Story);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_next_click_still_works()
    {
        var button = Solid(Box(0, 0, 100, 100), new Button());
        var clicks = 0;
        // The counter goes up before the division. The first call divides by 0 and throws with the
        // count already at 1; the second divides by 1 and brings it to 2.
        button.Clicked += () => _ = 1 / clicks++;

        Assert.Single(Run.Catch(_ => Ui.Press(button)));
        Run.Click(button);

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_pinch_is_the_ratio_of_the_fingers_spread_to_that_of_the_frame_before()
    {
        List<float> scales = [];
        var down = 0;
        Gestures.FingerDown += _ => down++;
        Gestures.FingerUp += _ => down--;
        Gestures.Gesture += fingers => scales.Add(Gestures.PinchScale(fingers));

        Run.PointerDown(new(100, 100), pointer: 0);
        Run.PointerDown(new(200, 100), pointer: 1);
        Run.PointerMove(new(250, 100), pointer: 1);
        // The lifted finger still takes part in its last frame: it ends at 175, so the spread goes
        // from 150 to 75, a scale of 0.5. The move before it took the spread from 100 to 150.
        Run.PointerUp(new(175, 100), pointer: 0);

        // The first two entries are the frames in which the fingers land. With no earlier spread
        // to compare, the scale is 1.
        Assert.Equal([1, 1, 1.5f, 0.5f], scales);
        Assert.Equal(1, down);
    }

    sealed class Recorder : Widget, IPointerDownListener, IPointerUpListener, IClickListener, IDragListener, IEndDragListener,
        IPointerEnterListener, IPointerExitListener
    {
        readonly List<string> events = [];

        public string Story => string.Join(' ', events);

        public void OnPointerDown(PointerEvent pointer) => events.Add($"down{pointer.PointerId}");
        public void OnPointerUp(PointerEvent pointer) => events.Add($"up{pointer.PointerId}");
        public void OnClick(PointerEvent pointer) => events.Add($"click{pointer.PointerId}");
        /// <summary>
        /// Writes the sideways part of the movement since the last event, not the total.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => events.Add($"drag{pointer.PointerId}({pointer.Delta.X})");
        public void OnEndDrag(PointerEvent pointer) => events.Add($"end{pointer.PointerId}");
        public void OnPointerEnter(PointerEvent pointer) => events.Add($"enter{pointer.PointerId}");
        public void OnPointerExit(PointerEvent pointer) => events.Add($"exit{pointer.PointerId}");
    }
}
