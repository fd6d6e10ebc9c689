namespace Vorn.Bot;

/// <summary>Where the player can stand to use something.</summary>
public static class Reach
{
    public const float BodyRadius = PlayerRig.Radius + 0.05f, BodyHeight = PlayerRig.Height;

    public const int Solids = GameLayers.LocationMask | GameLayers.InteractiveMask;
    const float Nearest = 0.9f, Furthest = 4, Stride = 0.3f, Step = 0.25f, TurnDegrees = 20;

    /// <summary>
    /// Free floor inside the marker's inner ring, with a clear line to the object: furthest and most frontal first.
    /// </summary>
    public static IEnumerable<Vector3> StandingPlaces(PlayableObject target)
    {
        var marker = target.marker ?? throw new InvalidOperationException($"{target} has no marker.");
        var ring = marker.innerDetector.Object.Require<Collider>().Shape;
        var middle = marker.GetObjectPosition();
        for (var turn = 0; turn < 360 / TurnDegrees; turn++)
        {
            var outward = Quaternion.Euler(0, (turn + 1) / 2 * TurnDegrees * (turn % 2 * 2 - 1), 0) * target.Transform.Forward;
            for (var distance = Furthest; distance >= Nearest; distance -= Stride)
            {
                var above = middle + outward.Flat.Normalized * distance + Vector3.Up * 0.5f;
                if (Physics.Raycast(above, Vector3.Down, out var floor, BodyHeight * 2, Solids, hitTriggers: false)
                    && FloorPlan.SpaceAt(floor.Point) is not null
                    && MathF.Abs(floor.Point.Y - FloorUnder(target)) < Stride
                    && ring.Contains(floor.Point + Vector3.Up * (BodyHeight / 2))
                    && Obstruction(floor.Point) is null
                    && Physics.Linecast(floor.Point + Vector3.Up * PlayerRig.EyeHeight, middle, out var seen, Solids)
                    && seen.Collider.Object == target.Object)
                {
                    yield return floor.Point;
                }
            }
        }
    }

    /// <summary>What is in the way of a player who stands on a point of the floor.</summary>
    public static Collider? Obstruction(Vector3 floor, float radius = BodyRadius) => Physics.Overlap(
        Shape.Capsule(floor + Vector3.Up * ((BodyHeight + Step) / 2), radius, BodyHeight - Step, Quaternion.Identity),
        Solids,
        hitTriggers: false);

    /// <summary>Things stand on the ground or on furniture, unless they are too high for that and so on a platform.</summary>
    static float FloorUnder(PlayableObject target) =>
        target.Transform.Position is { Y: > BodyHeight * 1.5f } high && Physics.Raycast(
            high + target.Transform.Forward * Nearest + Vector3.Up * 0.1f, Vector3.Down, out var hit, BodyHeight,
            GameLayers.LocationMask)
            ? hit.Point.Y
            : 0;
}
