namespace Controllers.Game;

/// <summary>
/// The base of the interaction managers, each of which turns taps on one kind of object into actions. The static operations
/// reach the manager of that kind, and do nothing until there is one.
/// </summary>
public abstract class ActionManager<T> where T : class
{
    /// <summary>How long an interaction message stays on screen.</summary>
    protected const float MessageSeconds = 2;

    static readonly PerRun<ActionManager<T>?> _instance = new();

    protected static ActionManager<T>? Instance { get => _instance.Value; set => _instance.Value = value; }

    public static void RegisterObject(T obj) => Instance?.Register(obj);

    public static void UnRegisterObject(T obj) => Instance?.UnRegister(obj);

    public static void HoldAction(T obj) => Instance?.ExecuteAction(obj);

    /// <summary>Starts listening to the object's taps.</summary>
    public virtual void Register(T obj) => (obj as PlayableObject)?.OnItemPicked += HandlePick;

    public virtual void UnRegister(T obj) => (obj as PlayableObject)?.OnItemPicked -= HandlePick;

    /// <summary>The rules of a tap.</summary>
    public abstract void ExecuteAction(T obj);

    // Static, so that a tap reaches the current manager even if an earlier one registered the object.
    static void HandlePick(PlayableObject picked)
    {
        if (picked is T obj)
            HoldAction(obj);
    }
}
