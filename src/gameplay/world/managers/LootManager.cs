namespace Vorn.Gameplay;

/// <summary>Announces the loot of a tapped <see cref="ILootable"/>, at no price and without a process.</summary>
public sealed class LootManager : ActionManager<ILootable>
{
    static readonly PerRun<LootManager?> _instance = new();

    public event Action<ConsumablesSet>? OnGetLootEvent;

    /// <summary>Replaces the manager, and with it every listener.</summary>
    public static void Init() => _instance.Value = new();

    public static LootManager? GetInstance() => _instance.Value;

    public static void RegisterObject(ILootable obj) => _instance.Value?.Register(obj);

    public static void UnRegisterObject(ILootable obj) => _instance.Value?.UnRegister(obj);

    public static void HoldAction(ILootable obj) => _instance.Value?.ExecuteAction(obj);

    public override void ExecuteAction(ILootable obj)
    {
        Log.Info($"get some loot from object {obj}");
        OnGetLootEvent?.Invoke(obj.CheckLoot());
        (obj as ConsumableContainer)?.Deactivate();
    }
}
