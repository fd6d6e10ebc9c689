namespace Vorn.Content.Tests;

public sealed class ChargeStationTests
{
    [Fact]
    public void A_station_fills_the_tank_once_shows_what_it_has_left_and_refills()
    {
        using var game = TestGame.PastTutorial(new() { Energy = 5 });
        var station = game.Find<DialogManager>().chargeStation;
        var missing = ConsumablesController.GetMissingConsumableNumber(GameData.energyId);
        var left = Economy.StationCharge - missing;
        var begun = 0;
        station.OnActionBegin += _ => begun++;

        game.Hammer(station, midway: () => game.RunUntil(
            () => station.Object.GetAllInChildren<Tiled_Texture_Animation>().Length > 0, maxSeconds: 2));
        Assert.Equal((1, 5 + missing, left), (begun, game.Energy, station.currChargeValue));
        Assert.Equal(left / (float)Economy.StationCharge, station.chargeValueView.LocalScale.X, tolerance: 0.001f);
        game.AssertInControl();

        game.Run(2.5f * Economy.StationSecondsPerUnit);
        Assert.Equal(left + 2, station.currChargeValue);
    }
}
