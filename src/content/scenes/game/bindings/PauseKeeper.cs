namespace Vorn.Content;

/// <summary>
/// Pauses are not counted, so any screen that closes lets time run. This stops it again if another is still up, as when a
/// slide has fallen due over the map: the creature must never hunt a player who cannot see the room.
/// </summary>
sealed class PauseKeeper : Component
{
    public required PauseController Pause { get; init; }
    public required SceneObject[] Popups { get; init; }

    /// <summary>Shared by the popups, and taken away by whichever closes first.</summary>
    public required UITint Backdrop { get; init; }

    /// <summary>Whatever else pauses the game as it appears.</summary>
    public required SceneObject[] OtherScreens { get; init; }

    // It sleeps until the game goes on, and looks at the end of that frame, when whatever closed has gone.
    protected override void OnCreate() => Pause.OnGameContinued += () => Enabled = true;

    protected override void LateUpdate()
    {
        Enabled = false;
        if (IsAnyUp(Popups))
            Backdrop.Show();
        if (IsAnyUp(Popups) || IsAnyUp(OtherScreens))
            Pause.PauseGame();
    }

    static bool IsAnyUp(SceneObject[] screens) => Array.Exists(screens, static screen => screen.IsActive);
}
