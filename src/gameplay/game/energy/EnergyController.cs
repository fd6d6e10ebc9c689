using R3;

namespace VornGame.Controllers;

/// <summary>
/// The play energy: the reserve in the profile record that a campaign start costs, not the wallet's "energy". Place one on
/// an object of its own in the menu, beside a <see cref="DataController"/>; the menu calls <see cref="LoadEnergy"/>.
/// </summary>
public sealed partial class EnergyController : RunLongComponent<EnergyController>
{
    public const int maxEnergyValue = 50;
    public const int zeroValue = 0;
    const float StatusPeriod = 3f;

    static readonly PerRun<Action<int, int>?> ParametersListeners = new();
    static readonly PerRun<Action<bool>?> StatusListeners = new();

    // The profile controller's own record, shared; null until the energy is loaded.
    GameValues? gameValues;

    public EnergyData energyData { get; init; } = new();

    /// <summary>Reports the energy and its maximum.</summary>
    public static event Action<int, int> GetEnergyParametersEvent
    {
        add => ParametersListeners.Value += value;
        remove => ParametersListeners.Value -= value;
    }

    /// <summary>Reports every three seconds whether the reserve is below its maximum.</summary>
    public static event Action<bool> GetEnergyStatusEvent
    {
        add => StatusListeners.Value += value;
        remove => StatusListeners.Value -= value;
    }

    /// <summary>The registered controller, or else one that is in the scene and has yet to register.</summary>
    public static new EnergyController? Instance =>
        RunLongComponent<EnergyController>.Instance ??= Scenes.Find<EnergyController>();

    public static int GetEnergy() => Instance?.GetCurrentEnergy() ?? zeroValue;
    public static int GetMaxEnergy() => Instance?.GetMaximumEnergy() ?? maxEnergyValue;
    public static bool HasEnergy() => Instance?.CanPlay() ?? false;
    public static bool CheckCampaign() => Instance?.CheckCampaignEnergy() ?? false;
    public static bool CheckChallenge() => Instance?.CheckChallengeEnergy() ?? false;
    public static void ChangeEnergyRoundStart(bool isCampaign) => Instance?.DecreaseEnergyByRoundStart(isCampaign);
    public static void ChangeEnergy(int delta) => Instance?.AddEnergy(delta);
    public static void ChangeEnergyByAdsView() => Instance?.AddEnergyByAds();
    public static void LoadEnergy() => Instance?.LoadData();
    public static void CheckEnergy() => Instance?.EmitEnergyEvent();
    public static void SaveParams() => Instance?.SaveTimeData();
    public static void CleanEvents() => (ParametersListeners.Value, StatusListeners.Value) = (null, null);

    public int GetCurrentEnergy() => gameValues?.energy ?? zeroValue;
    public int GetMaximumEnergy() => energyData.maxEnergy;
    public bool CanPlay() => gameValues?.energy > 0;
    public bool CheckCampaignEnergy() => gameValues?.energy >= energyData.campaignStartEnergy;
    public bool CheckChallengeEnergy() => gameValues?.energy >= energyData.challengeStartEnergy;
    public void AddEnergyByAds() => AddEnergy(energyData.viewAdsEnergy);

    public void DecreaseEnergyByRoundStart(bool isCampaign) =>
        AddEnergy(-(isCampaign ? energyData.campaignStartEnergy : energyData.challengeStartEnergy));

    /// <summary>Takes up the profile record and credits what was earned while the game was closed.</summary>
    public void LoadData()
    {
        gameValues = DataController.GetData();
        gameValues?.energy = InRange(gameValues.energy);
        CheckTime();
        EmitEnergyEvent();
    }

    public void AddEnergy(int delta)
    {
        if (gameValues is null)
            LoadData();
        if (gameValues is null)
            return;

        gameValues.energy = InRange((long)gameValues.energy + delta);
        EmitEnergyEvent();
        DataController.SetData(gameValues);
    }

    public void EmitEnergyEvent()
    {
        if (gameValues is not null)
            ParametersListeners.Value?.Invoke(gameValues.energy, energyData.maxEnergy);
    }

    public void NeedEnergy() => StatusListeners.Value?.Invoke(gameValues?.energy < energyData.maxEnergy);

    protected override void Start() => Ticks.Every(StatusPeriod).Subscribe(_ => NeedEnergy()).DisposeWith(this);

    int InRange(long energy) => (int)Math.Clamp(energy, 0, energyData.maxEnergy);
}
