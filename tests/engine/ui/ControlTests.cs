/*
 * Drives the ready-made controls (button, toggle, slider, dropdown, scroll view, joystick and
 * frame counter) through simulated pointers and checks what they report and how they look or lie.
 * The base fixture supplies the run, a canvas and the helpers: Box places a rectangle from the
 * bottom left, and Solid adds the image that a pointer needs to land on. Change listeners are
 * attached after the control is set up, so the recorded lists hold only what the test itself
 * causes.
 */
namespace Vorn.Engine.Tests;

public sealed class ControlTests : UiFixture
{
    [Fact]
    public void A_button_shows_each_state_and_forgets_them_when_hidden()
    {
        var look = new ControlLook(Normal: Color.White, Hovered: Color.Green, Pressed: Color.Red, Disabled: Color.Blue);
        var button = Solid(Box(0, 0, 100, 100), new Button { Look = look });
        AssertShows(look.Normal);

        Run.PointerMove(new(50, 50));
        AssertShows(look.Hovered);
        Run.PointerDown(new(50, 50));
        AssertShows(look.Pressed);

        button.Object.SetActive(false);
        // The pointer lifts well away from the button while it is hidden. Were it left above the
        // button, the look on return could rightly be the hovered one.
        Run.PointerUp(new(500, 500));
        button.Object.SetActive(true);
        AssertShows(look.Normal);

        button.Interactable = false;
        AssertShows(look.Disabled);

        void AssertShows(Color expected)
        {
            // The colour is read after 0.2 s, which leaves time for a gradual change to finish.
            Run.Run(0.2f);
            Assert.Equal(expected, DrawnVertices()[0].Color);
        }
    }

    [Fact]
    public void A_toggle_flips_on_a_click_but_not_on_a_press_that_slides_off()
    {
        var rect = Box(0, 0, 40, 40);
        var toggle = Solid(rect, new Toggle { Check = rect.Child("Check").Add(new Image()) });
        List<bool> changes = [];
        toggle.ValueChanged += changes.Add;
        Assert.False(toggle.Check?.Enabled);

        Run.Click(toggle);
        toggle.IsOn = true;
        // The press starts on the 40-wide toggle and ends 100 to the right, so it is no click.
        // Setting IsOn to the value it already has reports nothing either, which leaves the one
        // change from the click.
        Run.Drag(toggle, by: new(100, 0));

        Assert.Equal([true], changes);
        Assert.True(toggle.Check?.Enabled);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range_and_reports_only_changes()
    {
        var rect = Box(100, 0, 200, 20);
        var (fill, handle) = (rect.Child("Fill"), rect.Child("Handle").Pin(Alignment.Center, new(10)));
        var slider = Solid(rect, new Slider { Value = 3, Min = 1, Max = 5, WholeNumbers = true, Fill = fill, Handle = handle });
        List<float> changes = [];
        slider.ValueChanged += changes.Add;
        // A value of 3 lies halfway between 1 and 5, so the fill covers 100 of the 200 units.
        AssertCovers(new(100, 0, 100, 20), fill);

        // At x = 152 the value is 1 + 4 * 52 / 200 = 2.04, rounded to 2. The far end of the drag
        // lies beyond the slider and is held at 5.
        Run.Drag(new Vector2(152, 10), new(900, 300));
        // 99 is cut to 5, which is no change and so goes unreported. The click that follows would
        // give 1 if the slider were still interactable.
        slider.Value = 99;
        slider.Interactable = false;
        Run.Click(new Vector2(110, 10));

        Assert.Equal([2, 5], changes);
        AssertNear(new(300, 10), handle.ScreenBounds.Center);
    }

    [Theory]
    [InlineData(600)]
    [InlineData(10)]
    public void A_dropdown_opens_on_the_screen_takes_a_choice_and_closes_on_a_click_elsewhere(float y)
    {
        var rect = Box(100, y, 200, 30);
        var dropdown = Solid(rect, new Dropdown { Options = ["one", "two"], Caption = rect.Child("Caption").Add(new Label()) });
        List<int> choices = [];
        dropdown.ValueChanged += choices.Add;

        Run.Click(dropdown);
        // The rows are buttons named after their options. The two heights put the dropdown near
        // the top and near the bottom of the screen, and the row must be within reach of a click
        // in both.
        Run.Click(Scenes.FindAll<Button>().Single(row => row.Object.Name == "two"));
        Run.Click(dropdown);
        Assert.True(dropdown.IsOpen);
        Run.Click(new Vector2(900, 300));

        Assert.Equal([1], choices);
        Assert.Equal("two", dropdown.Caption.Text);
        // Inactive canvases count too, so a list that was merely hidden on closing would fail
        // here.
        Assert.Single(Scenes.FindAll<Canvas>(includeInactive: true));
    }

    [Fact]
    public void A_scroll_view_moves_within_its_content_and_a_drag_presses_no_button_in_it()
    {
        var window = Box(0, 300, 100, 100);
        var content = window.Child("Content").Pin(Alignment.TopLeft, new(300, 500));
        var view = Solid(window, new ScrollView { Content = content });
        var clicks = 0;
        Solid(content, new Button()).Clicked += () => clicks++;

        // So short a slide still counts as a click and leaves the content where it is.
        Run.Drag(view, by: new(3, 3));
        AssertCovers(new(0, -100, 300, 500), content);
        Assert.Equal(1, clicks);

        // Only the upward 40 takes effect: the content keeps its left edge although it is wider
        // than the window.
        Run.Drag(view, by: new(-30, 40));
        AssertCovers(new(0, -60, 300, 500), content);
        Assert.Equal(1, clicks);

        // Scrolling stops once the content's bottom edge meets the window's, at y = 300.
        Run.Scroll(view, notches: -100);
        AssertCovers(new(0, 300, 300, 500), content);

        content.ExtraSize = new(300, 150);
        // The shorter content has only 150 - 100 = 50 left to scroll. The step lets the view pull
        // it back; with the old offset it would lie above the window.
        Run.Step();
        AssertCovers(new(0, 300, 300, 150), content);
    }

    [Fact]
    public void A_joystick_centres_under_one_finger_which_outranks_keys_until_it_is_released()
    {
        var area = Box(0, 0, 600, 600);
        var ring = area.Child("Ring").Pin(Alignment.BottomLeft, new(100));
        var stick = Solid(area, new Joystick { Base = ring, Knob = ring.Child("Knob").Pin(Alignment.Center, new(20)) });
        stick.Steer(new(1, 1));
        AssertNear(new(0.707f, 0.707f), stick.Direction);

        Run.PointerDown(new(300, 300), pointer: 0);
        // The ring has moved its centre to the finger's landing point. Its radius is 50, so 25 to
        // the right is a direction of 0.5. The second finger and the Steer call must not alter
        // that.
        Run.PointerMove(new(325, 300), pointer: 0);
        Run.Drag(new Vector2(100, 400), new(100, 500), pointer: 1);
        stick.Steer(Vector2.UnitY);
        AssertNear(new(0.5f, 0), stick.Direction);

        Run.PointerMove(new(300, 0), pointer: 0);
        // The finger is 300 below the centre, but the knob goes no further than the radius: 300 -
        // 50 = 250.
        AssertNear(new(300, 250), stick.Knob.ScreenBounds.Center);

        stick.Release();
        // After Release the finger is still down, yet its moves no longer steer.
        Run.PointerMove(new(400, 300), pointer: 0);
        Assert.Equal(Vector2.Zero, stick.Direction);
        AssertCovers(new(0, 0, 100, 100), ring);
    }

    [Fact]
    public void The_frame_counter_counts_real_frames_and_caps_the_display()
    {
        var counter = Root.Add(new FpsCounter { Label = Root.Add(new Label()) });
        (Run.FrameSeconds, Time.Scale) = (1 / 40f, 0);

        Run.Run(1);
        FpsCounter.Instance?.MaxFrameRate = 30;

        Assert.Equal(("40 fps", 30), (counter.Label?.Text, Video.TargetFrameRate));
    }
}
