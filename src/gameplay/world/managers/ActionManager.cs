namespace Controllers.Game;

/// <summary>The base of the interaction managers, each of which turns taps on one kind of object into actions.</summary>
public abstract class ActionManager<T> where T : class
{
    /// <summary>How long an interaction message stays on screen.</summary>
    protected const float MessageSeconds = 2;

    /// <summary>Starts listening to the object's taps.</summary>
    public virtual void Register(T obj) => (obj as PlayableObject)?.OnItemPicked += HandlePick;

    public virtual void UnRegister(T obj) => (obj as PlayableObject)?.OnItemPicked -= HandlePick;

    /// <summary>The rules of a tap.</summary>
    public abstract void ExecuteAction(T obj);

    void HandlePick(PlayableObject picked)
    {
        if (picked is T obj)
            ExecuteAction(obj);
    }
}
