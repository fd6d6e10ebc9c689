namespace VornGame.Energy;

/// <summary>The economy of the play energy.</summary>
public sealed class EnergyData
{
    public int maxEnergy { get; init; } = EnergyController.maxEnergyValue;
    public int challengeStartEnergy { get; init; } = 3;
    public int campaignStartEnergy { get; init; } = 3;
    public int viewAdsEnergy { get; init; } = 5;

    /// <summary>Minutes per unit, when the device was online as the clock was stored.</summary>
    public int rechargeEnergyTimeWithInternet { get; init; } = 30;
    public int rechargeEnergyTimeNoInternet { get; init; } = 60;
    public int rechargeEnergyUnits { get; init; } = 5;

    public TimeSpan RechargeInterval(bool online) =>
        TimeSpan.FromMinutes(online ? rechargeEnergyTimeWithInternet : rechargeEnergyTimeNoInternet);
}
