/*
 * Plays the real game scene through TestGame, with key presses, taps, gains and stepped time, and
 * checks what the HUD then shows: counters, messages, prompt, map, cards and captions. Each test
 * opens a game of its own and disposes of it at its end. Frames or seconds must be run between an
 * action and its check wherever a panel needs them to catch up. Part of the state is read from
 * statics, such as Time.Scale, UIPanelsController and BotsController, and not from the game
 * object. Counter finds a resource's figure by its id, and AssertClear tells whether a name on the
 * map is covered by a sign.
 */
namespace Vorn.Content.Tests;

/// <summary>The HUD's wiring, worked by its keys in the real scene.</summary>
public sealed class HudTests
{
    /// <summary>
    /// The token counter must still read 50 in the pause, although 7 were gained just before it,
    /// and 57 after it. The message must be gone once play goes on, and not merely be covered
    /// during the pause.
    /// </summary>
    [Fact]
    public void A_pause_hides_the_message_and_holds_a_pickup_until_the_game_goes_on()
    {
        using var game = TestGame.PastTutorial();
        var (messages, tokens) = (game.Find<MessagePanel>(), Counter(game, GameData.tokenId));
        messages.Show("Hello", 60);
        game.Gain(GameData.tokenId, 7);
        game.Step();

        game.Press(Key.Escape);
        // Five seconds is far longer than a pickup needs to land, so a flight that went on during
        // the pause would show as 57 here.
        game.Run(seconds: 5);
        Assert.Equal(
            (PanelStates.Pause, true, "50"),
            (UIPanelsController.GetStateName(), game.Find<PauseWindow>().IsRunning, tokens.Text));

        game.Press(Key.Escape);
        game.Run(seconds: 2);
        Assert.Equal((PanelStates.Game, "57", null), (UIPanelsController.GetStateName(), tokens.Text, game.Message));
    }

    [Fact]
    public void A_pickup_lands_on_its_counter_and_shows_on_the_gates()
    {
        using var game = TestGame.PastTutorial();
        var (points, landing) = (Counter(game, GameData.pointsId), Vector2.Zero);
        game.Gain(GameData.pointsId, 250);
        // The handler is attached after the gain but before any time runs, so it is in place for
        // the landing. If the event never came, landing would stay zero and the distance check
        // below would catch it.
        game.Find<ConsumablePanel>().ReachTargetEvent += icon => landing = icon.Rect.Position.XY;
        game.Run(seconds: 2);

        // The landing may be off the counter's centre by at most the counter's own width.
        Assert.InRange(Vector2.Distance(landing, points.Rect.ScreenBounds.Center), 0, points.Rect.Size.X);
        // The same 250 points are written in two ways: padded to five digits on the counter, and
        // against the first gate's 1000 beside it. The gate with zone index 1 sets them against
        // its own 3000.
        Assert.Equal(("00250", "250/1000"), (points.Text, game.Find<ConsumablesInterface>().pointsForGatesText.Text));
        Assert.Equal("250/3000", game.Find<Gate>(gate => gate.zoneIndex == 1).pointsDisplayText.Text);
    }

    /// <summary>
    /// Both scales get the same 0.8 and 1.2 seconds and the same expectations, so the figure's
    /// flight must not slow down with the play scale.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    public void A_gains_figure_stands_for_a_second_and_lands_however_slowly_the_game_runs(float timeScale)
    {
        using var game = TestGame.PastTutorial();
        var points = Counter(game, GameData.pointsId);
        TimeController.SetPlayScale(timeScale);
        game.Gain(GameData.pointsId, 100);
        game.Run(seconds: 0.8f);
        var flight = game.Find<ConsumablePanel>();
        // The position is taken now, at 0.8 seconds, while the figure must still stand at its
        // origin. The check after 2 seconds in all then wants it landed, counted and hidden.
        var origin = flight.Rect.AnchoredPosition;

        game.Run(seconds: 1.2f);

        Assert.Equal((Vector2.Zero, "00100", false), (origin, points.Text, flight.Object.IsActive));
    }

    /// <summary>
    /// Every case starts with 10 energy and 25 tokens, which is exactly the price. Key 1 takes 10
    /// energy and leaves 0, keys 2 and 3 take 25 tokens, and key 4 takes 25 tokens and gives 10
    /// energy, so 10 becomes 20.
    /// </summary>
    [Theory]
    [InlineData(Key.Digit1, 0, 25)]
    [InlineData(Key.Digit2, 10, 0)]
    [InlineData(Key.Digit3, 10, 0)]
    [InlineData(Key.Digit4, 20, 0)]
    public void Each_ability_answers_to_its_key_when_its_price_is_just_met(Key key, int energyLeft, int tokensLeft)
    {
        using var game = TestGame.PastTutorial(new() { Energy = 10, Tokens = 25 });
        game.Press(key);
        Assert.Equal((energyLeft, tokensLeft), (game.Energy, game.Tokens));
    }

    [Fact]
    public void An_ability_that_cannot_be_paid_says_so_and_offers_no_advertisement_while_none_is_ready()
    {
        // 24 tokens is one short of the 25 that key 3 takes.
        using var game = TestGame.PastTutorial(new() { Tokens = 24 });
        game.Press(Key.Digit3);
        game.Run(seconds: 1);
        Assert.Equal((true, false), (game.Shows("Not enough tokens"), game.Offers("Watch an advert")));

        game.Choose("Carry on");
        // Carrying on must bring time back to full speed and leave the 24 tokens untouched.
        Assert.Equal((1, 24), (Time.Scale, game.Tokens));
    }

    [Fact]
    public void The_multitool_brings_the_abilities_and_the_quests_and_its_upgrades_lengthen_the_pulse()
    {
        using var game = TestGame.New();
        // A new game opens with a slide, which has to be closed before the keys are tried.
        game.CloseSlide();
        var (abilities, quests) = (game.Find<AbilityPanel>().panel, game.Find<QuestPanel>().panel);
        // Before the tool's first upgrade Tab must open nothing. After it the same key closes the
        // quests, which the upgrade itself has opened.
        game.Press(Key.Tab);
        Assert.False(abilities.IsActive || quests.IsActive);

        TestGame.State.toolManager.UpgradeTool(force: true);
        game.Step();
        // Read after one upgrade, to be compared with the data after three.
        var first = Pulse();
        Assert.True(abilities.IsActive && quests.IsActive);
        game.Press(Key.Tab);
        Assert.False(quests.IsActive);

        TestGame.State.toolManager.UpgradeTool(force: true);
        TestGame.State.toolManager.UpgradeTool(force: true);
        Assert.NotEqual(first, Pulse());

        AbilityData Pulse() => game.Find<AbilityManager>().GetAbilityData<BackLightAbility>();
    }

    [Fact]
    public void The_prompt_says_what_is_lacking_and_the_rules_refusals_reach_the_message_line()
    {
        // Without energy a container cannot be paid for, which the second half of the test needs.
        using var game = TestGame.PastTutorial(new() { Energy = 0 });
        var prompt = game.Find<UsePrompt>();

        // One tap gives two answers: the prompt names what is lacking, and the refusal of the
        // attempt goes to the message line.
        game.Tap(game.Find<ReactorView>());
        Assert.Equal(("Needs another battery", "Wrong item, try again"), (prompt.Text.Text, game.Message));

        var box = game.Find<ConsumableContainer>(each => each.Object.IsActive);
        game.Tap(box);
        Assert.Equal((false, ActivableManager.NoEnergyKey.Text), (prompt.KeyCap.IsActive, game.Message));

        // The gain is exactly the box's price, so a prompt that asked for more than the price
        // would fail. One step must be enough for it to change, without waiting for the energy to
        // land on its counter.
        game.Gain(GameData.energyId, box.cost);
        game.Step();
        Assert.Equal((true, "Search", $"{box.cost}"), (prompt.KeyCap.IsActive, prompt.Text.Text, prompt.Price.Text));
    }

    [Fact]
    public void The_map_stops_time_marks_the_player_and_the_creature_and_remembers_the_rooms_visited()
    {
        using var game = TestGame.PastTutorial();
        game.LeaveLobby();
        var viewer = game.Find<MapViewer>();
        // Counted while the map is closed. The open map must hold one child more, and closing it
        // must bring the count back, so that signs do not pile up with each opening.
        var icons = viewer.m_MapRect.Children.Count;

        game.Press(Key.M);
        Assert.Equal((true, icons + 1), (Time.Scale < 0.01f, viewer.m_MapRect.Children.Count));
        // Turns the icon's place back into metres: divided by the map's size it is a fraction, and
        // times the plan's size a distance. An icon a quarter of the map's width from the middle
        // stands for a quarter of the plan's width. This takes the anchored zero for the world's
        // zero.
        var marked = viewer.m_PlayerIcon.AnchoredPosition / viewer.m_MapRect.Size * FloorPlan.Bounds.Size.XZ;
        Assert.InRange(Vector2.Distance(marked, game.Position.XZ), 0, 0.01f);

        // The wheel zooms in on what is under the pointer.
        var before = viewer.m_PlayerIcon.Position.XY;
        game.Scroll(viewer.m_PlayerIcon.Object.Require<Image>(), notches: 3);
        Assert.InRange(viewer.m_MapRect.LocalScale.X, 1.5f, 2.5f);
        Assert.InRange(Vector2.Distance(before, viewer.m_PlayerIcon.Position.XY), 0, 1);

        // Escape opens the pause during play, but over the map it must only close the map, so the
        // state has to be Game and not Pause.
        game.Press(Key.Escape);
        game.Step();
        Assert.Equal(
            (PanelStates.Game, 1f, icons),
            (UIPanelsController.GetStateName(), Time.Scale, viewer.m_MapRect.Children.Count));

        // The visited rooms must outlast a restart. The viewer is looked up again afterwards,
        // since the one found earlier belongs to the scene before it.
        game.Restart();
        game.Run(seconds: 1);
        game.Press(Key.M);
        var names = game.Find<MapViewer>().m_MapRect.Object.GetAllInChildren<Label>().Select(label => label.Text).ToArray();
        Assert.Contains(FloorPlan.Doorway(DoorKind.LobbyDoor).To.Name, names);
        Assert.DoesNotContain(FloorPlan.Doorway(DoorKind.Gate0).To.Name, names);
    }

    [Fact]
    public void The_first_map_shows_the_lobby_with_the_reactor_and_its_sign_as_the_legend_has_it()
    {
        using var game = TestGame.New();
        game.CloseSlide();
        game.Run(seconds: 2);

        game.Press(Key.M);

        // Makes sure that the player is not in the reactor's room, so that its name and sign
        // cannot be owed to her standing there.
        Assert.NotEqual(FloorPlan.Room('R'), FloorPlan.RoomAt(game.Position));
        Assert.True(game.Find<MinimapPanel>().panel.IsActive, "The map did not open.");
        var map = game.Find<MinimapPanel>().panel;
        // Only active signs count, since the search through the children may also return hidden
        // ones. A sign is known by its object's name, which equals the name of its SpotKind.
        var signs = map.GetAllInChildren<Image>().Where(sign => sign.Object.IsActive).Select(sign => sign.Object.Name);
        var names = map.GetAllInChildren<Label>().Where(name => name.Object.IsActive).Select(name => name.Text).ToArray();
        Assert.Contains(nameof(SpotKind.Reactor), signs);
        Assert.Contains(FloorPlan.Room('R').Name, names);
        Assert.DoesNotContain(FloorPlan.Doorway(DoorKind.LobbyDoor).To.Name, names);
    }

    [Fact]
    public void On_the_map_a_rooms_name_steps_off_the_players_arrow_and_back()
    {
        using var game = TestGame.PastTutorial();
        game.LeaveLobby();
        var (viewer, bay) = (game.Find<MapViewer>(), FloorPlan.Doorway(DoorKind.LobbyDoor).To);
        // Single also checks that the bay's name stands on the map just once.
        var name = viewer.m_MapRect.Object.GetAllInChildren<Label>().Single(label => label.Text == bay.Name);

        // The middle of the bay is where its name has its home, so the arrow now lies right on the
        // name.
        game.PutAt(bay.Center with { Y = 0 });
        game.Press(Key.M);
        game.Step();
        AssertClear(name, viewer.m_PlayerIcon);

        // Closes the map, moves the player away from the middle and opens it again, since a name
        // that had stepped aside must go home once the arrow has left.
        game.Press(Key.M);
        game.LeaveLobby();
        game.Press(Key.M);
        game.Step();
        var home = name.Rect.AnchoredPosition / viewer.m_MapRect.Size * FloorPlan.Bounds.Size.XZ;
        Assert.InRange(Vector2.Distance(home, bay.Center.XZ), 0, 0.01f);
    }

    [Fact]
    public void On_the_map_a_rooms_name_steps_off_the_creatures_sign()
    {
        using var game = TestGame.PastTutorial();
        var lobby = game.Position;
        // Leaving the lobby is what brings the creature. The player then goes back, so that her
        // arrow is far from the bay's name and only the creature's sign can push it.
        game.LeaveLobby();
        game.PutAt(lobby);
        game.WakeCreature();
        var (viewer, bay) = (game.Find<MapViewer>(), FloorPlan.Doorway(DoorKind.LobbyDoor).To);
        var name = viewer.m_MapRect.Object.GetAllInChildren<Label>().Single(label => label.Text == bay.Name);
        // The creature has to be moved before the map opens, as it is drawn where it stands then.
        game.Vorn.Position = bay.Center with { Y = 0 };

        game.Press(Key.M);
        game.Step();

        AssertClear(name, Assert.Single(viewer.EnemyIcons));
    }

    /// <summary>Whether the text of a name is clear of the core of a sign, which its point and tail fill.</summary>
    static void AssertClear(Label name, UiRect sign)
    {
        // The map may be zoomed, so the scale is worked out as screen size over layout size and
        // applied to the text's own size, which is in layout units.
        var (box, scale) = (name.Rect.ScreenBounds, name.Rect.ScreenBounds.Size / name.Rect.Size);
        // Measures the text itself, centred in its label, because the label's box may be wider
        // than the words in it.
        var text = Rect.Between(box.Center - name.TextSize * scale / 2, box.Center + name.TextSize * scale / 2);
        var bounds = sign.ScreenBounds;
        // A quarter of the size to each side of the centre leaves the middle half: a sign of 40 by
        // 40 has a core of 20 by 20. The name may overlap the rim around it.
        var core = Rect.Between(bounds.Center - bounds.Size / 4, bounds.Center + bounds.Size / 4);
        // Two boxes overlap when they do so on both axes. The comparisons are strict, so boxes
        // that only touch count as clear.
        var isCovered = text.Min.X < core.Max.X && core.Min.X < text.Max.X && text.Min.Y < core.Max.Y && core.Min.Y < text.Max.Y;
        Assert.False(isCovered, $"{text} covers {core}");
    }

    [Fact]
    public void The_cards_at_the_top_fade_while_the_sign_over_the_door_ahead_lies_under_them()
    {
        using var game = TestGame.PastTutorial();
        game.LeaveLobby();
        var bay = FloorPlan.Doorway(DoorKind.LobbyDoor).To;
        var doorway = bay.Doorways.First(each => each.Kind == DoorKind.Open && each.Height == Doorway.LowHeight);
        var mouth = doorway.MouthIn(doorway.Beyond(bay));
        // A spot 3.5 metres out from the doorway's mouth, along the way the mouth faces.
        var front = mouth.Position + mouth.Rotation * Vector3.Forward * 3.5f;
        var cards = game.Find<CardsClearOfSigns>().Cards;
        float[] Alphas() => [.. cards.Select(card => card.Fade.Alpha)];

        game.PutAt(front with { Y = 0 }, facing: mouth.Position);
        game.Run(seconds: 0.5f);
        Assert.Contains(Alphas(), alpha => alpha < 0.5f);

        // The point faced is the mouth mirrored through the player's place, so she stands on the
        // same spot with her back to the sign. Only the direction of view has changed.
        game.PutAt(front with { Y = 0 }, facing: front + (front - mouth.Position));
        game.Run(seconds: 0.5f);
        Assert.All(Alphas(), alpha => Assert.Equal(1, alpha));

        // Facing it again, with a wall between that hides it.
        var wall = new SceneObject("Wall") { Layer = GameLayers.Location };
        (wall.Transform.Position, wall.Transform.Rotation) = (Vector3.Lerp(front, mouth.Position, 0.5f) with { Y = 2 }, mouth.Rotation);
        // Centred at a height of 2 with a height of 4, the wall reaches from the floor to 4
        // metres, and it is turned as the mouth is, so its broad side cuts the line of sight.
        wall.Add(new BoxCollider { Size = new(8, 4, 0.3f) });
        game.PutAt(front with { Y = 0 }, facing: mouth.Position);
        game.Run(seconds: 0.5f);
        Assert.All(Alphas(), alpha => Assert.Equal(1, alpha));
    }

    [Fact]
    public void A_prompt_and_an_objective_that_stand_still_allocate_nothing()
    {
        using var game = TestGame.PastTutorial();
        game.PutNear(game.Find<ReactorView>());
        game.Run(seconds: 1);

        // Without this a hidden prompt would pass the check below, as it has nothing to allocate.
        Assert.True(game.Find<UsePrompt>().Plate.Object.IsActive);
        // The least of several stretches, since the game's slow timers do allocate when they fire.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => game.BytesAllocatedIn(frames: 10)));
    }

    [Fact]
    public void The_use_key_leaves_a_shelter()
    {
        using var game = TestGame.PastTutorial();
        var leave = game.Find<GamePanel>().shelterButton;
        game.Tap(game.Find<Shelter>(shelter => shelter.Object.IsActive));
        // Entering a shelter takes time, so the test waits for the leave button to run before it
        // presses the key.
        game.RunUntil(() => leave.IsRunning);
        game.Step(2);

        game.Press(Key.E);
        game.RunUntil(() => !game.Player.shelterMode);
        Assert.False(leave.IsRunning);
    }

    [Fact]
    public void The_vorns_sounds_are_captioned_as_they_are_heard_on_their_side_with_the_reach_of_a_pulse()
    {
        using var game = TestGame.PastTutorial();
        var lobby = game.Position;
        game.StepOutside();
        var (caption, here) = (game.Find<HumCaption>(), game.Position);
        // Until it is woken the creature is still hatching: it breathes instead of humming, and
        // the caption says that a pulse would not stun it.
        Assert.Equal(
            ("Heard_breathing", "Heard_no_stun", BehaviourType.HATCHING),
            (Heard(here + Vector3.Forward * 2.5f).Key, caption.ReachShown, BotsController.CurrState));

        game.WakeCreature();
        game.PutAt(here, facing: here + Vector3.Forward);

        // Facing north: the arrow points up for ahead, right for east.
        Assert.Equal(("Heard_hum", Vector2.UnitY), Heard(here + Vector3.Forward * 2.5f));
        Assert.Equal(("Heard_hum", Vector2.UnitX), Heard(here + Vector3.Right * 2.5f));
        Assert.Equal(("Heard_hum", -Vector2.UnitX), Heard(here - Vector3.Right * 2.5f));

        // The pulse's reach is measured from Wenda, as the vorn's controller measures it.
        var reach = VornRig.ShockWaveReach;
        // Pins the reach, so that the cases below stand for 8.5 and 11.5 metres, one on each side
        // of the limit.
        Assert.Equal(10, reach);
        Assert.Equal((true, "Heard_in_reach"), Reach(reach - 1.5f));
        Assert.Equal((false, "Heard_out_of_reach"), Reach(reach + 1.5f));
        Assert.Equal(("in reach of a pulse", "out of a pulse's reach"), (Texts.Game("Heard_in_reach"), Texts.Game("Heard_out_of_reach")));

        // The hum carries 42 m, and is faint over the last part of the way.
        (float Metres, string? Heard)[] distances = [(20, "Heard_hum"), (33, "Heard_hum_faint"), (46, null)];
        foreach (var (metres, expected) in distances)
        {
            // The patrol spot found may lie behind a wall, which adds a mark to the key. It is
            // taken out because this loop is about distance alone.
            var heard = Heard(SpotAt(metres), settle: 1).Key?.Replace("_walled", "");
            Assert.Equal((metres, expected), (metres, heard));
            // The nearest patrol spot is seldom at the exact distance, so 3 metres are allowed.
            // The last case stays valid even so: 46 - 3 = 43, still beyond the 42 that the hum
            // carries.
            Assert.InRange(Vector3.Distance(game.Vorn.Position, here), metres - 3, metres + 3);
        }

        game.PutAt(lobby);
        var behindWall = Facility.Whole.Spots(SpotKind.Patrol).Select(spot => spot.Position)
            .First(spot => Vector3.Distance(spot, lobby) is > 8 and < 25 && IsWalledOff(lobby, spot));
        // Only the start is compared, since the key may go on after it, for instance when the hum
        // is also faint.
        Assert.StartsWith("Heard_hum_walled", Heard(behindWall, settle: 1).Key);

        game.Press(Key.Escape);
        game.Step(2);
        Assert.Null(caption.Shown);
        game.Press(Key.Escape);

        // Rearing up at the player as it finds her, it hums on.
        game.PutAt(here, facing: here + Vector3.Forward);
        Heard(here - Vector3.Forward * 8, settle: 1);
        var bots = game.Find<BotsController>();
        bots.DetectPlayer();
        bots.HoldOff(seconds: 5);
        // The state is read before Heard runs its frame, because the parts of a tuple are worked
        // out from left to right.
        Assert.Equal((BehaviourType.NOTICE, "Heard_hum"), (BotsController.CurrState, Heard(here - Vector3.Forward * 8).Key));

        Vector3 SpotAt(float metres) => Facility.Whole.Spots(SpotKind.Patrol)
            .Select(spot => spot.Position).MinBy(spot => MathF.Abs(Vector3.Distance(spot, here) - metres));

        // Looks at 40 points between the two ends, leaving out the ends themselves. A point that
        // lies in no space of the floor plan counts as wall. Over 25 metres the points are about
        // 0.6 metres apart.
        static bool IsWalledOff(Vector3 from, Vector3 to) =>
            Enumerable.Range(1, 40).Any(step => FloorPlan.SpaceAt(Vector3.Lerp(from, to, step / 41f)) is null);

        (bool IsWithin, string? Said) Reach(float metres)
        {
            // Measured from the player's trigger, not from her feet. The creature keeps its own
            // height, so only its place on the floor is chosen here, and the distance is then
            // taken anew from where it really stands.
            var wenda = game.Player.playerTrigger.Position;
            Heard((wenda + Vector3.Forward * metres) with { Y = game.Vorn.Position.Y });
            return (Vector3.Distance(wenda, game.Vorn.Position) <= reach, caption.ReachShown);
        }

        (string? Key, Vector2 Side) Heard(Vector3 vorn, float settle = 0)
        {
            // Held in place while a loop that a wall has come between crosses into the muffled one.
            for (var frame = 0; frame <= settle * Video.MaxFrameRate; frame++)
            {
                // Set again before each step, since the creature may move by itself. With a settle
                // of 0 the loop runs one frame, and with 1 it runs a second's frames and one more.
                game.Vorn.Position = vorn;
                game.Step();
            }

            // The arrow is drawn pointing left.
            var points = -caption.Arrow.Right;
            // Rounding to whole numbers lets the direction be compared exactly with the unit
            // vectors.
            return (caption.Shown, Vector2.Round(new(points.X, points.Y)));
        }
    }

    /// <summary>
    /// Single throws if the id has no counter or more than one, so a wrong id fails at once.
    /// </summary>
    static Label Counter(TestGame game, string id) =>
        game.Find<ConsumablesInterface>().consumablePairs.Single(pair => pair.id == id).textField;
}
