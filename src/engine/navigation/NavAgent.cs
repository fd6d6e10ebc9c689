namespace Vorn.Engine;

/// <summary>
/// Carries its object along the shortest way over <see cref="Navigation.Mesh"/>, turning it to face ahead. When the
/// destination can't be reached it goes as near as it can, and it finds a new way whenever an obstacle is switched.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>How fast the height follows the floor, which the mesh knows only cell by cell.</summary>
    const float ClimbRate = 14;

    readonly List<Vector3> corners = new(64);
    int nextCorner;
    int plannedVersion;
    float currentSpeed;

    /// <summary>The agent's place on the mesh.</summary>
    Vector3 ground;

    /// <summary>Where the agent last left its transform, to notice when something else moves it.</summary>
    Vector3? placed;

    public float Speed { get; set; } = 3.5f;

    /// <summary>In degrees a second.</summary>
    public float AngularSpeed { get; set; } = 120;

    public float Acceleration { get; set; } = 12;

    /// <summary>How near the end of the path counts as there. Only a braking agent stops short by this much.</summary>
    public float StoppingDistance { get; set; } = 1;

    /// <summary>Whether the agent slows down towards the end of its path, or runs right up to it.</summary>
    public bool AutoBraking { get; set; } = true;

    /// <summary>The object's height above the floor.</summary>
    public float BaseOffset { get; set; }

    /// <summary>Holds the agent where it is; it keeps its path.</summary>
    public bool IsStopped { get; set; }

    public bool MovesObject { get; set; } = true;

    public bool TurnsObject { get; set; } = true;

    public Vector3? Destination { get; private set; }

    public Vector3 Velocity { get; private set; }

    public bool HasPath => corners.Count > 0;

    /// <summary>The path from where it was found to its end.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    /// <summary>Whether the agent stands at the end of its path: at the destination, or as near as there is a way.</summary>
    public bool HasArrived => HasPath && RemainingDistance <= (AutoBraking ? StoppingDistance : 0) + 1e-3f;

    public float RemainingDistance
    {
        get
        {
            var (from, length) = (ground, 0f);
            for (var i = nextCorner; i < corners.Count; from = corners[i++])
                length += Vector2.Distance(from.XZ, corners[i].XZ);
            return length;
        }
    }

    public void SetDestination(Vector3 point)
    {
        Destination = point;
        FollowTransform();
        Plan();
    }

    public void ResetPath()
    {
        Destination = null;
        Plan();
    }

    protected override void OnDisable() => ResetPath();

    private protected override void UpdateAgent()
    {
        if (Navigation.Mesh is not { } mesh)
            return;
        if (FollowTransform() || plannedVersion != Navigation.Version)
            Plan();

        var before = ground;
        Travel(NextSpeed() * Time.Delta);
        if (mesh.PatchAt(ground, mesh.Settings.Height / 2) is { } patch)
            ground.Y = Maths.Lerp(ground.Y, mesh.PointOn(patch, ground.XZ).Y, ClimbRate * Time.Delta);
        Velocity = Time.Delta > 0 ? (ground - before) / Time.Delta : default;

        var ahead = Quaternion.Facing(Velocity.Flat);
        if (TurnsObject && Velocity.Flat != default)
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, ahead, AngularSpeed * Time.Delta);
        if (MovesObject)
            Transform.Position = ground + Vector3.Up * BaseOffset;
        placed = Transform.Position;
    }

    /// <summary>Takes the agent to the floor nearest its transform, if something else has moved that.</summary>
    bool FollowTransform()
    {
        if (placed == Transform.Position)
            return false;

        placed = Transform.Position;
        Navigation.Sample(Transform.Position - Vector3.Up * BaseOffset, float.PositiveInfinity, out ground);
        return true;
    }

    void Plan()
    {
        corners.Clear();
        (nextCorner, plannedVersion) = (0, Navigation.Version);
        if (Destination is { } destination)
            Navigation.Pathfinder?.FindPath(ground, destination, corners);
    }

    float NextSpeed()
    {
        if (IsStopped || !HasPath || HasArrived)
            return currentSpeed = 0;

        var limit = AutoBraking ? MathF.Min(Speed, MathF.Sqrt(2 * Acceleration * (RemainingDistance - StoppingDistance))) : Speed;
        return currentSpeed = MathF.Min(limit, currentSpeed + Acceleration * Time.Delta);
    }

    void Travel(float distance)
    {
        for (; distance > 0 && nextCorner < corners.Count; nextCorner++)
        {
            var corner = corners[nextCorner] with { Y = ground.Y };
            var leg = Vector3.Distance(ground, corner);
            ground = Vector3.MoveTowards(ground, corner, distance);
            if (leg > distance)
                return;
            distance -= leg;
        }
    }
}
