namespace Vorn.Content.Tests;

public sealed class TappableTests
{
    /// <summary>Where a person who walks up to a thing stops, since it looks within reach from there.</summary>
    const float PersonStops = 3.8f;

    public static TheoryData<Type> Kinds =>
    [
        typeof(ToolPart), typeof(ChargeStation), typeof(Container), typeof(ConsumableContainer), typeof(Shelter),
        typeof(WorkbenchColumn), typeof(ReactorView), typeof(Gate), typeof(Switcher),
    ];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_thing_can_be_used_by_walking_straight_into_it_with_a_level_gaze(Type kind)
    {
        using var game = TestGame.PastTutorial();
        var thing = Usable(game, kind);
        var taps = 0;
        thing.OnItemPicked += _ => taps++;

        game.PutNear(thing);
        game.Hold(Key.W, seconds: 0.7f);
        game.Run(seconds: 0.3f);
        Assert.Equal(MarkerMode.BUTTON, game.MarkerOver(thing)?.Mode);
        game.Press(Key.E);

        Assert.Equal(1, taps);
    }

    /// <param name="rim">How far its side stands from its middle, if it is broad: a person measures from its side.</param>
    /// <param name="from">How far from its side the walk begins, which the room allows.</param>
    [Theory]
    [InlineData(typeof(ToolPart), 0, 9)]
    [InlineData(typeof(ChargeStation), 0, 9)]
    [InlineData(typeof(Container), 0, 9)]
    [InlineData(typeof(ConsumableContainer), 0, 9)]
    [InlineData(typeof(Shelter), 0, 9)]
    [InlineData(typeof(WorkbenchColumn), 0, 9)]
    [InlineData(typeof(ReactorView), ReactorProp.Rim, 7)]
    [InlineData(typeof(Gate), 0, 8)]
    [InlineData(typeof(Switcher), 0, 8)]
    public void Walking_up_to_a_thing_its_icon_asks_to_come_closer_until_its_button_shows_where_a_person_stops(
        Type kind, float rim, float from)
    {
        using var game = TestGame.PastTutorial();
        var thing = Usable(game, kind);
        var prompt = game.Find<UsePrompt>();
        var middle = thing.marker!.GetObjectPosition();
        game.PutAt(game.ApproachTo(thing, metres: rim + from, rim), facing: middle);
        var taps = 0;
        thing.OnItemPicked += _ => taps++;

        // A step at a time, pressing the use key whenever the thing shows only its icon.
        float? iconAt = null;
        while (game.MarkerOver(thing) is not { Mode: MarkerMode.BUTTON })
        {
            if (game.MarkerOver(thing) is { Mode: MarkerMode.ICON } icon)
            {
                iconAt ??= Away();
                game.Press(Key.E);
                Assert.Equal((icon, "Come closer", false), (prompt.FarOff, prompt.Text.Text, prompt.KeyCap.IsActive));
                // Over the icon, since from afar the thing itself is small and right under it.
                Assert.True(prompt.Plate.Object.IsActive);
                Assert.True(prompt.Plate.AnchoredPosition.Y - prompt.Plate.Size.Y > icon.Rect.AnchoredPosition.Y);
            }

            Assert.True(Away() > 1, $"The button never showed, nor did {(iconAt is null ? "the icon" : "the button")}.");
            game.Player.Transform.Rotation = Quaternion.Facing((middle - game.Position).Flat);
            game.Hold(Key.W, seconds: 0.05f);
        }

        Assert.InRange(Away(), PersonStops, PersonStops + 0.6f);
        Assert.InRange(iconAt ?? 0, Away() + 3, from + 0.01f);
        Assert.Equal((0, null), (taps, prompt.FarOff));
        game.Press(Key.E);
        Assert.Equal(1, taps);

        float Away() => (middle - game.Position).Flat.Length() - rim;
    }

    /// <summary>
    /// The tutorial switches its charge station off and on again, and a hint lights its target; neither may keep the button
    /// from showing where it shows for a dark thing, nor may a slowed game, whose physics steps come fewer to a frame.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1f)]
    [InlineData(true, 0.25f)]
    public void A_lit_thing_walked_up_to_shows_its_button_where_a_dark_one_does(bool switchedOffAndOn, float timeScale)
    {
        using var game = TestGame.PastTutorial();
        var station = Usable(game, typeof(ChargeStation));
        var middle = station.marker!.GetObjectPosition();
        game.PutAt(game.ApproachTo(station, metres: 6), facing: middle);
        TimeController.SetPlayScale(timeScale);
        if (switchedOffAndOn)
        {
            station.Deactivate();
            game.Step(2);
            station.Activate();
            game.Step(2);
        }

        station.marker.ShowHighlight(true, MarkerMode.HIGHLIGHT);
        Assert.Equal(MarkerMode.HIGHLIGHT, game.MarkerOver(station)?.Mode);
        while (game.MarkerOver(station) is not { Mode: MarkerMode.BUTTON })
        {
            Assert.True(Away() > 1, $"The button never showed; the marker was {game.MarkerOver(station)?.Mode}.");
            game.Player.Transform.Rotation = Quaternion.Facing((middle - game.Position).Flat);
            game.Hold(Key.W, seconds: 0.05f);
        }

        Assert.InRange(Away(), PersonStops, PersonStops + 0.6f);
        var taps = 0;
        station.OnItemPicked += _ => taps++;
        game.Press(Key.E);
        Assert.Equal(1, taps);

        float Away() => (middle - game.Position).Flat.Length();
    }

    [Fact]
    public void The_request_to_come_closer_goes_after_a_while_and_is_not_made_with_no_icon_in_sight()
    {
        using var game = TestGame.PastTutorial();
        var box = game.InDepot<ConsumableContainer>();
        var prompt = game.Find<UsePrompt>();
        game.PutAt(game.ApproachTo(box, metres: 6), facing: box.Transform.Position);

        game.Press(Key.E);
        Assert.True(prompt.Plate.Object.IsActive);
        game.Run(seconds: 2.5f);
        Assert.False(prompt.Plate.Object.IsActive);

        game.MoveMouse(180, 0);
        Assert.Empty(game.MarkersOnScreen);
        game.Press(Key.E);
        Assert.False(prompt.Plate.Object.IsActive);
    }

    /// <summary>
    /// Something of a kind that can be used now. A gate's reader takes taps once its points are in and its locker is open, and
    /// the switch is the vault's, on its wall, and not the hoist's lever, which is meant to be worked from inside its cage. The
    /// shelter by the vault's switch is taken away, since on the way to the switch its own button would take the use key.
    /// </summary>
    const float AloneMetres = 6;

    static PlayableObject Usable(TestGame game, Type kind)
    {
        TestGame.State.reactorManager.ActivateColumn();
        if (kind == typeof(Switcher))
        {
            var lever = game.Find<TimeLock>().Switch;
            game.Find<Shelter>(shelter => shelter.Room == lever.Room).Object.SetActive(false);
            return lever;
        }

        if (kind == typeof(Gate))
        {
            var gate = game.Find<Gate>(gate => gate.zoneIndex == 0);
            game.Gain(GameData.pointsId, GameData.gatesScore[gate.zoneIndex]);
            game.Run(seconds: 3);
            game.Use(game.Find<Container>(locker => locker.Room == gate.Room));
            return gate;
        }

        // Loot and shelters land wherever the floor is free, and another thing on the way would take the prompt.
        var usable = game.All<PlayableObject>().Where(each => each.Object.IsActive && each.IsActive()).ToArray();
        var things = usable.Where(each => each.GetType() == kind).ToArray();
        return things.FirstOrDefault(thing => !usable.Any(other => other != thing && Apart(other, thing) < AloneMetres)) ?? things[0];

        static float Apart(Component one, Component other) => Vector3.Distance(one.Transform.Position, other.Transform.Position);
    }
}
