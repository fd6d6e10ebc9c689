namespace VornGame.UI;

/// <summary>Tells where the player and the creatures are, as fractions of the mapped area, and which way they face.</summary>
public sealed class MiniMap : Component
{
    bool initialized;

    /// <summary>Raised with a position on the map and a yaw in degrees.</summary>
    public event Action<Vector2, float>? OnPlayerIconPositionSet;

    /// <summary>The same, once for each creature.</summary>
    public event Action<Vector2, float>? OnEnemieIconsPositionSet;

    public required MiniMapController m_MiniMapController { get; init; }

    /// <summary>The corner of the mapped area with the least X and Z.</summary>
    public required Transform clampCamLeftBottom { get; init; }

    /// <summary>The opposite corner.</summary>
    public required Transform clampCamRightTop { get; init; }

    public Transform? playerTransform { get; set; }

    public void SetPlayer(Transform tform) => playerTransform = tform;

    public void Initialize()
    {
        if (initialized)
            return;

        initialized = true;
        if (playerTransform is not null)
            OnOpen();
    }

    public void OnOpen()
    {
        if (initialized && playerTransform is { } player)
            OnPlayerIconPositionSet?.Invoke(GetPosition(player), player.LocalEulerAngles.Y);

        foreach (var creature in m_MiniMapController.GetEnemies())
            OnEnemieIconsPositionSet?.Invoke(GetPosition(creature), creature.LocalEulerAngles.Y);
    }

    /// <summary>From (0, 0) at the left bottom corner to (1, 1) at the right top one, and beyond for a point outside.</summary>
    public Vector2 GetPosition(Transform tr)
    {
        var origin = clampCamLeftBottom.Position.XZ;
        return (tr.Position.XZ - origin) / (clampCamRightTop.Position.XZ - origin);
    }
}
