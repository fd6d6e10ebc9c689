/*
 * Tests JoystickController in its two roles: turning the stick into direction reports and turning
 * touches into start and swipe events. The constructor builds a reader with a floating stick and
 * two snap positions, and the tests record what its events deliver.
 */
using VornGame;

namespace Vorn.Gameplay.Tests.Player;

public sealed class JoystickTests : IDisposable
{
    readonly TestRun run = new();
    readonly JoystickController reader;

    public JoystickTests()
    {
        var pad = UiRect.Create("stick");
        reader = run.Add(new JoystickController
        {
            floatingJoystick = pad.Add(new Joystick { Base = pad.Child("base"), Knob = pad.Child("knob") }),
            playerParameters = new(),
            joystickPositions = [new(0.1f, 0.5f), new(0.7f, 1)],
        });
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// In a snap position the first number is the push from which it applies and the second the
    /// speed it gives. So 0.05 is below 0.1 and passes unchanged, 0.4 becomes 0.5, and -0.8 becomes
    /// -1 with its sign kept. The sideways 0.3 is left alone.
    /// </summary>
    [Theory]
    [InlineData(JoystickType.NORMAL, 0.4f, 0.4f)]
    [InlineData(JoystickType.TWO_POSITION, 0.05f, 0.05f)]
    [InlineData(JoystickType.TWO_POSITION, 0.4f, 0.5f)]
    [InlineData(JoystickType.TWO_POSITION, -0.8f, -1)]
    public void The_direction_snaps_only_in_two_position_mode_is_told_at_once_and_ends_with_a_zero(
        JoystickType type, float push, float speed)
    {
        List<Vector2> reports = [];
        reader.GetJoystickDirectionEvent += reports.Add;
        reader.SetJoystickType(type);
        reader.floatingJoystick.Steer(new(0.3f, push));
        Assert.Equal([new(0.3f, speed)], reports);

        run.Step();
        reader.Enabled = false;
        run.Step();

        // Reports may repeat from frame to frame, so Distinct compares only their order of first
        // appearance, and the next check makes sure that zero is really the last.
        Assert.Equal([new(0.3f, speed), Vector2.Zero], reports.Distinct());
        Assert.Equal(Vector2.Zero, reports[^1]);
    }

    [Fact]
    public void Only_a_finger_past_the_middle_is_followed_and_only_real_movement_is_a_swipe()
    {
        List<string> heard = [];
        reader.GetStartPosEvent += at => heard.Add($"start {at.X}");
        reader.GetSwipeEvent += (at, held) => heard.Add($"swipe {at.X} {held}");

        // A touch exactly on the middle line is still ignored.
        run.PointerDown(new(Screen.Center.X, 10), pointer: 0);
        run.PointerDown(new(900, 10), pointer: 1);
        // One unit of movement is too little for a swipe.
        run.PointerMove(new(901, 10), pointer: 1);
        run.PointerMove(new(910, 10), pointer: 1);
        run.PointerUp(new(910, 10), pointer: 1);
        run.Step();

        Assert.Equal(["start 900", "swipe 910 True", "start 0", "swipe 910 False"], heard);
    }
}
