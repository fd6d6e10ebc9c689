namespace Vorn.Content.Tests;

/// <summary>Where a room's name stands on the map beside the player's arrow and the creature's sign.</summary>
public sealed class MapNamesTests
{
    static readonly Vector2 Home = Vector2.Zero, NameHalf = new(40, 8), SignHalf = new(10);

    [Theory]
    // Clear of both signs, the name stays home.
    [InlineData(0, 60, 0, -60, 0)]
    [InlineData(60, 0, -60, 0, 0)]
    // Under the arrow alone, it steps to the arrow's nearer side.
    [InlineData(0, -3, 0, 90, 15)]
    [InlineData(0, 3, 0, 90, -15)]
    // Pushed off the arrow, it must not land on the creature's sign above, so it goes below the arrow.
    [InlineData(0, -3, 0, 20, -21)]
    // Pushed off the creature's sign, it must not land on the arrow below, so it goes above the sign.
    [InlineData(0, -20, 0, 3, 21)]
    public void A_rooms_name_steps_off_every_sign_to_the_nearest_height_clear_of_all(
        float arrowX, float arrowY, float creatureX, float creatureY, float expectedY)
    {
        (Vector2, Vector2)[] signs = [(new(arrowX, arrowY), SignHalf), (new(creatureX, creatureY), SignHalf)];

        Assert.Equal(Home with { Y = expectedY }, NamesClearOfPointer.Place(Home, NameHalf, signs));
    }
}
