namespace Vorn.Content;

/// <summary>A position and a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Makes a child of <paramref name="parent"/> that has this as its local pose.</summary>
    public SceneObject Child(SceneObject parent, string name)
    {
        var child = parent.Child(name, Position);
        child.Transform.LocalRotation = Rotation;
        return child;
    }
}
