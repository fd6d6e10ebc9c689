namespace Vorn.Gameplay;

/// <summary>Cuts between the player's view and the cut scenes' camera, and takes the controls away meanwhile.</summary>
public sealed class SceneCameraController : Component
{
    public required Camera cutSceneCamera { get; init; }
    public required Camera gameCamera { get; init; }

    public void EnableCutSceneMode() => SetPlaying(false);

    public void EnableGameMode() => SetPlaying(true);

    void SetPlaying(bool playing)
    {
        PlayerBehaviour.ActivatePlayerControls(playing);
        gameCamera.Enabled = playing;
        cutSceneCamera.Enabled = !playing;
    }
}
