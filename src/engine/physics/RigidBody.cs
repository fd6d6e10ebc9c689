namespace Vorn.Engine;

/// <summary>
/// Makes the colliders on and below its object one moving thing, which triggers and contacts notice. Unless it is
/// kinematic it also falls and slides to a stop, in the shape of its first solid collider; it never spins.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>The speed that sliding takes off, in metres a second every second.</summary>
    const float Friction = 6;

    const float MaxPush = 0.1f;

    readonly NearbySolids solids = new();
    Collider[] colliders = [];
    Routine? falling;

    public float Mass { get; set; } = 1;

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body is moved only through its transform, and costs nothing.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public Vector3 Velocity { get; set; }

    /// <summary>A sudden push, in world space.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += IsKinematic ? default : impulse / Mass;

    /// <summary>A sudden push along the body's own axes.</summary>
    public void AddLocalImpulse(Vector3 impulse) => AddImpulse(Transform.Rotation * impulse);

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Refresh();

    void Refresh()
    {
        falling?.Stop();
        falling = IsRunning && !IsKinematic ? StartRoutine(Fall()) : null;
    }

    IEnumerator Fall()
    {
        yield return Wait.PhysicsStep;
        colliders = Object.GetAllInChildren<Collider>();
        while (true)
        {
            Step();
            yield return Wait.PhysicsStep;
        }
    }

    void Step()
    {
        if (UseGravity)
            Velocity += Physics.Gravity * Time.PhysicsStep;

        var motion = Velocity * Time.PhysicsStep;
        if (Array.Find(colliders, static collider => collider is { IsRunning: true, IsTrigger: false })?.Shape is { } before)
        {
            var shape = before;
            solids.Gather(shape, motion.Length() + MaxPush, Transform);
            solids.PushOut(ref shape, MaxPush);
            if (solids.Slide(ref shape, motion) is { Normal: var normal })
            {
                var along = Velocity - normal * Vector3.Dot(Velocity, normal);
                Velocity = Vector3.MoveTowards(along, default, Friction * MathF.Max(0, normal.Y) * Time.PhysicsStep);
            }

            motion = shape.Center - before.Center;
        }

        Transform.Position += motion;
    }
}
