/*
 * Uses the lobby's charge station with a nearly empty tank. One test checks the bookkeeping: a
 * single fill, the remaining charge, the bar that shows it and the refill over time. The other
 * approaches from the sides and from behind, and follows the camera frame by frame to see that it
 * keeps its distance from the housing.
 */
namespace Vorn.Content.Tests;

public sealed class ChargeStationTests
{
    [Fact]
    public void A_station_fills_the_tank_once_shows_what_it_has_left_and_refills()
    {
        using var game = TestGame.PastTutorial(new() { Energy = 5 });
        var station = game.Find<DialogManager>().chargeStation;
        var missing = ConsumablesController.GetMissingConsumableNumber(GameData.energyId);
        // Assumes a station that starts full, so what remains is its whole charge less what the
        // tank lacked.
        var left = Economy.StationCharge - missing;
        var begun = 0;
        station.OnActionBegin += _ => begun++;

        game.Hammer(station, midway: () => game.RunUntil(
            () => station.Object.GetAllInChildren<Tiled_Texture_Animation>().Length > 0, maxSeconds: 2));
        Assert.Equal((1, 5 + missing, left), (begun, game.Energy, station.currChargeValue));
        Assert.Equal(left / (float)Economy.StationCharge, station.chargeValueView.LocalScale.X, tolerance: 0.001f);
        game.AssertInControl();

        // Two and a half intervals should return exactly two units; the spare half keeps the
        // result clear of a tick's edge on both sides.
        game.Run(2.5f * Economy.StationSecondsPerUnit);
        Assert.Equal(left + 2, station.currChargeValue);
    }

    [Theory]
    [InlineData(90)]
    [InlineData(-90)]
    [InlineData(135)]
    [InlineData(-135)]
    public void Used_from_its_side_the_station_is_walked_round_and_never_entered(float turn)
    {
        using var game = TestGame.PastTutorial(new() { Energy = 5 });
        var station = game.Find<DialogManager>().chargeStation;
        var housing = station.Object.Require<Collider>().Bounds;
        var middle = housing.Center;
        // Turns the station's forward direction about the vertical axis, so 90 and -90 are its two
        // sides and 135 and -135 lie behind them. The player then stands 1.6 m from the housing's
        // centre.
        var side = (Quaternion.Euler(0, turn, 0) * station.Transform.Forward).Flat.Normalized;
        game.PutAt((middle + side * 1.6f) with { Y = 0 }, facing: middle);
        game.LookAt(middle);
        Assert.Equal(MarkerMode.BUTTON, game.MarkerOver(station)?.Mode);

        var eyes = game.Player.Object.GetInChildren<Camera>()!.Transform;
        game.Press(Key.E);
        var nearest = float.PositiveInfinity;
        // The first ten frames run unconditionally, because the station may not be busy right
        // after the key press and the loop would end before anything was measured.
        for (var frame = 0; frame < 10 || station.IsBusy || PlayerBehaviour.AreControlsOff; frame++)
        {
            Assert.True(frame < 600, "The station is still in use.");
            nearest = MathF.Min(nearest, housing.DistanceTo(eyes.Position));
            game.Step();
        }

        // The eyes may draw back inside the body, but never out of it.
        Assert.True(nearest > PlayerRig.Radius - 0.1f, $"The eyes came within {nearest:0.00} m of the station's housing.");
        Assert.True(game.Energy > 5, "The station gave nothing.");
    }
}
