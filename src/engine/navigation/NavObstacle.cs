namespace Vorn.Engine;

/// <summary>
/// A box that closes the navigation mesh while it is enabled, at the place where it stood when it was switched on.
/// List its <see cref="Shape"/> in <see cref="NavSettings.Obstacles"/> for a tight fit.
/// </summary>
public sealed class NavObstacle : Component
{
    Shape blocked;

    public Vector3 Size { get; init; } = Vector3.One;

    public Shape Shape => Shape.Box(Transform.Position, Size * Vector3.Abs(Transform.Scale), Transform.Rotation);

    protected override void OnEnable() => Navigation.Block(blocked = Shape);

    protected override void OnDisable() => Navigation.Unblock(blocked);
}
