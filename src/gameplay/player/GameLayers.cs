namespace Vorn.Gameplay;

/// <summary>The layers that the player's casts and cameras tell apart, as numbers and as masks.</summary>
public static class GameLayers
{
    public const int Default = 0;
    public const int Interactive = 9;

    /// <summary>The level's floors, walls and fixtures.</summary>
    public const int Location = 12;

    /// <summary>Scenery that is drawn all the way to the camera's far plane.</summary>
    public const int Distant = 23;

    public const int DefaultMask = 1 << Default;
    public const int InteractiveMask = 1 << Interactive;
    public const int LocationMask = 1 << Location;
}
