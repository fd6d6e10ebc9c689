/*
 * Drives the touch controls with simulated fingers: the look pad, the map zoom and the wheel.
 * Pointer calls give each finger a number, so the tests can mix several and check that one
 * finger's movement is not taken for another's. The pad's reports gather in a list in the order
 * they arrive, while the map and wheel are read directly.
 */
using MyTools.Helpers;
using VornGame;

namespace Vorn.Gameplay.Tests;

public sealed class TouchControlTests : IDisposable
{
    readonly PanelBench run = new();
    readonly List<(Vector3 Swipe, bool Active)> reports = [];

    public void Dispose() => run.Dispose();

    ControlsPanel Pad()
    {
        var pad = run.Layer().Add(new Image()).Rect.Add(new ControlsPanel());
        // The pad gets its first frame before the handler is attached, so the list starts with
        // what the test itself causes.
        run.Step();
        pad.GetSwipeEvent += (swipe, active) => reports.Add((swipe, active));
        return pad;
    }

    [Fact]
    public void The_look_pad_reports_each_frames_drag_once_and_goes_quiet_when_the_finger_lifts()
    {
        Pad();
        run.PointerDown(new(600, 300), pointer: 0);
        // Queued without a frame of its own, so this move and the next fall into one frame. The
        // drag of (-72, 36) must arrive as one report: divided by 144 and with its sign turned,
        // (0.5, -0.25).
        Input.Queue.Pointer(0, PointerAction.Move, new(564, 300));
        run.PointerMove(new(528, 336), pointer: 0);
        run.Step();
        run.PointerUp(new(528, 336), pointer: 0);

        Assert.Equal(
            [(default, true), (new(0.5f, -0.25f, 0), true), (default, true), (default, false), (default, false)], reports);
    }

    [Fact]
    public void The_gap_between_two_fingers_is_no_swipe_and_a_mouse_swipes_like_a_finger()
    {
        var pad = Pad();
        run.PointerDown(new(100, 300), pointer: 0);
        run.PointerDown(new(1000, 300), pointer: 1);

        // Only finger 0 moves, by -72, which gives 0.5. The 900 between the two fingers must not
        // count as movement.
        run.PointerMove(new(28, 300), pointer: 0);
        Assert.Equal((new(0.5f, 0, 0), true), reports[^1]);

        Ui.Swipe(pad, new(144, 0));
        run.Step();
        Assert.Equal((new(-1, 0, 0), true), reports[^1]);
    }

    [Fact]
    public void The_map_zooms_by_slider_and_by_two_fingers_but_never_beyond_its_range()
    {
        var (container, slider) = (run.Spot(), run.Slider());
        var map = container.Child("Map").Pin(Alignment.Center, new(400, 200));
        var zoom = run.Add(new MiniMapZoom { m_Map = map, m_MapContainer = container, m_ZoomSlider = slider });

        slider.Value = 2;
        Assert.Equal((new(800, 400), new(2, 2, 1)), (container.Size, map.LocalScale));

        // One finger alone must not zoom. After its move the gap to the second finger is 100;
        // widening it to 150 adds 0.5 to the zoom of 2, where multiplying by 1.5 would give 3.
        run.PointerDown(new(400, 500), pointer: 0);
        run.PointerMove(new(500, 500), pointer: 0);
        run.PointerDown(new(600, 500), pointer: 1);
        run.PointerMove(new(650, 500), pointer: 1);
        Assert.Equal(2.5f, map.LocalScale.X);

        run.PointerMove(new(1270, 500), pointer: 1);
        Assert.Equal(5, slider.Value);

        // The finger lifts while the component is off and cannot notice it, so it must have
        // forgotten its fingers when it is enabled again.
        zoom.Enabled = false;
        run.PointerUp(new(1270, 500), pointer: 1);
        zoom.Enabled = true;
        Assert.False(zoom.TwoFingers);
    }

    [Fact]
    public void The_wheel_follows_one_finger_wraps_round_and_coasts_only_after_a_flick()
    {
        TimeManager.Init();
        var rect = run.Layer().Pin(Alignment.BottomLeft, new(100, 400));
        rect.Add(new Image());
        var pad = rect.Add(new WheelSliderTouchpad());
        var wheel = rect.Add(new WheelSlider { m_Orient = WheelSlider.Orientation.Vertical });
        var picture = Template.Place(rect, () => UiRect.Create("Picture").Add(new Image())).Rect;
        var visual = rect.Add(new WheelSliderVisual { m_Mask = rect, m_WheelImage = picture });
        var last = default(WheelSlider.DeltaInfo);
        wheel.OnUpdateDelta += delta => last = delta;

        // A finished tap by another finger must not keep hold of the wheel.
        run.Click(new Vector2(50, 50), pointer: 2);
        run.PointerDown(new(50, 50), pointer: 0);
        run.PointerMove(new(70, 290), pointer: 0);
        // Finger 0 still holds the wheel, so this drag changes nothing: the delta stays 290 - 50 =
        // 240, or 0.6 of the height of 400.
        run.Drag(new Vector2(20, 20), new(20, 90), pointer: 1);

        Assert.Equal(new(pixels: 240, normalized: 0.6f), last);
        // Two copies of the picture, one height apart, cover -360 to 440 and so leave no gap in
        // the mask from 0 to 400.
        Assert.Equal(
            [new(0, 40, 100, 400), new(0, -360, 100, 400)],
            visual.m_WheelImage.Children.Cast<UiRect>().Select(c => c.ScreenBounds));
        Assert.False(picture.IsLive);

        // The finger leaves while moving 20 up; the wheel coasts on from there and slows almost to
        // a stop.
        run.PointerUp(new(70, 310), pointer: 0);
        run.Run(0.1f);
        Assert.InRange(pad.Delta.Y, 5, 19);
        run.Run(3);
        Assert.InRange(pad.Delta.Y, 0, 0.01f);

        run.PointerDown(new(50, 50), pointer: 0);
        run.PointerMove(new(50, 90), pointer: 0);
        // Holding still before lifting uses up the movement, so nothing is left to coast on.
        run.Run(0.1f);
        run.PointerUp(new(50, 90), pointer: 0);
        Assert.Equal(Vector2.Zero, pad.Delta);
    }

    /// <summary>
    /// The range is 100 long and whole lengths are taken off or added: 60 becomes -40 and 275
    /// becomes -25 after three. A value exactly on a bound, such as 50, stays.
    /// </summary>
    [Theory]
    [InlineData(60, -40)]
    [InlineData(-60, 40)]
    [InlineData(50, 50)]
    [InlineData(275, -25)]
    public void Looping_wraps_only_what_lies_beyond_a_bound(float value, float wrapped) =>
        Assert.Equal(wrapped, WheelSliderVisual.Loop(-50, 50, value));
}
