namespace Vorn.Events;

/// <summary>
/// The bus on which gameplay reports to the quests without knowing them. Delivery is immediate, in order of subscription, and
/// re-entrant. Before the first <see cref="Init"/> there is no bus, and every call does nothing.
/// </summary>
public sealed class MissionEventManager
{
    static readonly PerRun<MissionEventManager?> _instance = new();

    readonly Dictionary<QuestType, MissionAction> _actionDictionary = [];

    /// <summary>Starts a new bus, dropping every listener of the game before.</summary>
    public static void Init() => _instance.Value = new();

    public static void StartListening(QuestType msg, MissionEvent listener)
    {
        _instance.Value?._actionDictionary.TryAdd(msg, new MissionAction());
        ListenersOf(msg)?.AddListener(listener);
    }

    public static void StopListening(QuestType msg, MissionEvent listener) => ListenersOf(msg)?.RemoveListener(listener);

    public static void TriggerEvent(MissionEventInfo eventInfo) => ListenersOf(eventInfo.questType)?.Invoke(eventInfo);

    static MissionAction? ListenersOf(QuestType type) => _instance.Value?._actionDictionary.GetValueOrDefault(type);
}

/// <summary>The listeners of one quest type.</summary>
public sealed class MissionAction
{
    readonly List<MissionEvent> _eventList = [];

    public void AddListener(MissionEvent listener) => _eventList.Add(listener);

    public void RemoveListener(MissionEvent listener) => _eventList.Remove(listener);

    public void Invoke(MissionEventInfo eventInfo)
    {
        // By index, so that a listener added on the way hears this record too.
        for (var i = 0; i < _eventList.Count; i++)
            _eventList[i](eventInfo);
    }
}
