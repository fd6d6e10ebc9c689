namespace Vorn.Content;

/// <summary>
/// Where the use prompt goes: just under its marker, or just over it, and never across the readings at the edges of the
/// screen. Positions are in the screen's units from its bottom left.
/// </summary>
public static class PromptLayout
{
    /// <summary>Between the prompt and its marker's centre.</summary>
    public const float Drop = 28;

    /// <summary>Between the prompt and a reading that it steps aside for.</summary>
    const float Clearance = 8;

    /// <summary>The middle of the prompt's top edge.</summary>
    /// <param name="marker">The centre of the marker that the prompt speaks for.</param>
    /// <param name="plate">The prompt's size.</param>
    /// <param name="lowest">The lowest that the prompt's top edge may go, over the counters.</param>
    /// <param name="prefersAbove">From afar a thing is small and right under its marker, where the prompt would hide it.</param>
    /// <param name="readings">What the prompt must not cover.</param>
    public static Vector2 Place(
        Vector2 marker, Vector2 plate, Vector2 screen, float lowest, bool prefersAbove, ReadOnlySpan<Rect> readings)
    {
        // A screen narrower than the prompt holds it in its middle.
        var half = MathF.Min(plate.X, screen.X) / 2;
        var (below, above) = (marker.Y - Drop, MathF.Max(marker.Y + Drop + plate.Y, lowest));
        var belowFits = below >= lowest;
        var goesAbove = !belowFits || (prefersAbove && above <= screen.Y);
        var x = Math.Clamp(marker.X, half, screen.X - half);
        var first = new Vector2(x, goesAbove ? above : below);

        Span<float> tops = [first.Y, goesAbove ? (belowFits ? below : first.Y) : MathF.Min(above, screen.Y)];
        foreach (var top in tops)
        {
            // Straight under or over the marker if that is clear, otherwise the nearer side of what it would cover.
            var (best, nearest) = (default(Vector2?), float.PositiveInfinity);
            for (var i = -1; i < 2 * readings.Length; i++)
            {
                var side = i < 0 ? x
                    : i % 2 == 0 ? readings[i / 2].X - Clearance - half
                    : readings[i / 2].Max.X + Clearance + half;
                var place = new Vector2(Math.Clamp(side, half, screen.X - half), top);
                if (!Covers(place, plate, readings) && MathF.Abs(place.X - marker.X) is var distance && distance < nearest)
                    (best, nearest) = (place, distance);
            }

            if (best is { } found)
                return found;
        }

        return first;
    }

    /// <summary>Whether a prompt with its top edge's middle at a place would cover any of the readings.</summary>
    public static bool Covers(Vector2 place, Vector2 plate, ReadOnlySpan<Rect> readings)
    {
        var (low, high) = (new Vector2(place.X - plate.X / 2, place.Y - plate.Y), new Vector2(place.X + plate.X / 2, place.Y));
        foreach (var reading in readings)
        {
            if (low.X < reading.Max.X && high.X > reading.X && low.Y < reading.Max.Y && high.Y > reading.Y)
                return true;
        }

        return false;
    }
}
