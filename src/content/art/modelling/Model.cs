namespace Vorn.Content;

/// <summary>
/// A shape, with all that was modelled along with it. It is built when it is first used, once whichever threads ask, and
/// never changes: keep it in a <c>static readonly</c> field, and all runs share it.
/// </summary>
public sealed class Model
{
    readonly Lazy<ModelContents> contents;

    internal Model(ModelContents finished) => contents = new(finished);

    Model(Func<ModelContents> build) => contents = new(build);

    /// <summary>One mesh for each surface.</summary>
    public IReadOnlyList<MeshPart> Parts => contents.Value.Parts;

    /// <summary>What blocks the way.</summary>
    public IReadOnlyList<Solid> Solids => contents.Value.Solids;

    /// <summary>The light that it gives, where it is part of a room and so is baked.</summary>
    public IReadOnlyList<BakedLamp> Lamps => contents.Value.Lamps;

    /// <summary>What moves, glows or sounds, and is therefore made anew in each scene.</summary>
    public IReadOnlyList<Fixture> Fixtures => contents.Value.Fixtures;

    public static Model Of(Action<ModelBuilder> shape) => new(() =>
    {
        var builder = new ModelBuilder();
        shape(builder);
        return builder.Finish().contents.Value;
    });

    /// <summary>This model with light baked into its vertices, by a function of its lamps, a point and a normal.</summary>
    public Model LitBy(Func<IReadOnlyList<BakedLamp>, Vector3, Vector3, Vector3> lightAt)
    {
        return new(() => contents.Value with { Parts = [.. Parts.Select(part => part with { Mesh = Lit(part.Mesh) })] });

        Mesh Lit(Mesh mesh) => mesh.WithBakedLight([.. mesh.Positions.Zip(mesh.Normals, (at, up) => lightAt(Lamps, at, up))]);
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

sealed record ModelContents(
    IReadOnlyList<MeshPart> Parts, IReadOnlyList<Solid> Solids, IReadOnlyList<BakedLamp> Lamps, IReadOnlyList<Fixture> Fixtures);

/// <summary>A live part of a model: <paramref name="Build"/> fills an empty object that stands at the pose.</summary>
public readonly record struct Fixture(string Name, Pose Pose, Action<SceneObject> Build);
