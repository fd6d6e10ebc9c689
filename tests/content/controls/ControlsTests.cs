/*
 * Plays the game through keys, mouse and fingers, and checks how the player, the view and the
 * screens answer. Each test starts a game of its own, mostly with PastTutorial, sends input, lets
 * frames pass and then measures. What goes into Input.Queue has no effect until the game is
 * stepped or run, and a key put down there stays down until its KeyUp. The order of sending,
 * stepping and measuring is therefore part of what is tested, above all where a single frame
 * counts.
 */
namespace Vorn.Content.Tests;

public sealed class ControlsTests
{
    [Fact]
    public void The_keys_walk_briskly_in_every_direction_and_stop_when_let_go()
    {
        using var game = TestGame.PastTutorial();
        (Key[] Keys, float Heading)[] walks =
        [
            ([Key.W], 0), ([Key.Up], 0), ([Key.W, Key.Up], 0), ([Key.S], 180), ([Key.Down], 180), ([Key.A], -90), ([Key.D], 90),
            ([Key.W, Key.D], 45), ([Key.S, Key.A], -135),
        ];
        // Headings are in degrees, with 0 along W and 90 along D. W together with Up must give the
        // same walk as either alone.
        foreach (var (keys, heading) in walks)
        {
            game.StepOutside();
            Array.ForEach(keys, Input.Queue.KeyDown);
            game.Run(seconds: 0.1f);
            // The first tenth of a second is for getting up to speed and is not measured. The next
            // one gives the velocity.
            var from = game.Position;
            game.Run(seconds: 0.1f);
            var velocity = (game.Position - from) / 0.1f;
            // The upper bound also holds for the diagonals: two keys simply added up would walk
            // about 1.4 times too fast.
            Assert.InRange(velocity.Length(), 4.4f, Tuning.Player.directionalSpeed + 0.01f);
            Assert.InRange(Maths.TurnBetween(heading, velocity.Yaw), -5, 5);

            Array.ForEach(keys, Input.Queue.KeyUp);
            // A tenth of a second is allowed for stopping, and after that the player must not
            // drift by more than a millimetre.
            game.Run(seconds: 0.1f);
            var rest = game.Position;
            game.Run(seconds: 0.5f);
            Assert.Equal(0, Vector3.Distance(rest, game.Position), 0.001f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_key_or_a_finger_on_the_stick_walks_in_the_frame_it_comes(bool newGame)
    {
        using var game = newGame ? TestGame.New() : TestGame.PastTutorial();
        // A new game begins with the opening ride, which has to be over before the keys can walk.
        if (newGame)
        {
            game.Run(OpeningRide.Seconds);
            game.Settle();
        }

        game.StepOutside();
        Input.Queue.KeyDown(Key.W);
        AssertWalksThisFrame();
        Input.Queue.KeyUp(Key.W);
        game.Run(seconds: 0.5f);

        game.PointerDown(new(200, 250), pointer: 0);
        // Queued directly, so that the one step inside the check is the first frame to see the
        // finger move.
        Input.Queue.Pointer(0, PointerAction.Move, new(200, 350));
        AssertWalksThisFrame();

        void AssertWalksThisFrame()
        {
            // Exactly one step lies between the two positions, so a walk that starts a frame late
            // fails.
            var from = game.Position;
            game.Step();
            Assert.True(game.Position.Z - from.Z > 0.01f, $"{from} to {game.Position}");
        }
    }

    [Theory]
    [InlineData(60)]
    [InlineData(45)]
    [InlineData(17)]
    [InlineData(12)]
    public void The_keys_walk_at_any_frame_rate_and_stop_without_the_shake_of_a_creep(int framesPerSecond)
    {
        using var game = TestGame.PastTutorial();
        game.FrameSeconds = 1f / framesPerSecond;
        var eyes = game.Find<ViewShake>().Transform;
        foreach (var keys in (Key[][])[[Key.W], [Key.S], [Key.W, Key.D], [Key.Up]])
        {
            game.StepOutside();
            var from = game.Position;
            Array.ForEach(keys, Input.Queue.KeyDown);
            game.Run(seconds: 0.5f);
            // Half a second is 30 frames at 60 per second but only 6 at 12, and the distance has
            // to fall in the same range for both.
            Assert.InRange(Vector3.Distance(from, game.Position), 1.5f, 2.7f);
            Array.ForEach(keys, Input.Queue.KeyUp);
            // Watches every frame of the second after letting go, because a shake during the
            // slowing down could be over by the end of it.
            for (var frame = 0; frame < framesPerSecond; frame++)
            {
                game.Step();
                Assert.Equal(Vector3.Zero, eyes.LocalPosition);
            }
        }

        // A finger that pushes the stick only a little creeps, and that shakes.
        game.PointerDown(new(200, 250), pointer: 0);
        // A push of 5 pixels, against the 100 or more that the other tests use for a proper walk.
        // It proves that the eyes can shake at all, without which the zeros above would mean
        // nothing.
        game.PointerMove(new(200, 255), pointer: 0);
        game.Run(seconds: 0.5f);
        Assert.NotEqual(Vector3.Zero, eyes.LocalPosition);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(17)]
    public void The_view_follows_the_mouse_in_the_same_frame_and_the_arrows_by_the_clock(int framesPerSecond)
    {
        using var game = TestGame.PastTutorial();
        game.StepOutside();
        game.FrameSeconds = 1f / framesPerSecond;

        game.MoveMouse(30, 20);
        // One unit of the mouse is one degree, and up is negative pitch. The same figures must
        // hold a second later, so nothing of the move may be held back or smoothed in.
        AssertView(30, -20);
        game.Run(seconds: 1);
        AssertView(30, -20);
        // A hundred small moves add up to -30 and -20 and lead back to the start, which fails if
        // small moves are dropped or rounded.
        for (var i = 0; i < 100; i++)
            game.MoveMouse(-0.3f, -0.2f);
        AssertView(0, 0);

        game.Hold(Key.Left, seconds: 1);
        // The arrows turn by time, so one second gives the same angle at both frame rates, give or
        // take 9 degrees.
        Assert.Equal(-DesktopControls.ArrowDegreesPerSecond, game.Yaw, 9f);

        void AssertView(float yaw, float pitch)
        {
            Assert.Equal(yaw, game.Yaw, 0.02f);
            Assert.Equal(pitch, game.Pitch, 0.02f);
        }
    }

    [Fact]
    public void The_view_stops_short_of_straight_up_and_straight_down()
    {
        using var game = TestGame.PastTutorial();
        var yaw = game.Yaw;
        foreach (var way in (int[])[1, -1])
        {
            // Five moves of 70 ask for 350 degrees, enough to cross from one stop to the other: on
            // the second pass the pitch goes from -89 to -19, to 51, and then stays at 89.
            for (var i = 0; i < 5; i++)
                game.MoveMouse(0, way * 70);
            Assert.Equal(-way * 89, game.Pitch, 0.1f);
            Assert.Equal(yaw, game.Yaw, 0.01f);
        }
    }

    /// <summary>
    /// The first key opens a screen and the second closes it, which may be the same key or another.
    /// </summary>
    [Theory]
    [InlineData(Key.Escape, Key.Escape)]
    [InlineData(Key.Escape, Key.Enter)]
    [InlineData(Key.M, Key.M)]
    [InlineData(Key.M, Key.Escape)]
    [InlineData(Key.F1, Key.F1)]
    public void A_screen_frees_the_pointer_and_covers_the_controls_until_it_is_closed(Key open, Key close)
    {
        using var game = TestGame.PastTutorial();
        var (yaw, energy, tokens) = (game.Yaw, game.Energy, game.Tokens);
        Assert.True(Input.PointerCaptured);

        game.Press(open);
        game.Run(seconds: 1);
        Assert.True(game.IsPaused);
        Assert.False(Input.PointerCaptured);

        game.MoveMouse(20, 0);
        // These keys could spend energy or tokens and W would push the stick, so unchanged amounts
        // and a stick at rest show that the screen keeps input from the game.
        Array.ForEach([Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4], game.Press);
        game.Hold(Key.W, seconds: 0.2f);
        Assert.Equal(Vector2.Zero, game.Find<Joystick>().Direction);
        Assert.Equal((yaw, energy, tokens), (game.Yaw, game.Energy, game.Tokens));

        game.Press(close);
        Assert.False(game.IsPaused);
        Assert.True(Input.PointerCaptured);
        game.AssertInControl();
    }

    [Fact]
    public void Left_Ctrl_frees_the_pointer_to_work_the_screen_and_the_wheel_zooms_the_map()
    {
        using var game = TestGame.PastTutorial();
        var stick = game.Find<Joystick>().Base.Object;
        Assert.False(stick.IsActive);

        Input.Queue.KeyDown(Key.LeftControl);
        game.Step();
        Assert.False(Input.PointerCaptured);
        Assert.True(stick.IsActive);

        // Has to come while Ctrl is still down, since the click needs a free pointer.
        game.Click(game.Find<GamePanel>().minimapButton);
        Input.Queue.KeyUp(Key.LeftControl);
        game.Run(seconds: 1);
        var map = game.Find<MiniMapZoom>().m_Map;
        var zoom = map.LocalScale.X;
        game.PointerMove(Screen.Center);
        Input.Queue.Scroll(2);
        game.Step();
        Assert.True(map.LocalScale.X > zoom);
    }

    [Fact]
    public void Two_fingers_walk_and_look_at_once()
    {
        using var game = TestGame.PastTutorial();
        game.StepOutside();
        var from = game.Position;

        game.PointerDown(new(200, 250), pointer: 0);
        game.PointerMove(new(200, 380), pointer: 0);
        // Pointer 0 is never lifted, so the walk goes on while pointer 1 turns the view. The
        // ranges below fail if either finger takes over from the other.
        game.Drag(new Vector2(800, 400), new Vector2(1000, 400), frames: 10, pointer: 1);

        Assert.True(game.Find<Joystick>().Base.Object.IsActive);
        Assert.InRange(game.Position.Z - from.Z, 0.5f, 2);
        Assert.InRange(game.Yaw, 25, 45);
    }

    [Fact]
    public void Tab_folds_the_quest_list_and_unfolds_it()
    {
        using var game = TestGame.PastTutorial();
        var row = game.Find<QuestItemView>(view => view.Object.IsActive);
        var wasShown = IsShown();
        // Works from either starting state: the first Tab must flip it and the second must bring
        // it back.
        foreach (var shown in (bool[])[!wasShown, wasShown])
        {
            game.Press(Key.Tab);
            game.Run(seconds: 1);
            Assert.Equal(shown, IsShown());
        }

        // A row counts as hidden if it is switched off, and also if it is still active but its
        // centre has left the screen.
        bool IsShown() => row.Object.IsActive && Ui.WholeScreen.Contains(PointerSteps.CenterOf(row));
    }

    [Theory]
    [InlineData(Key.E)]
    [InlineData(Key.MouseLeft)]
    public void The_use_key_enters_a_shelter_and_leaves_it(Key use)
    {
        using var game = TestGame.PastTutorial();
        var shelter = game.InDepot<Shelter>();
        game.PutNear(shelter);

        game.Press(use);
        game.Settle();
        Assert.True(game.Player.shelterMode);
        // Entering moves the player to the shelter's inner point, not just into a hiding state on
        // the spot.
        Assert.Equal(0, Vector3.Distance(shelter.InnerPoint.Position, game.Position), 0.05f);

        game.Press(use);
        game.Settle();
        Assert.False(game.Player.shelterMode);
        // The cost is taken once for going in and coming out together. A new PreparedSave has the
        // same energy as the one that PastTutorial used.
        Assert.Equal(new PreparedSave().Energy - shelter.cost, game.Energy);
        game.AssertInControl();
    }

    [Fact]
    public void Of_two_things_in_reach_the_use_key_takes_the_one_nearer_the_centre()
    {
        using var game = TestGame.PastTutorial();
        game.StepOutside();
        // All also returns hidden parts, so the batteries are narrowed to active ones. They are
        // then placed 0.4 to the left and right at equal distance, so that only the direction of
        // view can decide.
        var batteries = game.All<ToolPart>().Where(battery => battery.Object.IsActive).Take(2).ToArray();
        batteries[0].Transform.Position = game.Position + new Vector3(-0.4f, 0.8f, 1.4f);
        batteries[1].Transform.Position = game.Position + new Vector3(0.4f, 0.8f, 1.4f);
        game.Step(4);

        game.LookAt(batteries[1].Transform.Position);
        // Both must be on offer at this moment, or the key would have no choice to make.
        Assert.Equal(2, game.MarkersOnScreen.Count(marker => marker.Mode == MarkerMode.BUTTON));
        game.Press(Key.E);
        game.Run(seconds: 1);

        // Only the battery that was looked at is gone.
        Assert.Equal([true, false], batteries.Select(battery => battery.IsActive()));
    }
}
