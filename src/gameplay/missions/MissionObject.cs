namespace VornGame.Missions;

/// <summary>A world object that announces its own use, once.</summary>
public sealed class MissionObject : PlayableObject
{
    const float DestroyDelay = 1;

    Collider[] colliders = [];

    /// <summary>Carries the line to show; it is empty unless the object is one to be used.</summary>
    public event Action<string>? TakeObjectEvent;

    public string objectName { get; init; } = "";

    public QuestType type { get; init; }
    public bool isCheckObject { get; init; }

    public bool isActivated { get; private set; }

    public void DestroyBot(SceneObject obj) => isActivated = true;

    /// <summary>Does nothing: a mission object cannot be carried.</summary>
    public void TakeObject()
    {
    }

    public void HandleAction()
    {
        TakeObjectEvent?.Invoke(type == QuestType.USE_OBJECT ? $"You use {objectName.ToUpperInvariant()}" : "");
        Enabled = false;
    }

    public void DeactivateObject(bool isDisabled, bool isDestroyed)
    {
        if (isDisabled)
        {
            foreach (var collider in colliders.Where(collider => collider.IsLive))
                collider.Enabled = false;
        }

        if (isDestroyed)
            Object.Destroy(DestroyDelay);
    }

    protected override void Start()
    {
        Register();
        colliders = Object.GetAllInChildren<Collider>(includeInactive: true);
    }
}
