namespace Vorn.Gameplay;

/// <summary>
/// Where markers go on the screen: on the part of their object that is in view, and apart from each other. All positions
/// are those of a marker's centre, in the coordinates of the markers' parent.
/// </summary>
public static class MarkerPlacement
{
    /// <summary>How many rounds of pushing apart settle a cluster of markers.</summary>
    const int SpreadRounds = 16;

    /// <summary>A marker that just touches a reading, or the room's edge, is beside it, whatever the rounding.</summary>
    const float Tolerance = 0.01f;

    /// <summary>
    /// The marker's place over an object whose middle appears at <paramref name="middle"/> and which covers
    /// <paramref name="footprint"/>: on the middle while all of the marker fits in the room, otherwise on the part of the
    /// object within the room, or at the room's edge nearest the object where no part is. Null while none of the object is
    /// in <paramref name="view"/>.
    /// </summary>
    /// <param name="room">Where a marker's centre may stand: the view less half a marker and any margins.</param>
    public static Vector2? OnObject(Vector2 middle, Rect footprint, Rect view, Rect room)
    {
        if (footprint.Max.X < view.X || footprint.Max.Y < view.Y || footprint.X > view.Max.X || footprint.Y > view.Max.Y)
            return null;

        return new(Within(middle.X, footprint.X, footprint.Max.X, room.X, room.Max.X),
            Within(middle.Y, footprint.Y, footprint.Max.Y, room.Y, room.Max.Y));
    }

    /// <summary>
    /// Pushes markers apart until no two centres are nearer than <paramref name="gap"/>, keeping each cluster about its
    /// middle, so that things that stand together each keep a marker of their own to tap. Markers on one point part
    /// sideways, in the order given.
    /// </summary>
    public static void Spread(Span<Vector2> places, float gap)
    {
        for (var round = 0; round < SpreadRounds; round++)
        {
            var moved = false;
            for (var i = 0; i < places.Length; i++)
            {
                for (var j = i + 1; j < places.Length; j++)
                {
                    var apart = places[j] - places[i];
                    var distance = apart.Length();
                    if (distance >= gap * 0.999f)
                        continue;

                    var away = distance > 0.001f ? apart / distance : Vector2.UnitX;
                    var push = away * ((gap - distance) / 2);
                    (places[i], places[j], moved) = (places[i] - push, places[j] + push, true);
                }
            }

            if (!moved)
                return;
        }
    }

    /// <summary>
    /// Moves a marker off the readings at the edges of the screen by the shortest step, straight across or along, to a side
    /// of a reading where it is in the room and off every reading, so that it neither hides a reading nor takes its taps. A
    /// marker held at the edge of the view so slides along that edge, past readings that stand together. Where no such step
    /// is, it stays.
    /// </summary>
    public static Vector2 ClearOf(Vector2 place, Vector2 half, ReadOnlySpan<Rect> readings, Rect room)
    {
        if (!CoversAny(place, half, readings))
            return place;

        var (best, least) = (place, float.PositiveInfinity);
        foreach (var reading in readings)
        {
            Span<Vector2> steps =
            [
                place with { X = reading.X - half.X }, place with { X = reading.Max.X + half.X },
                place with { Y = reading.Y - half.Y }, place with { Y = reading.Max.Y + half.Y },
            ];
            foreach (var step in steps)
            {
                if (IsWithin(step, place, room) && !CoversAny(step, half, readings)
                    && Vector2.DistanceSquared(step, place) is var distance && distance < least)
                {
                    (best, least) = (step, distance);
                }
            }
        }

        return best;
    }

    static bool CoversAny(Vector2 place, Vector2 half, ReadOnlySpan<Rect> readings)
    {
        foreach (var reading in readings)
        {
            if (Covers(place, half, reading))
                return true;
        }

        return false;
    }

    /// <summary>Whether a marker of half the size <paramref name="half"/> would lie over some of a reading.</summary>
    static bool Covers(Vector2 place, Vector2 half, Rect reading) =>
        MathF.Abs(place.X - reading.Center.X) < reading.Width / 2 + half.X - Tolerance
        && MathF.Abs(place.Y - reading.Center.Y) < reading.Height / 2 + half.Y - Tolerance;

    /// <summary>Whether a step leaves the marker in the room along the way that it moves.</summary>
    static bool IsWithin(Vector2 step, Vector2 from, Rect room) => step.X == from.X
        ? step.Y >= room.Y - Tolerance && step.Y <= room.Max.Y + Tolerance
        : step.X >= room.X - Tolerance && step.X <= room.Max.X + Tolerance;

    /// <summary>
    /// A coordinate on the object's span where that meets the room's, otherwise on the room's. A view too small to hold a
    /// whole marker leaves the room no width, and the marker its middle.
    /// </summary>
    static float Within(float middle, float low, float high, float roomLow, float roomHigh)
    {
        if (roomLow > roomHigh)
            return (roomLow + roomHigh) / 2;

        var (from, to) = (MathF.Max(low, roomLow), MathF.Min(high, roomHigh));
        return from <= to ? Math.Clamp(middle, from, to) : Math.Clamp(middle, roomLow, roomHigh);
    }
}
