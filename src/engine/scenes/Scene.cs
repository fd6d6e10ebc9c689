namespace Vorn.Engine;

/// <summary>A set of root objects that wake and end together.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = [];

    internal Scene(string name, bool isLoaded = false) => (Name, IsLoaded) = (name, isLoaded);

    public string Name { get; }

    /// <summary>False while the scene is being built, and after it has ended.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void Wake()
    {
        IsLoaded = true;
        SceneObject.RefreshActivity([.. roots]);
    }

    internal void Unload()
    {
        // Everything stops before anything is destroyed, so no OnDisable meets a destroyed neighbour.
        IsLoaded = false;
        SceneObject.RefreshActivity([.. roots]);
        while (roots.Count > 0)
            roots[0].DestroyNow();
    }
}
