namespace Vorn.Gallery;

/// <summary>The view behind the menu, in the middle of the camera's sway and at both ends.</summary>
sealed class BackdropAlbum() : Album("backdrop")
{
    public override void Shoot(Studio studio)
    {
        using var run = studio.Stage(() => MenuBackdrop.Build());
        foreach (var (name, seconds) in new[] { ("opening", 0.1f), ("left", 9.5f), ("right", 19) })
        {
            run.Run(seconds);
            studio.Shoot(name);
        }
    }
}
