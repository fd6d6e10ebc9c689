/*
 * Stands the player at chosen distances from real props and checks whether and where their markers
 * show. The direction to stand in comes from the prop's first standing place, so the view of it is
 * one that a player can have. Time is run after each move, so that the markers can follow before
 * MarkerOver is asked. Footprint projects a prop's box through the same MarkersInterface that the
 * scene uses, which makes it comparable with a marker's anchored position.
 */
namespace Vorn.Content.Tests;

/// <summary>Where the markers of the shipped props show, seen through the player's eyes.</summary>
public sealed class MarkerTests
{
    public static TheoryData<Type, float> Things => new()
    {
        { typeof(CollectedObject), 1.2f }, { typeof(CollectedObject), 3 }, { typeof(ConsumableContainer), 1.3f },
        { typeof(ConsumableContainer), 3.5f }, { typeof(ChargeStation), 1.4f }, { typeof(Shelter), 2 },
    };

    [Theory]
    [MemberData(nameof(Things))]
    public void A_marker_stands_on_its_thing_whether_that_is_near_or_far(Type kind, float metres)
    {
        using var game = TestGame.PastTutorial();
        // The type must match exactly, so a derived kind does not stand in for the one asked for.
        // The prop must also be usable now, as others may show no marker.
        var thing = game.All<PlayableObject>().First(each => each.GetType() == kind && each.Object.IsActive && each.IsActive());
        var middle = thing.marker!.GetObjectPosition();
        // A level direction of length one, so that multiplying it by metres gives the distance
        // along the floor.
        var outward = (Reach.StandingPlaces(thing).First() - middle).Flat.Normalized;
        game.PutAt((middle + outward * metres) with { Y = 0 }, facing: middle);
        game.LookAt(middle);
        game.Run(seconds: 0.3f);

        var marker = game.MarkerOver(thing) ?? throw new InvalidOperationException($"{thing} shows no marker.");
        var footprint = Footprint(game, thing.marker.meshRenderer!.Bounds);
        Assert.True(
            footprint.Contains(marker.Rect.AnchoredPosition), $"The marker at {marker.Rect.AnchoredPosition} is off {footprint}.");
    }

    [Fact]
    public void A_lit_marker_hides_while_the_creature_stands_in_front_of_its_thing()
    {
        // Enough energy for the ability on key 1, which takes 10.
        using var game = TestGame.PastTutorial(new() { Energy = 20 });
        game.WakeCreature();
        game.LeaveLobby();
        var box = game.AllInDepot<ConsumableContainer>()
            .OrderBy(each => Vector3.Distance(each.Transform.Position, game.Position)).First();
        var middle = box.marker!.GetObjectPosition();
        var outward = (Reach.StandingPlaces(box).First() - middle).Flat.Normalized;
        game.PutAt((middle + outward * 6) with { Y = 0 }, facing: middle);
        game.LookAt(middle);
        game.Press(Key.Digit1);
        game.Run(seconds: 0.3f);
        // The marker must be seen first, or its absence at the end would prove nothing.
        Assert.NotNull(game.MarkerOver(box));

        // At 3 of the 6 metres along the same line, the creature stands halfway between the player
        // and the box.
        game.Vorn.Position = (middle + outward * 3) with { Y = 0 };
        game.Step(2);
        Assert.Null(game.MarkerOver(box));
    }

    [Fact]
    public void The_reactors_marker_held_at_the_edge_of_the_view_keeps_off_the_corner_buttons()
    {
        using var game = TestGame.PastTutorial();
        var (reactor, panel) = (game.Find<ReactorView>(), game.Find<GamePanel>());
        game.PutNear(reactor);
        game.LookAt(reactor.Transform.Position);
        // Turning to the left moves the reactor to the right in the view, towards the edge where
        // the buttons are.
        game.MoveMouse(right: -50, up: 0);
        game.Run(seconds: 0.3f);

        var marker = game.MarkerOver(reactor) ?? throw new InvalidOperationException("The reactor shows no marker.");
        var box = marker.Rect.ScreenBounds;
        // Confirms that the marker really is held at the right edge, since elsewhere it could not
        // meet the buttons anyway.
        Assert.InRange(box.Max.X, Screen.Width - 30, Screen.Width);
        foreach (var button in new[] { panel.questButton, panel.minimapButton, panel.pauseButton })
        {
            var covered = button.Rect.ScreenBounds;
            Assert.False(box.X < covered.Max.X && covered.X < box.Max.X && box.Y < covered.Max.Y && covered.Y < box.Max.Y,
                $"The marker at {box} covers {button.Object.Name} at {covered}.");
        }
    }

    static Rect Footprint(TestGame game, Bounds box)
    {
        var markers = game.Find<MarkersInterface>();
        // The limits start the wrong way round, so the first corner replaces both.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            // The three bits of the number choose the lower or upper end on each axis. Corner 5,
            // or 101 in binary, takes the upper X, the lower Y and the upper Z.
            var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var screen = markers.CalculateScreenPos(point);
            (low, high) = (Vector2.Min(low, screen), Vector2.Max(high, screen));
        }

        return Rect.Between(low, high);
    }
}
