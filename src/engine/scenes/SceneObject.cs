namespace Vorn.Engine;

/// <summary>A named thing in a scene: a transform, and the components that give it behaviour.</summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    static readonly PerRun<int> lastId = new();

    readonly List<Component> components = [];

    /// <summary>Makes an object under <paramref name="parent"/>, or at the root of the scene being built or played.</summary>
    /// <param name="name">What the log and the lint call it.</param>
    /// <param name="parent">The transform to hang it from.</param>
    /// <param name="transform">A special kind of transform, such as a widget's rectangle.</param>
    public SceneObject(string name, Transform? parent = null, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new();
        Transform.Object = this;
        Scene = parent?.Object.Scene ?? Scenes.Target;
        Transform.Attach(parent, Scene);
        IsActive = ShouldBeActive;
    }

    public int Id { get; } = ++lastId.Value;

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>The layer, 0 to 31, that casts and cameras filter by.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene Scene { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>This object's own switch.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>Whether it takes part in the game: switched on, as are all its ancestors, in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True from the moment its destruction begins.</summary>
    internal bool IsDying { get; private set; }

    /// <summary>What built this object, where it can be copied.</summary>
    internal Func<SceneObject>? Recipe { get; set; }

    bool ShouldBeActive => IsSwitchedOn && !IsDying && (Transform.Parent?.Object.IsActive ?? Scene.IsLoaded);

    /// <summary>Attaches a component. On an active object it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Create();
        component.RefreshRunning();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes a child at a local position, turned by some degrees.</summary>
    public SceneObject Child(string name, Vector3 at = default, float yaw = 0, float pitch = 0) =>
        new(name, Transform) { Transform = { LocalPosition = at, LocalRotation = Quaternion.Euler(pitch, yaw, 0) } };

    /// <summary>The first component on this object that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public void SetActive(bool active)
    {
        if (IsSwitchedOn == active)
            return;
        IsSwitchedOn = active;
        Transform.Parent?.OnChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Makes this a root object that outlives every scene change.</summary>
    public void KeepAcrossScenes() => MoveTo(Scenes.Persistent);

    /// <summary>Makes this a root object of <paramref name="scene"/>, keeping its world pose.</summary>
    public void MoveTo(Scene scene)
    {
        if (IsDying)
            return;

        Transform.SetParent(null);
        Transform.Detach();
        Transform.Attach(null, Scene = scene);
        RefreshActivity();
    }

    /// <summary>Destroys the object and all below it at the end of the frame, or after some game time.</summary>
    public void Destroy(float afterSeconds = 0) => Demolition.Schedule(DestroyNow, afterSeconds);

    public void DestroyNow()
    {
        if (IsDying)
            return;
        IsDying = true;
        RefreshActivity();
        TearDown();
        Transform.Detach();
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Object}/{Name}" : Name;

    internal void Remove(Component component) => components.Remove(component);

    internal void RefreshActivity() => RefreshActivity([this]);

    /// <summary>
    /// Brings whole hierarchies in line with their switches. All flags are set, then all components are created, and
    /// only then enabled, so no callback meets a half-woken neighbour.
    /// </summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> roots)
    {
        // Callbacks switch other objects in turn; each call works on its own stretch of one shared list.
        var affected = ComponentCalls.Current.Waking;
        var first = affected.Count;
        foreach (var root in roots)
            root.SetFlags(affected);
        var end = affected.Count;

        for (var i = first; i < end; i++)
            affected[i].Create();
        for (var i = first; i < end; i++)
            affected[i].RefreshRunning();
        affected.RemoveRange(first, end - first);
    }

    void SetFlags(List<Component> affected)
    {
        Scene = Transform.Parent?.Object.Scene ?? Scene;
        if (IsActive != ShouldBeActive)
        {
            IsActive = !IsActive;
            affected.AddRange(components);
        }

        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.SetFlags(affected);
    }

    void TearDown()
    {
        IsDying = true;
        foreach (var component in components.ToArray())
            component.TearDown();
        foreach (var child in Transform.Children.ToArray())
            child.Object.TearDown();
        IsDestroyed = true;
    }
}
