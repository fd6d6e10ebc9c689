namespace VornGame.UI;

/// <summary>Coloured marks on the screen over points of the world. Marks are reused, never destroyed.</summary>
public sealed class BacklightPanel : Component
{
    readonly Dictionary<Transform, UiRect> pointsDictionary = [];
    readonly Queue<UiRect> freePointsList = [];
    Camera? gameCamera;

    /// <summary>A placed template of a mark, anchored at the screen's bottom left corner.</summary>
    public required UiRect templateForPoint { get; init; }

    /// <summary>That of the marks' canvas, if it has one.</summary>
    public ScaledCanvas? canvasScaler { get; init; }

    /// <summary>Gives the point a mark of that colour, unless it has one already, and places it.</summary>
    public void CreatePoint(Transform point, bool isVisible, Color color)
    {
        if (!pointsDictionary.ContainsKey(point))
        {
            var mark = pointsDictionary[point] = freePointsList.TryDequeue(out var free) ? free : templateForPoint.CopyBeside();
            foreach (var image in mark.Object.GetAllInChildren<Image>(includeInactive: true))
                image.Color = color;
        }

        SetPointPosition(point, isVisible);
    }

    public void SetPointPosition(Transform point, bool isVisible)
    {
        if (!pointsDictionary.TryGetValue(point, out var mark))
            return;

        mark.Object.SetActive(isVisible);
        // Not taken at creation, when the scene's camera may not be running yet.
        if (isVisible && (gameCamera ??= Camera.Main) is { } camera)
            mark.AnchoredPosition = camera.WorldToScreen(point.Position).XY * ScaledCanvas.UnitsPerPixel(canvasScaler);
    }

    public void DeactivateObject(Transform tform)
    {
        if (pointsDictionary.Remove(tform, out var mark))
            Free(mark);
    }

    public void ClearList()
    {
        foreach (var mark in pointsDictionary.Values)
            Free(mark);
        pointsDictionary.Clear();
    }

    protected override void OnCreate() => templateForPoint.Object.SetActive(false);

    void Free(UiRect mark)
    {
        mark.Object.SetActive(false);
        freePointsList.Enqueue(mark);
    }
}
