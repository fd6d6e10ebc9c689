namespace Vorn.Engine;

/// <summary>An object's place in its hierarchy and in the world. The world pose is worked out only when it is read.</summary>
public class Transform
{
    readonly List<Transform> children = [];
    SceneObject? owner;
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    WorldPose world;
    bool stale = true;

    /// <summary>
    /// Raised when the world pose first changes after it was last read, so that whoever mirrors it never has to poll.
    /// A handler only takes note; it reads the new pose later.
    /// </summary>
    public event Action? Moved;

    public SceneObject Object
    {
        get => owner ?? throw new InvalidOperationException("This transform belongs to no object yet.");
        internal set => owner = value;
    }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => World.Position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales up the hierarchy, axis by axis: a turned child is never sheared.</summary>
    public Vector3 Scale => World.Scale;

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>From local to world space.</summary>
    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>The position among the parent's children; 0 for a root.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { children: var siblings })
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    ref readonly WorldPose World
    {
        get
        {
            if (stale)
            {
                world = Parent is null
                    ? new(LocalPosition, localRotation, localScale)
                    : new(Parent.ToWorld(LocalPosition), Parent.Rotation * localRotation, Parent.Scale * localScale);
                stale = false;
            }

            return ref world;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation * (localPoint * Scale);

    public Vector3 ToLocal(Vector3 worldPoint) => Unscaled(Quaternion.Conjugate(Rotation) * (worldPoint - Position));

    public void LookAt(Vector3 point) => Rotation = Quaternion.Facing(point - Position);

    /// <summary>Turns about the transform's own axes, in degrees.</summary>
    public void Rotate(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(pitch, yaw, roll));

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Moves under another transform, or to the root of its scene. What is being destroyed stays put.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Object.IsDying)
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{Object} cannot be put under itself.");

        var pose = World;
        var scene = parent?.Object.Scene ?? Object.Scene;
        Detach();
        Attach(parent, scene);
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (pose.Position, pose.Rotation, parent?.Unscaled(pose.Scale) ?? pose.Scale);
        Object.RefreshActivity();
    }

    public override string ToString() => Object.ToString();

    internal void Attach(Transform? parent, Scene scene)
    {
        Parent = parent;
        if (parent is null)
            scene.AddRoot(Object);
        else
            parent.children.Add(this);
        parent?.OnChildrenChanged();
        Invalidate();
    }

    internal void Detach()
    {
        if (Parent is null)
            Object.Scene.RemoveRoot(Object);
        else
            Parent.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    /// <summary>A child came, went, changed its place in the order or was switched on or off.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    /// <summary>Marks the world pose of this transform and of all below it as out of date.</summary>
    protected void Invalidate()
    {
        // Reading a pose freshens all its ancestors, so below a stale transform everything is stale already.
        if (stale)
            return;

        stale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.Invalidate();
    }

    /// <summary>Sets a field that the pose depends on.</summary>
    protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
    }

    Vector3 Unscaled(Vector3 vector) => Vector3.ConditionalSelect(Vector3.IsZero(Scale), vector, vector / Scale);

    readonly record struct WorldPose(Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
