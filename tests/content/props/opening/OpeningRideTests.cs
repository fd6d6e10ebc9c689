/*
 * Plays the opening ride from a new game, once to its natural end and once for each key that skips
 * it, and checks that controls, camera and atmosphere are handed over to play. A second test
 * measures whether the lift's door leaves touch before they part.
 */
namespace Vorn.Content.Tests;

public sealed class OpeningRideTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void The_opening_ride_ends_by_itself_or_at_a_key_and_leaves_the_lift_open(Key? skip)
    {
        using var game = TestGame.New();
        var ride = game.Find<CutSceneBehaviour>();
        game.Run(seconds: 3);
        Assert.True(ride.IsPlaying && PlayerBehaviour.AreControlsOff && Audio.MayLag);

        if (skip is { } key)
            game.Press(key);
        // Three seconds have already run, so the unskipped case ends at 3 + Seconds - 2.9, a tenth
        // of a second past the ride's end.
        game.Run(skip is null ? OpeningRide.Seconds - 2.9f : 0.1f);

        Assert.False(ride.IsPlaying || Audio.MayLag);
        Assert.Equal(DialogStep.begin_game, DialogManager.CurrentStep);
        Assert.True(Camera.Main?.Transform.IsUnder(game.Player.Transform));
        Assert.Same(game.Find<FacilityView>().Atmosphere, Atmosphere.Current);
        Assert.False(game.Find<Canvas>(canvas => canvas.Object.Name == "Opening titles").Object.IsActive);

        game.Settle();
        Assert.Same(game.Find<SceneCameraController>().gameCamera, Camera.Main);
        game.AssertInControl();
    }

    [Fact]
    public void The_landing_doors_meet_without_a_crack_until_they_part()
    {
        using var game = TestGame.New();
        game.Run(OpeningRide.Jolt);
        var leaves = game.All<MeshRenderer>()
            .Where(renderer => renderer.Object.Name == "Leaf" && renderer.Transform.Parent?.Object.Name == "Lift door").ToArray();
        Assert.Equal(2, leaves.Length);
        Assert.True(leaves[0].Bounds.Overlaps(leaves[1].Bounds));

        // Together with the first run this comes to exactly OpeningRide.Seconds.
        game.Run(OpeningRide.Seconds - OpeningRide.Jolt);
        Assert.False(leaves[0].Bounds.Overlaps(leaves[1].Bounds));
    }
}
