namespace Vorn.Content;

/// <summary>A straight stretch of a space's wall. Over a doorway it begins at that doorway's height.</summary>
/// <param name="Pose">The middle of its foot, at floor level, facing into the space.</param>
/// <param name="Length">From end to end.</param>
/// <param name="Bottom">The height at which it begins.</param>
public readonly record struct Wall(Pose Pose, float Length, float Bottom)
{
    /// <summary>Pillars and beams stand this far apart, on one grid through the whole facility.</summary>
    public const float Bay = 4;

    /// <summary>The wall's own X axis.</summary>
    public Vector3 Along => Vector3.Round(Pose.Rotation * Vector3.Right);

    public Vector3 Start => Pose.Position - Along * (Length / 2);

    public static IEnumerable<Wall> Of(Space space)
    {
        foreach (var outward in Tile.Steps)
        {
            var along = new Tile(outward.Z, -outward.X);
            foreach (var first in space.Tiles)
            {
                if (BottomAt(first) is not { } bottom || BottomAt(first - along) == bottom)
                    continue;

                var last = first;
                while (BottomAt(last + along) == bottom)
                    last += along;
                var middle = (first.Center + last.Center + outward.Corner) / 2;
                yield return new(
                    new(middle, Quaternion.Facing(-outward.Corner)),
                    Vector3.Distance(first.Center, last.Center) + Tile.Metres, bottom);
            }

            float? BottomAt(Tile tile) =>
                FloorPlan.SpaceAt(tile) == space && (FloorPlan.SpaceAt(tile + outward)?.Height ?? 0) is var bottom
                    && bottom < space.Height
                    ? bottom
                    : null;
        }
    }

    /// <summary>
    /// The tile boundaries between the wall's ends, as distances from its middle: those with pillars, or the rest.
    /// </summary>
    public IEnumerable<float> Stations(bool withPillars)
    {
        for (var offset = Tile.Metres - Length / 2; offset < Length / 2; offset += Tile.Metres)
        {
            if (MathF.Round(Vector3.Dot(Pose.Position, Along) + offset) % Bay == 0 == withPillars)
                yield return offset;
        }
    }
}
