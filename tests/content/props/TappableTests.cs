namespace Vorn.Content.Tests;

public sealed class TappableTests
{
    [Theory]
    [InlineData(typeof(ToolPart))]
    [InlineData(typeof(ReactorView))]
    [InlineData(typeof(ChargeStation))]
    [InlineData(typeof(Container))]
    [InlineData(typeof(ConsumableContainer))]
    [InlineData(typeof(Shelter))]
    [InlineData(typeof(WorkbenchColumn))]
    public void A_thing_can_be_used_by_walking_straight_into_it_with_a_level_gaze(Type kind)
    {
        using var game = TestGame.PastTutorial();
        TestGame.State.reactorManager.ActivateColumn();
        var thing = game.Find<PlayableObject>(each => each.GetType() == kind && each.Object.IsActive && each.IsActive());
        var taps = 0;
        thing.OnItemPicked += _ => taps++;

        game.PutNear(thing);
        game.Hold(Key.W, seconds: 0.7f);
        game.Run(seconds: 0.3f);
        Assert.Equal(MarkerMode.BUTTON, game.MarkerOver(thing)?.Mode);
        game.Press(Key.E);

        Assert.Equal(1, taps);
    }
}
