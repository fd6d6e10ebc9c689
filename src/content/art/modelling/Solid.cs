/*
 * Pairs a pose with a full size, which serve both to measure distances and to build a box
 * collider.
 */
namespace Vorn.Content;

/// <summary>A box that blocks the way.</summary>
public readonly record struct Solid(Pose Pose, Vector3 Size)
{
    public Solid(Bounds box) : this(new(box.Center, Quaternion.Identity), box.Size)
    {
    }

    /// <summary>
    /// Measures along the box's own axes, so a point inside gives 0.
    /// </summary>
    public float DistanceTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(Quaternion.Conjugate(Pose.Rotation) * (point - Pose.Position)) - Size / 2, Vector3.Zero).Length();

    public SceneObject AddTo(SceneObject parent, string name = "Solid")
    {
        var obj = Pose.Child(parent, name);
        obj.Layer = GameLayers.Location;
        obj.Add(new BoxCollider { Size = Size });
        return obj;
    }
}
