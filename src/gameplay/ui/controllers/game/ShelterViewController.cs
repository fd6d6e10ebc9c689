namespace VornGame.ViewControllers;

/// <summary>Shows the HUD's leave button while the player sits in a shelter, and makes it work.</summary>
public sealed class ShelterViewController : ViewController
{
    public BotsController? botsController { get; init; }
    public required ShelterController shelterController { get; init; }
    public required GamePanel gamePanel { get; init; }

    public override void Initialize()
    {
        shelterController.OnShelterEnterEnded += () => gamePanel.SetShelterButtonActive(true);
        shelterController.OnShelterLeaveStarted += () => gamePanel.SetShelterButtonActive(false);
        gamePanel.TapShelterEvent += ShelterController.ShelterLeave;
    }
}
