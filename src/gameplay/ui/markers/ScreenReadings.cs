namespace Vorn.Gameplay;

/// <summary>
/// The readings, buttons and cards at the edges of the screen that markers and the use prompt leave uncovered. Of those that
/// show, the boxes are gathered once a frame, counted from the bottom left of the rectangle that they are measured in.
/// </summary>
public sealed class ScreenReadings(UiRect frame, IReadOnlyList<UiRect> readings)
{
    readonly Rect[] boxes = new Rect[readings.Count];
    int count;
    int gatheredIn = -1;

    /// <summary>The boxes of the readings that show now.</summary>
    public ReadOnlySpan<Rect> Shown
    {
        get
        {
            if (gatheredIn != Time.FrameCount)
                Gather();
            return boxes.AsSpan(0, count);
        }
    }

    void Gather()
    {
        (count, gatheredIn) = (0, Time.FrameCount);
        var origin = frame.Area.Min;
        // Counted, since a list's enumerator behind its interface would be made anew in every frame.
        for (var i = 0; i < readings.Count; i++)
        {
            if (!readings[i].Object.IsActive)
                continue;

            var bounds = readings[i].ScreenBounds;
            boxes[count++] = Rect.Between(frame.ScreenToLocal(bounds.Min) - origin, frame.ScreenToLocal(bounds.Max) - origin);
        }
    }
}
