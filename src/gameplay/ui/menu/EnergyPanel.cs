using R3;

namespace VornGame.UI;

/// <summary>Tells the player that the play energy has run out, and offers more for an advertisement. It starts hidden.</summary>
public sealed class EnergyPanel : Component
{
    const float CheckSeconds = 5;

    bool needEnergy;

    public event Action? AddEnergyEvent;

    /// <summary>What is shown and hidden: not this component's own object, which must stay active.</summary>
    public required SceneObject panel { get; init; }

    public Button? viewEnergyAdsButton { get; init; }
    public required Button closeButton { get; init; }
    public Label? energyAdsText { get; init; }
    public Label? energyButtonText { get; init; }

    public void OpenPanel() => panel.SetActive(true);

    public void ClosePanel() => panel.SetActive(false);

    public void SetEnergyStatus(bool isEnergyNeeded) => needEnergy = isEnergyNeeded;

    public void CheckAds() => viewEnergyAdsButton?.Interactable = needEnergy && Device.IsOnline;

    public void TapToEnergyButton() => AddEnergyEvent?.Invoke();

    protected override void OnCreate()
    {
        viewEnergyAdsButton?.Clicked += TapToEnergyButton;
        closeButton.Clicked += ClosePanel;
        ClosePanel();
    }

    protected override void Start()
    {
        CheckAds();
        Ticks.Every(CheckSeconds).Subscribe(_ => CheckAds()).DisposeWith(this);
    }
}
