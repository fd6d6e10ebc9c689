/*
 * Checks, for seven props in turn, that a player put near one who then holds the forward key for
 * 0.6 seconds sees its marker as a button.
 */
namespace Vorn.Content.Tests;

public sealed class PropMarkerTests
{
    [Fact]
    public void A_player_who_runs_right_up_to_a_prop_without_looking_down_still_has_its_button()
    {
        using var game = TestGame.PastTutorial();
        var column = game.Find<WorkbenchColumn>(each => each.ID == 1);
        // Column 1 opens in play by a reactor boost, so it is activated directly here.
        column.Activate();
        PlayableObject[] props =
        [
            game.Find<ReactorView>(), column, game.Find<ChargeStation>(), game.Find<Container>(),
            game.Find<ToolPart>(part => part.Object.IsActive), game.InDepot<ConsumableContainer>(), game.InDepot<Shelter>(),
        ];

        Assert.All(props, prop =>
        {
            game.PutNear(prop);
            game.Hold(Key.W, seconds: 0.6f);
            Assert.Equal(MarkerMode.BUTTON, game.MarkerOver(prop)?.Mode);
        });
    }
}
