namespace Vorn.Gameplay;

/// <summary>
/// Lends on-screen markers to the game scene's objects and, after each frame's movement, shows those that can be seen.
/// Without a manager in the scene the static operations do nothing.
/// </summary>
public sealed class PickableManager : Component
{
    static readonly PerRun<PickableManager?> Registered = new();

    readonly OrderedDictionary<IPickedObject, UIMarker> activeMarkers = [];

    public required MarkersInterface markersInterface { get; init; }
    public Camera? gameCamera { get; set; }
    public Transform? gameCameraTransform { get; set; }
    public int layerMaskInteractive { get; init; } = GameLayers.InteractiveMask;
    public int layermaskLocation { get; init; } = GameLayers.LocationMask;

    /// <summary>A marker has become a button.</summary>
    public event Action<IPickedObject>? OnObjectDetected;

    /// <summary>A marker has become an icon.</summary>
    public event Action<IPickedObject>? OnObjectLost;

    static PickableManager? Instance => Registered.Value.IsLive ? Registered.Value : null;

    /// <summary>The layers that can stand between the camera and an object.</summary>
    int finalMask => layerMaskInteractive | layermaskLocation;

    public static void RegisterObject(IPickedObject picked) => Instance?.Register(picked);

    public static void UnRegisterObject(IPickedObject picked) => Instance?.UnRegister(picked);

    public static void SetMarkerObject(IPickedObject picked, MarkerMode mode) => Instance?.SetMarker(picked, mode);

    /// <summary>The object that a marker is lent to.</summary>
    public IPickedObject? OwnerOf(UIMarker marker)
    {
        foreach (var (picked, lent) in activeMarkers)
        {
            if (lent == marker)
                return picked;
        }

        return null;
    }

    public void CheckMarkers()
    {
        if (!gameCamera.IsLive || !gameCameraTransform.IsLive)
            return;

        var eye = gameCameraTransform.Position;
        foreach (var (picked, marker) in activeMarkers)
        {
            // Not even a light shows through the creature: its marker would seem to be on the creature.
            var isCovered = IsBehindCreature(picked, eye);
            var (isNear, isLit) = (picked.IsActiveAndShowed(), picked.IsLighted());
            // A lit marker shows through walls, and says so, so that nobody walks up to an empty shelf in front of its thing.
            var isInView = !isCovered && (isNear || isLit) && IsInSight(picked, eye);
            var isSeen = isNear && isInView;
            picked.HandleSight(isSeen);
            if (!isCovered && (isLit || isSeen))
                markersInterface.TryShowMarker(marker, picked.GetMarkerPosition(), picked.GetVisibleBounds(), isInView);
            else
                markersInterface.HideMarker(marker);
        }

        markersInterface.SpreadPlaced();
    }

    protected override void OnCreate()
    {
        Registered.Value = this;
        if (gameCamera is not null)
            markersInterface.Init(gameCamera);
    }

    protected override void LateUpdate() => CheckMarkers();

    // Item ids are compared, not objects, so one loot box does not hide the marker of another behind it.
    bool IsInSight(IPickedObject picked, Vector3 eye) =>
        Physics.Linecast(eye, picked.GetObjectPosition(), out var hit, finalMask)
        && hit.Collider.Object.Get<PlayableObject>() is { } first
        && first.itemInfo.id == picked.GetTag()
        && first.IsActive();

    static bool IsBehindCreature(IPickedObject picked, Vector3 eye) =>
        Physics.Linecast(eye, picked.GetObjectPosition(), out var hit, GameLayers.DefaultMask, hitTriggers: false)
        && hit.Collider.Object.Tag == GameData.vornTag;

    void Register(IPickedObject picked)
    {
        if (activeMarkers.ContainsKey(picked))
            return;

        var marker = activeMarkers[picked] = markersInterface.PopMarker();
        marker.SetButtonClickHandler(picked.GetCallback());
    }

    void UnRegister(IPickedObject picked)
    {
        if (activeMarkers.Remove(picked, out var marker) && marker.IsLive)
            markersInterface.PushMarker(marker);
    }

    void SetMarker(IPickedObject picked, MarkerMode mode)
    {
        if (!activeMarkers.TryGetValue(picked, out var marker))
            return;

        if (mode == MarkerMode.BUTTON)
            OnObjectDetected?.Invoke(picked);
        else if (mode == MarkerMode.ICON)
            OnObjectLost?.Invoke(picked);
        marker.SetMode(mode);
    }
}
