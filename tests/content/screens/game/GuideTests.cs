/*
 * Plays through the stages of the game and checks that the objective card, the hint's arrow and
 * the map's pin send the player to the right place. The card is read by the key of the advice it
 * shows, and by its text where a place is named. Objects are used, moved or deactivated to bring
 * about a situation, and then the game has to step or run before the card is read. Chases start
 * with the vorn put a few metres ahead of the player outside the lobby, followed by DetectPlayer.
 */
namespace Vorn.Content.Tests;

public sealed class GuideTests
{
    [Fact]
    public void Every_moment_of_the_tutorial_has_its_own_advice_and_every_wait_its_bar()
    {
        // The only test here that starts at the very beginning; the order of the calls below is
        // the order of the tutorial itself.
        using var game = TestGame.New();
        var card = game.Find<ObjectiveCard>();
        game.CloseSlide();
        Expect("Next_leave_lift");

        var battery = game.Find<ToolPart>(part => part.PointId == WorldIds.TutorialBatteryPoint);
        game.PutNear(battery);
        game.CloseSlide();
        Expect("Next_first_battery");
        game.Use(battery);
        Expect("Next_first_to_reactor");
        game.Use(game.Find<ReactorView>());
        Expect("Next_reactor_starting", isWait: true);

        var column = game.Find<WorkbenchColumn>(each => each.ID == 0);
        // The column becomes active only some time after the reactor was used, so the game runs on
        // until then.
        game.RunUntil(column.IsActive, maxSeconds: 60);
        Expect("Next_take_tool");
        game.Use(column);
        Expect("Next_tool_starting", isWait: true);
        game.CloseSlide();
        Expect("Next_first_charge");
        game.Use(game.Find<DialogManager>().chargeStation);
        Expect("Next_briefing", isWait: true);
        game.CloseSlide();
        Expect("Next_door_opening", isWait: true);
        game.RunUntil(() => game.Find<LobbyController>().IsLobbyDoorActive);
        Expect("Next_battery_depot");

        // The objective offers a hint from here on, and the slide says what tokens buy.
        var tokens = game.Find<TutorialPanel>().stepObjects[4];
        game.RunUntil(() => tokens.IsActive, maxSeconds: 1);
        Assert.Equal("Tokens buy help", tokens.GetAllInChildren<Label>()[0].Text);
        game.CloseSlide();

        // Checks the advice after a single step. For a wait, the bar must also be seen running and
        // more than a tenth full within 15 seconds, which moves the game on as well; otherwise no
        // bar may run.
        void Expect(string advice, bool isWait = false)
        {
            game.Step();
            Assert.Equal(advice, card.Shown.Key);
            if (isWait)
                game.RunUntil(() => card.WaitBar is { IsRunning: true, FillAmount: > 0.1f }, maxSeconds: 15);
            else
                Assert.False(card.WaitBar.IsRunning);
        }
    }

    [Fact]
    public void A_hint_names_what_it_lights_and_where_and_shows_it_on_the_map_until_it_is_seen_within_reach()
    {
        using var game = TestGame.PastTutorial();
        game.LeaveLobby();
        var (card, viewer) = (game.Find<ObjectiveCard>(), game.Find<MapViewer>());
        game.Press(Key.Digit2);
        game.Step();
        var target = Assert.IsType<CollectedObject>(game.Find<AbilityManager>().HintTarget);
        Assert.Contains("Make for the crowbar in the workshop, marked in green.", card.Text.Text);

        game.Press(Key.M);
        var sign = viewer.m_MapRect.Children.Single(pin => pin.Object.Name == "Hint");
        // Turns the pin's place on the map into metres: a pin a quarter of the map's width along,
        // on a floor 80 m wide, stands for 20 m. No offset is added, so the map's anchor and the
        // world's origin have to coincide.
        var marked = ((UiRect)sign).AnchoredPosition / viewer.m_MapRect.Size * FloorPlan.Bounds.Size.XZ;
        Assert.True(sign.Object.IsActive);
        Assert.InRange(Vector2.Distance(marked, target.Transform.Position.XZ), 0, 0.01f);
        game.Press(Key.M);

        // Coming near is enough to end the hint; the object is not picked up.
        game.PutNear(target);
        Assert.Null(game.Find<AbilityManager>().HintTarget);
        Assert.Equal("Next_battery_depot", card.Shown.Key);
        game.Press(Key.M);
        Assert.False(sign.Object.IsActive);
    }

    [Fact]
    public void Once_the_loose_batteries_are_gone_the_advice_leads_through_the_strongroom_puzzle()
    {
        using var game = TestGame.PastTutorial();
        var card = game.Find<ObjectiveCard>();
        // Loose batteries come before the untouched puzzle in the card's advice, so they are taken
        // away first.
        foreach (var battery in game.All<ToolPart>())
            battery.Deactivate();

        (string Advice, PlayableObject Target)[] steps =
        [
            ("Next_take_crowbar", game.Find<CollectedObject>(item => item.itemInfo == Items.Crowbar)),
            ("Next_use_crowbar", game.Find<ConstructionWoods>()),
            ("Next_take_queen", game.Find<CollectedObject>(item => item.itemInfo == Items.ChessQueen)),
            ("Next_use_queen", game.Find<Display>()),
        ];
        // The order matters, because using one target is what makes the next advice due.
        foreach (var (advice, target) in steps)
        {
            game.Run(seconds: 2);
            Assert.Equal(advice, card.Shown.Key);
            game.Use(target);
        }

        Assert.Equal("Next_strongroom", card.Shown.Key);
    }

    /// <summary>A battery that is put down, or that takes the place of one taken, is the same object as before, elsewhere.</summary>
    [Fact]
    public void A_battery_counts_where_it_lies_now_and_not_where_it_began()
    {
        using var game = TestGame.PastTutorial();
        var card = game.Find<ObjectiveCard>();
        // The array fixes the choice before anything is deactivated. A lazy query would look again
        // afterwards and find no active battery in the depot.
        var depot = game.All<ToolPart>()
            .Where(battery => battery.IsActive() && FloorPlan.RoomAt(battery.Transform.Position)?.Area == Area.Depot).ToArray();
        var first = game.Find<ToolPart>(battery => FloorPlan.RoomAt(battery.Transform.Position)?.Area == Area.Lobby);
        foreach (var battery in depot)
            battery.Deactivate();

        // With the depot's own batteries gone, only this one from the lobby can call up the advice
        // for the depot.
        first.Transform.Position = depot[0].Transform.Position;
        first.Activate();
        game.Run(seconds: 2);
        Assert.Equal("Next_battery_depot", card.Shown.Key);

        // The counter-check: without the moved battery the advice must go, so nothing else was
        // causing it.
        first.Deactivate();
        game.Run(seconds: 2);
        Assert.NotEqual("Next_battery_depot", card.Shown.Key);
    }

    [Fact]
    public void A_key_item_that_was_put_down_elsewhere_is_sent_for_where_it_lies()
    {
        using var game = TestGame.PastTutorial();
        var card = game.Find<ObjectiveCard>();
        foreach (var battery in game.All<ToolPart>())
            battery.Deactivate();
        game.Run(seconds: 2);
        Assert.Contains("the crowbar from the workshop", card.Text.Text);

        var stores = FloorPlan.Room('c');
        // Moved without being picked up, to a metre above the middle of another room, so the text
        // has to follow the item's present position.
        game.Find<CollectedObject>(item => item.itemInfo == Items.Crowbar).Transform.Position = stores.Center + Vector3.Up;
        game.Run(seconds: 2);

        Assert.Equal("Next_take_crowbar", card.Shown.Key);
        Assert.Contains($"the crowbar from the {stores.Name.ToLowerInvariant()}", card.Text.Text);
    }

    [Fact]
    public void A_puzzle_that_has_been_begun_comes_before_the_loose_batteries()
    {
        using var game = TestGame.PastTutorial();
        // The loose batteries stay in place here, unlike in the test of the whole puzzle, so the
        // advice for the queen has to win over them.
        game.Use(game.Find<CollectedObject>(item => item.itemInfo == Items.Crowbar));
        game.Use(game.Find<ConstructionWoods>());
        game.Run(seconds: 2);

        Assert.Equal("Next_take_queen", game.Find<ObjectiveCard>().Shown.Key);
    }

    [Fact]
    public void A_hint_out_of_view_gets_an_arrow_on_the_side_to_turn_to_until_its_target_is_in_view_or_reached()
    {
        using var game = TestGame.PastTutorial();
        var (card, arrow) = (game.Find<ObjectiveCard>(), game.Find<HintArrow>());
        game.Press(Key.Digit2);
        var target = Assert.IsAssignableFrom<PlayableObject>(arrow.Abilities.HintTarget);
        // Facing the target is the starting point for the turns below, which go to the right and
        // so move it towards the left edge.
        game.LookAt(target.Transform.Position);
        Assert.Equal(("Next_follow_hint", false), (card.Shown.Key, arrow.Pivot.Object.IsActive));

        // Its own lit marker shows where it is while it is in view, off to the side.
        game.MoveMouse(right: 35, up: 0);
        game.Step();
        Assert.False(arrow.Pivot.Object.IsActive, "The arrow shows while the target is in view.");

        // Right at the edge of the screen its marker is pressed against the edge, where it is easily missed.
        var seen = target.marker!.GetMarkerPosition();
        // Turns in small steps until the marker is within a twentieth of the screen's height of
        // the left edge, 54 pixels on a height of 1080. The step after each turn lets the camera
        // and the arrow follow.
        while (arrow.Camera.WorldToScreen(seen).X > Screen.Height * 0.05f)
        {
            game.MoveMouse(right: 1, up: 0);
            game.Step();
        }

        // Makes sure that the check below is about a marker still on the screen and not one
        // already past its edge.
        Assert.True(arrow.Camera.WorldToScreen(seen).X > 0, "The turn passed the edge of the screen in one step.");
        Assert.True(arrow.Pivot.Object.IsActive, "No arrow shows while the target is at the edge of the screen.");

        game.MoveMouse(right: 55, up: 0);
        game.Step();
        // An upward axis with x below -0.9 points within about 26 degrees of straight left.
        Assert.True(arrow.Pivot.Object.IsActive && arrow.Pivot.Up.X < -0.9f, "The arrow does not point left.");

        game.PutNear(target);
        // Turning away after coming near shows that the hint has ended: a target merely out of
        // view would bring the arrow back.
        game.MoveMouse(right: 90, up: 0);
        Assert.Equal(("Next_battery_depot", false), (card.Shown.Key, arrow.Pivot.Object.IsActive));
    }

    /// <summary>A pulse costs 10 and a shelter 2: the advice names what the energy left will still buy.</summary>
    [Theory]
    [InlineData(10, "Next_run")]
    [InlineData(9, "Next_run_drained")]
    [InlineData(Economy.ShelterCost, "Next_run_drained")]
    [InlineData(Economy.ShelterCost - 1, "Next_run_empty")]
    public void A_chase_is_told_to_run_with_what_the_energy_left_can_pay_for(int energy, string advice)
    {
        // The rows lie on both sides of the two prices, so 9 still buys a shelter but no pulse,
        // and one less than a shelter costs buys neither.
        using var game = TestGame.PastTutorial(new() { Energy = energy });
        var card = game.Find<ObjectiveCard>();
        game.WakeCreature();
        // The chase has to be met outside, since in the lobby the card calls her safe.
        game.StepOutside();
        game.Vorn.Position = game.Position + game.Player.Transform.Forward * 8;
        game.Find<BotsController>().DetectPlayer();
        game.Step(2);

        Assert.Equal((advice, true), (card.Shown.Key, card.Shown.IsUrgent));
    }

    /// <summary>The bearing of the target from straight ahead, positive to the right, and the arrow's angle on the screen.</summary>
    [Theory]
    [InlineData(50)]
    [InlineData(-50)]
    [InlineData(90)]
    [InlineData(-90)]
    [InlineData(150)]
    [InlineData(-150)]
    public void The_hint_arrow_points_round_the_crosshair_to_the_side_of_the_target(float bearing)
    {
        using var game = TestGame.PastTutorial();
        var arrow = game.Find<HintArrow>();
        game.LeaveLobby();
        game.Press(Key.Digit2);
        var target = Assert.IsAssignableFrom<PlayableObject>(arrow.Abilities.HintTarget);
        // Only the direction on the floor counts, so the target's height cannot tilt the bearing.
        var toTarget = Vector3.Normalize((target.Transform.Position - game.Position).Flat);

        // Turning the heading by the negative bearing puts the target at the bearing itself: for
        // 50 she looks 50 degrees to the left of it, and it lies 50 degrees to her right.
        game.PutAt(game.Position, facing: game.Position + Quaternion.Euler(0, -bearing, 0) * toTarget);
        game.Step();

        // Clockwise from straight up, as the screen's y runs up.
        var up = arrow.Pivot.Up;
        Assert.True(arrow.Pivot.Object.IsActive);
        // With x before y the angle is 0 for straight up, 90 for right and -90 for left, which
        // matches the sign of the bearing. Three degrees either way are allowed.
        Assert.InRange(Maths.TurnBetween(MathF.Atan2(up.X, up.Y) * Maths.RadToDeg, bearing), -3, 3);
    }

    [Fact]
    public void A_chase_into_the_lobby_is_told_that_it_is_safe_there_until_the_vorn_gives_up()
    {
        using var game = TestGame.PastTutorial();
        var card = game.Find<ObjectiveCard>();
        var lobby = ChasedOutside(game);
        Assert.Equal(("Next_run", true), (card.Shown.Key, card.Shown.IsUrgent));

        game.PutAt(lobby);
        game.Step(2);
        Assert.Equal(("Next_safe_in_lobby", false), (card.Shown.Key, card.Shown.IsUrgent));

        // Past the slide that the first sighting raises.
        for (var second = 0; second < 90 && card.Shown.Key == "Next_safe_in_lobby"; second++)
        {
            // Runs one second at a time so that a pause is noticed and ended with Space; a paused
            // game would not reach the vorn's giving up. After 90 rounds the loop ends anyway and
            // the assertion below fails.
            game.Run(seconds: 1);
            if (game.IsPaused)
                game.Press(Key.Space);
        }

        Assert.Equal("Next_battery_depot", card.Shown.Key);
    }

    [Fact]
    public void Only_the_lobby_itself_is_called_safe_and_not_the_corners_of_the_rooms_beside_it()
    {
        using var game = TestGame.PastTutorial();
        var card = game.Find<ObjectiveCard>();
        var lobby = ChasedOutside(game);

        // The box round the whole lobby reaches into the depot's rooms south of the airlock's latitude.
        var spaces = FloorPlan.Spaces.Where(IsLobby).ToArray();
        // One box around the lobby's spaces, which also covers ground that belongs to none of
        // them.
        var around = spaces.Aggregate(Bounds.Empty, (box, space) => box.Including(space.Bounds));
        // Looks for a tile outside the lobby that lies inside that box, half a metre in from its
        // sides, yet more than a metre clear of the lobby's real spaces. The points are raised a
        // metre off the floor for the tests against the boxes. First throws if the plan has no
        // such tile, so the test cannot pass without one.
        var corner = FloorPlan.Rooms.Where(room => !IsLobby(room)).SelectMany(room => room.Tiles)
            .Select(tile => tile.Center)
            .First(point => around.Grown(-0.5f).Contains(point + Vector3.Up)
                && !spaces.Any(space => space.Bounds.Grown(1).Contains(point + Vector3.Up)));

        // The same chase serves for both places, so only the player's position can make the
        // difference in the advice.
        foreach (var (place, key) in (ReadOnlySpan<(Vector3, string)>)[(corner, "Next_run"), (lobby, "Next_safe_in_lobby")])
        {
            game.PutAt(place);
            game.Step(2);
            Assert.Equal(key, card.Shown.Key);
        }

        // A doorway counts as lobby when it leads from a lobby room.
        static bool IsLobby(Space space) => space is Room { Area: Area.Lobby } or Doorway { From.Area: Area.Lobby };
    }

    /// <summary>Wakes the vorn and has it find the player out in the depot; returns where she stood in the lobby.</summary>
    static Vector3 ChasedOutside(TestGame game)
    {
        // Kept before StepOutside moves her, so that a test can put her back on a spot that is
        // surely in the lobby.
        var lobby = game.Position;
        game.WakeCreature();
        game.StepOutside();
        game.Vorn.Position = game.Position + game.Player.Transform.Forward * 8;
        game.Find<BotsController>().DetectPlayer();
        game.Step(2);
        return lobby;
    }

    [Fact]
    public void The_advice_follows_a_main_quest_from_its_last_battery_to_its_gate()
    {
        // Four batteries leave one to find, and no energy makes the recharge a stage of its own.
        using var game = TestGame.PastTutorial(new() { Batteries = 4, Energy = 0 });
        var card = game.Find<ObjectiveCard>();

        game.Use(game.Find<ToolPart>(battery => battery.IsActive()));
        Expect("Next_to_reactor");
        game.Use(game.Find<ReactorView>());
        Expect("Next_take_part");
        game.Use(game.Find<WorkbenchColumn>(column => column.IsActive()));
        Expect("Next_recharge");
        // Exactly the cost is given, which must be enough to move the advice on; the points for
        // the first gate below are exact in the same way.
        game.Gain(GameData.energyId, Economy.LootBoxCost);
        Expect("Next_points");
        game.Gain(GameData.pointsId, GameData.gatesScore[0]);
        Expect("Next_gate_depot");

        void Expect(string advice)
        {
            game.Step();
            Assert.Equal(advice, card.Shown.Key);
        }
    }
}
