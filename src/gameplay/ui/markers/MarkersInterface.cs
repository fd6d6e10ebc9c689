namespace Vorn.Gameplay;

/// <summary>
/// The HUD's layer of markers: lends them from a pool that only grows, and places them over points of the world.
/// <see cref="PickableManager"/> decides who gets one.
/// </summary>
public sealed class MarkersInterface : Component
{
    readonly List<UIMarker> markersList = [];
    readonly List<UIMarker> placed = [];
    Vector2[] places = [];
    Rect maskRect;
    Camera? gameCamera;

    /// <summary>Built with <see cref="Template"/>.</summary>
    public required UIMarker markerTemplate { get; init; }

    /// <summary>The markers' parent, stretched over the canvas, and the area that they must fit in.</summary>
    public required UiRect markersParent { get; init; }

    public required UiRect canvasRect { get; init; }

    /// <summary>A margin kept free of markers at the top of the area.</summary>
    public float frameValue { get; init; }

    /// <summary>
    /// A band along the bottom of the area, as a share of its height, where the hands and the held tool are. A marker of an
    /// object within it stands on its top edge, above them.
    /// </summary>
    public float handsShare { get; init; }

    /// <summary>The least distance between the centres of two markers.</summary>
    public float markersGap { get; init; }

    /// <summary>What markers must leave uncovered on the screen, measured in <see cref="markersParent"/>.</summary>
    public ScreenReadings? readings { get; set; }

    /// <summary>Every marker made so far, lent out or not.</summary>
    public IReadOnlyList<UIMarker> Markers => markersList;

    public void Init(Camera gameCamera)
    {
        this.gameCamera = gameCamera;
        markersList.Clear();
        maskRect = markersParent.Area;
    }

    /// <summary>Lends a marker, which still has the mode and the tap handler of its last use.</summary>
    public UIMarker PopMarker()
    {
        var marker = markersList.Find(static marker => !marker.isBusy) ?? AddMarker();
        marker.isBusy = true;
        return marker;
    }

    public void PushMarker(UIMarker marker)
    {
        marker.isBusy = false;
        marker.Hide();
    }

    /// <summary>
    /// Shows the marker on the part of an object that is in view, as near its middle as that allows, or hides it while none
    /// of the object is in the area. Markers so placed keep apart once <see cref="SpreadPlaced"/> has run.
    /// </summary>
    /// <param name="middle">The middle of what is seen of the object.</param>
    /// <param name="visible">The box that the object fills, when it has a body.</param>
    /// <param name="isInSight">Whether the eyes see the object, rather than something solid in front of it.</param>
    public void TryShowMarker(UIMarker marker, Vector3 middle, Bounds? visible, bool isInSight = true)
    {
        var camera = gameCamera ?? throw new InvalidOperationException($"{this} has not been given a camera.");
        var centre = CalculateScreenPos(middle);
        var size = maskRect.Size / canvasRect.LocalScale.XY + new Vector2(0, markersParent.OffsetMin.Y - frameValue);
        var view = Rect.Between(Vector2.Zero, size);
        var half = marker.GetSize() / 2;
        var room = Rect.Between(half + new Vector2(0, view.Height * handsShare), view.Max - half);
        var footprint = visible is { } box ? Footprint(box, view) : Rect.Between(centre, centre);
        if (camera.WorldToScreen(middle).Z <= 0 || MarkerPlacement.OnObject(centre, footprint, view, room) is not { } place)
        {
            marker.Hide();
            return;
        }

        marker.SetInSight(isInSight);
        marker.SetPosition(MarkerPlacement.ClearOf(place, half, readings is { } shown ? shown.Shown : [], room));
        placed.Add(marker);
    }

    /// <summary>Moves apart the markers placed on objects since the last call, so that none covers another.</summary>
    public void SpreadPlaced()
    {
        if (places.Length < placed.Count)
            places = new Vector2[placed.Count * 2];
        var span = places.AsSpan(0, placed.Count);
        for (var i = 0; i < span.Length; i++)
            span[i] = placed[i].Rect.AnchoredPosition;

        MarkerPlacement.Spread(span, markersGap);
        for (var i = 0; i < span.Length; i++)
            placed[i].Rect.AnchoredPosition = span[i];
        placed.Clear();
    }

    public void HideMarker(UIMarker marker) => marker.Hide();

    /// <summary>Where a point of the world appears, counted from the bottom left of the markers' parent.</summary>
    public Vector2 CalculateScreenPos(Vector3 worldPosition)
    {
        var camera = gameCamera ?? throw new InvalidOperationException($"{this} has not been given a camera.");
        return (camera.WorldToScreen(worldPosition).XY - markersParent.OffsetMin) / canvasRect.LocalScale.XY;
    }

    // A box around the eyes covers all of the view.
    Rect Footprint(Bounds box, Rect view)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            if (gameCamera!.WorldToScreen(point).Z <= 0)
                return view;

            var screen = CalculateScreenPos(point);
            (low, high) = (Vector2.Min(low, screen), Vector2.Max(high, screen));
        }

        return Rect.Between(low, high);
    }

    UIMarker AddMarker()
    {
        var marker = markerTemplate.Copy(markersParent);
        marker.SetDefault();
        markersList.Add(marker);
        return marker;
    }
}
