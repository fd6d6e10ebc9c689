namespace Vorn.Engine;

/// <summary>The run's navigation: the mesh that agents walk on, and the obstacles that stand on it.</summary>
public static class Navigation
{
    static readonly PerRun<State> state = new(() => new());

    /// <summary>The mesh that agents walk on. A scene with agents sets it while it is built.</summary>
    public static NavMesh? Mesh
    {
        get => Pathfinder?.Mesh;
        set
        {
            if (Pathfinder is { } old && old.Mesh != value)
                state.Value.Pathfinders.Remove(old);
            state.Value.ForAgents = value is null ? null : PathfinderFor(value);
            state.Value.Version++;
        }
    }

    internal static Pathfinder? Pathfinder => state.Value.ForAgents;

    /// <summary>Changes whenever a path found earlier may have become wrong.</summary>
    internal static int Version => state.Value.Version;

    /// <summary>This run's pathfinder for a mesh; it knows which obstacles are on at any moment.</summary>
    public static Pathfinder PathfinderFor(NavMesh mesh)
    {
        var navigation = state.Value;
        if (navigation.Pathfinders.Find(known => known.Mesh == mesh) is { } pathfinder)
            return pathfinder;

        pathfinder = new Pathfinder(mesh);
        navigation.Obstacles.ForEach(obstacle => pathfinder.Block(obstacle));
        navigation.Pathfinders.Add(pathfinder);
        return pathfinder;
    }

    /// <summary>Finds the nearest open point of the agents' mesh, if there is one within a distance.</summary>
    public static bool Sample(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        nearest = point;
        return Pathfinder is { } pathfinder && pathfinder.Sample(point, maxDistance, out nearest);
    }

    internal static void Block(in Shape obstacle)
    {
        state.Value.Version++;
        state.Value.Obstacles.Add(obstacle);
        foreach (var pathfinder in state.Value.Pathfinders)
            pathfinder.Block(obstacle);
    }

    internal static void Unblock(in Shape obstacle)
    {
        state.Value.Version++;
        state.Value.Obstacles.Remove(obstacle);
        foreach (var pathfinder in state.Value.Pathfinders)
            pathfinder.Unblock(obstacle);
    }

    sealed class State
    {
        public readonly List<Shape> Obstacles = [];
        public readonly List<Pathfinder> Pathfinders = [];
        public Pathfinder? ForAgents;
        public int Version;
    }
}
