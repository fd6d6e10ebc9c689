namespace VornGame.Tools;

/// <summary>Holds what is needed while a level is laid out. In a running game it removes itself.</summary>
public sealed class ToolsObjectsController : Component
{
    public ZonesContainer[] zonesContainers { get; init; } = [];
    public SceneObject? stillage { get; init; }
    public SceneObject? locker { get; init; }
    public SceneObject? tumbler { get; init; }
    public bool visualize { get; init; }

    protected override void OnCreate() => Object.Destroy();
}

/// <summary>Merges the meshes of its object and all active ones below into one mesh in world space.</summary>
public sealed class MeshCombiner : Component
{
    /// <summary>Whether to merge at the start.</summary>
    public bool combined { get; init; }

    protected override void Start()
    {
        if (!combined)
            return;

        var pieces = Object.GetAllInChildren<MeshRenderer>()
            .SelectMany(renderer => renderer.Parts.Select(part => (part.Mesh, renderer.Transform.Matrix)));
        // It only holds the result: the pieces go on drawing themselves.
        Object.Add(new MeshRenderer { Mesh = Mesh.Combine([.. pieces]), Enabled = false });
    }
}

/// <summary>Marks a point that should lie inside its zone's outline.</summary>
public sealed class CheckPointInPolygon : Component;

/// <summary>Marks a point whose position is to be checked by eye.</summary>
public sealed class CheckPointPosition : Component
{
    public bool onNavMesh { get; init; }
    public bool isCube { get; init; }
}
