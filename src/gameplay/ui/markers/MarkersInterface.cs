namespace Vorn.Gameplay;

/// <summary>
/// The HUD's layer of markers: lends them from a pool that only grows, and places them over points of the world.
/// <see cref="PickableManager"/> decides who gets one.
/// </summary>
public sealed class MarkersInterface : Component
{
    readonly List<UIMarker> markersList = [];
    Rect maskRect;
    Camera? gameCamera;

    /// <summary>Built with <see cref="Template"/>.</summary>
    public required UIMarker markerTemplate { get; init; }

    /// <summary>The markers' parent, stretched over the canvas, and the area that they must fit in.</summary>
    public required UiRect markersParent { get; init; }

    public required UiRect canvasRect { get; init; }

    /// <summary>A margin kept free of markers at the top of the area.</summary>
    public float frameValue { get; init; }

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

    /// <summary>Shows the marker over a point of the world, or hides it when not all of it would fit in the area.</summary>
    public void TryShowMarker(UIMarker marker, Vector3 worldPosition)
    {
        var position = CalculateScreenPos(worldPosition);
        var half = marker.GetSize() / 2;
        var limit = maskRect.Size / canvasRect.LocalScale.XY + new Vector2(0, markersParent.OffsetMin.Y - frameValue);

        if (Vector2.GreaterThanOrEqualAll(position, half) && Vector2.LessThanOrEqualAll(position, limit - half))
            marker.SetPosition(position);
        else
            marker.Hide();
    }

    public void HideMarker(UIMarker marker) => marker.Hide();

    /// <summary>Where a point of the world appears, counted from the bottom left of the markers' parent.</summary>
    public Vector2 CalculateScreenPos(Vector3 worldPosition)
    {
        var camera = gameCamera ?? throw new InvalidOperationException($"{this} has not been given a camera.");
        return (camera.WorldToScreen(worldPosition).XY - markersParent.OffsetMin) / canvasRect.LocalScale.XY;
    }

    UIMarker AddMarker()
    {
        var marker = markerTemplate.Copy(markersParent);
        marker.SetDefault();
        markersList.Add(marker);
        return marker;
    }
}
