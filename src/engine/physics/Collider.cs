namespace Vorn.Engine;

/// <summary>
/// Gives its object a shape that casts hit and characters bump into, or, as a trigger, one that senses what comes and goes.
/// It follows its transform, and costs nothing while that stands still.
/// </summary>
public abstract class Collider : Component
{
    readonly Action noteChange;
    PhysicsWorld? world;

    protected Collider() => noteChange = () => world?.NoteChange(this);

    public bool IsTrigger
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The middle of the shape, in local space.</summary>
    public Vector3 Center
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The shape in world space, as it stands now.</summary>
    public abstract Shape Shape { get; }

    public Bounds Bounds => Shape.Bounds;

    /// <summary>The rigid body on this object or its nearest ancestor with one.</summary>
    public RigidBody? Body => Object.GetInParent<RigidBody>();

    /// <summary>The shape under which the world has filed this collider.</summary>
    internal Shape Filed;

    internal bool IsFiled { get; set; }

    internal bool AwaitsFiling { get; set; }

    internal bool AwaitsTouchCheck { get; set; }

    /// <summary>Counts the times it was switched on, so that off and on again between two steps is a new arrival.</summary>
    internal int Life { get; private set; }

    internal int Id { get; private set; }

    internal long LastSearch { get; set; }

    private protected Vector3 WorldCenter => Transform.ToWorld(Center);

    private protected Vector3 WorldScale => Vector3.Abs(Transform.Scale);

    protected override void OnCreate() => Id = PhysicsWorld.Current.NextId();

    protected override void OnEnable()
    {
        Life++;
        world = PhysicsWorld.Current;
        Transform.Moved += noteChange;
        noteChange();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= noteChange;
        noteChange();
    }

    private protected void Set<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        noteChange();
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Set(ref field, value);
    } = Vector3.One;

    public override Shape Shape => Shape.Box(WorldCenter, Size * WorldScale, Transform.Rotation);
}

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Set(ref field, value);
    } = 0.5f;

    public override Shape Shape => Shape.Sphere(WorldCenter, Radius * Max(WorldScale));

    static float Max(Vector3 scale) => MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
}

/// <summary>A capsule along its transform's up axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Set(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Set(ref field, value);
    } = 2;

    public override Shape Shape =>
        Shape.Capsule(WorldCenter, Radius * MathF.Max(WorldScale.X, WorldScale.Z), Height * WorldScale.Y, Transform.Rotation);
}
