using System.Text.Json.Serialization;

namespace Vorn.Gameplay;

/// <summary>The player's section of the saved game.</summary>
public sealed class PlayerController
{
    public Health playerHealth { get; set; } = new(GameData.playerMaxLifesCount);

    /// <summary>Whoever stands for the player in the current scene.</summary>
    [JsonIgnore]
    public PlayerBehaviour? playerBehaviour { get; private set; }

    public void SetView(PlayerBehaviour player) => playerBehaviour = player;

    // Saved state never steers the scene: these commands take effect only when given to PlayerBehaviour.
    public void Interact(string animationId, Transform? animPoint, object? handObject) { }
    public void MoveToPoint(Transform? point, float spCoef) { }
    public void ActivateShelterMode(bool active, Quaternion shelterRotation) { }
    public void ActivatePlayerControls(bool active) { }
    public void PlayAnimState(string stateName, float spCoef) { }
}
