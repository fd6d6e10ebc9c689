namespace Vorn.Content;

/// <summary>A finished shape, with all that was modelled along with it. It never changes, so runs share it.</summary>
/// <param name="Parts">One mesh for each surface.</param>
/// <param name="Solids">What blocks the way.</param>
/// <param name="Lamps">The light that it gives, where it is part of a room and so is baked.</param>
/// <param name="Fixtures">What moves, glows or sounds, and is therefore made anew in each scene.</param>
public sealed record Model(
    IReadOnlyList<MeshPart> Parts, IReadOnlyList<Solid> Solids, IReadOnlyList<BakedLamp> Lamps, IReadOnlyList<Fixture> Fixtures)
{
    public static Model Of(Action<ModelBuilder> shape)
    {
        var builder = new ModelBuilder();
        shape(builder);
        return builder.Finish();
    }

    /// <summary>Shows the model on an object, with its solids and fixtures as children.</summary>
    public MeshRenderer AddTo(SceneObject obj)
    {
        foreach (var solid in Solids)
            solid.AddTo(obj);
        foreach (var fixture in Fixtures)
            fixture.Build(fixture.Pose.Child(obj, fixture.Name));
        return obj.Add(new MeshRenderer { Parts = Parts });
    }
}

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

/// <summary>A box that blocks the way.</summary>
public readonly record struct Solid(Pose Pose, Vector3 Size)
{
    public Solid(Bounds box) : this(new(box.Center, Quaternion.Identity), box.Size)
    {
    }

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

/// <summary>A live part of a model: <paramref name="Build"/> fills an empty object that stands at the pose.</summary>
public readonly record struct Fixture(string Name, Pose Pose, Action<SceneObject> Build);
