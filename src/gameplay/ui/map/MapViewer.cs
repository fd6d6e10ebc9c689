namespace VornGame.UI;

/// <summary>The picture of one part of the map.</summary>
public readonly record struct MapPart(int id, Image part);

/// <summary>
/// Places the player's and the creatures' icons on the map picture. Anchor the icons at the picture's bottom left corner,
/// and draw them pointing to the right.
/// </summary>
public sealed class MapViewer : Component
{
    readonly List<UiRect> m_EnemyIcons = [];

    public required UiRect m_PlayerIcon { get; init; }

    /// <summary>The creatures' icons that are placed now.</summary>
    public IReadOnlyList<UiRect> EnemyIcons => m_EnemyIcons;
    public required UiRect m_MapRect { get; init; }

    /// <summary>A creature's icon, made with <see cref="Template.Place(Transform?, Func{SceneObject})"/>.</summary>
    public required UiRect m_IconTemplate { get; init; }

    // Kept with the map for the scene's own use; the icons need none of them.
    public MapPart[] m_Parts { get; init; } = [];
    public Transform? m_ClampCamLeftBottom { get; init; }
    public Transform? m_ClampCamRightTop { get; init; }

    public void SetPlayerIcon(Vector2 pos, float angle) => Place(m_PlayerIcon, pos, angle);

    /// <summary>Adds an icon, which stays until <see cref="RemoveAllEnemyIcons"/>.</summary>
    public void SetEnemyIcons(Vector2 pos, float angle) => Place(GetNewIcon(), pos, angle);

    public UiRect GetNewIcon()
    {
        var icon = m_IconTemplate.CopyBeside();
        icon.Object.SetActive(true);
        m_EnemyIcons.Add(icon);
        return icon;
    }

    public void RemoveAllEnemyIcons()
    {
        foreach (var icon in m_EnemyIcons)
            icon.Object.Destroy();
        m_EnemyIcons.Clear();
    }

    protected override void OnCreate() => m_IconTemplate.Object.SetActive(false);

    void Place(UiRect icon, Vector2 pos, float yaw)
    {
        icon.AnchoredPosition = pos * m_MapRect.Size;
        // A yaw turns clockwise from north and a roll anticlockwise from east, so the icon is rolled and then mirrored.
        icon.LocalEulerAngles = new(0, 180, yaw + 90);
    }
}
