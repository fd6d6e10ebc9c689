using System.Globalization;

namespace VornGame.ViewControllers;

/// <summary>Joins the player to the HUD: the health label, the place on the map, and standing still in a pause.</summary>
public sealed class PlayerViewController : ViewController
{
    public GroundEffects? groundEffects { get; init; }
    public required GamePanel gamePanel { get; init; }
    public required PausePanel pausePanel { get; init; }
    public required Label playerLifesText { get; init; }
    public required MiniMap minimap { get; init; }

    public override void Initialize() => minimap.Initialize();

    /// <summary>Called while the scene is being created.</summary>
    public void SetPlayer(PlayerBehaviour player)
    {
        var mover = player.playerMotion;
        if (groundEffects is not null)
            mover.GetColliderEvent += groundEffects.CheckObject;
        pausePanel.ContinueEvent += mover.Play;
        gamePanel.TapPauseEvent += mover.Stop;
        minimap.playerTransform = mover.Transform;

        if (GameStateBody.Instance?.playerController.playerHealth is not { } health)
            return;

        health.OnHealthChanged += ShowHealth;
        WhenDestroyed(() => health.OnHealthChanged -= ShowHealth);
        ShowHealth(health.Hp);
    }

    void ShowHealth(int health) => playerLifesText.Text = health.ToString(CultureInfo.InvariantCulture);
}
