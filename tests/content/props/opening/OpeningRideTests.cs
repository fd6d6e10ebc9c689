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
        Assert.True(ride.IsPlaying && PlayerBehaviour.AreControlsOff);

        if (skip is { } key)
            game.Press(key);
        game.Run(skip is null ? OpeningRide.Seconds - 2.9f : 0.1f);

        Assert.False(ride.IsPlaying);
        Assert.Equal(DialogStep.begin_game, DialogManager.CurrentStep);
        Assert.True(Camera.Main?.Transform.IsUnder(game.Player.Transform));
        Assert.Same(game.Find<FacilityView>().Atmosphere, Atmosphere.Current);
        Assert.False(game.Find<Canvas>(canvas => canvas.Object.Name == "Opening titles").Object.IsActive);

        game.Settle();
        Assert.Same(game.Find<SceneCameraController>().gameCamera, Camera.Main);
        game.AssertInControl();
    }
}
