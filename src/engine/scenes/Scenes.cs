namespace Vorn.Engine;

/// <summary>The open scene, the objects that outlive it, and the change from one scene to the next.</summary>
public static class Scenes
{
    static readonly PerRun<State> state = new(() => new());

    /// <summary>Raised when a scene has opened, before its components start.</summary>
    public static event Action<Scene>? Opened
    {
        add => state.Value.Opened += value;
        remove => state.Value.Opened -= value;
    }

    public static Scene Active => state.Value.Active;

    /// <summary>Whether a scene is being built to replace the open one.</summary>
    public static bool IsLoading => state.Value.Load is not null;

    /// <summary>Holds the objects that are kept across scene changes.</summary>
    public static Scene Persistent => state.Value.Persistent;

    /// <summary>Where a new root object goes.</summary>
    internal static Scene Target => state.Value.Building ?? Active;

    /// <summary>Replaces the open scene at the end of this frame. A later request replaces an earlier one.</summary>
    public static void Load(string name) => Request(name, inBackground: false);

    public static void Load(int index) => Load(Runtime.Current.Game.Scenes[index].Name);

    /// <summary>Builds a scene one step a frame while the open one plays on, then replaces it.</summary>
    public static SceneLoad LoadInBackground(string name) => Request(name, inBackground: true);

    public static SceneLoad LoadInBackground(int index) => LoadInBackground(Runtime.Current.Game.Scenes[index].Name);

    /// <summary>The first component of a type on an active object. A walk over everything: not for per-frame code.</summary>
    public static T? Find<T>() where T : class => Find<T>(Persistent) ?? Find<T>(Active);

    /// <summary>Every component of a type, in hierarchy order.</summary>
    public static T[] FindAll<T>(bool includeInactive = false) where T : class =>
        [.. AllObjects(includeInactive).SelectMany(obj => obj.Components).OfType<T>()];

    public static IEnumerable<SceneObject> AllObjects(bool includeInactive = false) => Persistent.Roots.Concat(Active.Roots)
        .Where(root => includeInactive || root.IsActive)
        .SelectMany(root => root.SelfAndDescendants(includeInactive));

    /// <summary>Runs <paramref name="build"/> so that the root objects it makes go to a sleeping scene.</summary>
    internal static void BuildIn(Scene scene, Action build)
    {
        var outer = state.Value.Building;
        state.Value.Building = scene;
        try
        {
            build();
        }
        finally
        {
            state.Value.Building = outer;
        }
    }

    internal static void AdvanceLoad()
    {
        var scenes = state.Value;
        if (scenes.Load is not { } load)
            return;

        try
        {
            BuildIn(load.Scene, load.Build);
        }
        catch (Exception exception)
        {
            // Half a scene is worse than none: the open one stays.
            Log.Exception(exception);
            scenes.Load = null;
            load.Scene.Unload();
            return;
        }

        if (!load.IsBuilt || !load.MayOpen)
            return;

        scenes.Load = null;
        var ending = scenes.Active;
        scenes.Active = load.Scene;
        ending.Unload();
        SoundEvents.EndScene();
        load.Scene.Wake();
        load.Finish();
        Log.Guard(load.Scene, static scene => state.Value.Opened?.Invoke(scene));
    }

    internal static void UnloadAll()
    {
        Active.Unload();
        Persistent.Unload();
    }

    static SceneLoad Request(string name, bool inBackground)
    {
        var load = new SceneLoad(DefinitionOf(name), inBackground);

        // What the replaced load has built so far may hold subscriptions, which only its destruction undoes.
        state.Value.Load?.Scene.Unload();
        return state.Value.Load = load;
    }

    static T? Find<T>(Scene scene) where T : class
    {
        for (var i = 0; i < scene.Roots.Count; i++)
        {
            if (scene.Roots[i].IsActive && scene.Roots[i].GetInChildren<T>() is { } found)
                return found;
        }

        return null;
    }

    static SceneDefinition DefinitionOf(string name) =>
        Runtime.Current.Game.Scenes.FirstOrDefault(scene => scene.Name == name)
        ?? throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

    sealed class State
    {
        public readonly Scene Persistent = new("persistent", isLoaded: true);
        public Scene Active = new("start-up", isLoaded: true);
        public Scene? Building;
        public SceneLoad? Load;
        public Action<Scene>? Opened;
    }
}
