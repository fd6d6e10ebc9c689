namespace Vorn.Gameplay;

/// <summary>Announces the loot of a tapped <see cref="ILootable"/>, at no price and without a process.</summary>
public sealed class LootManager : ActionManager<ILootable>
{
    public event Action<ConsumablesSet>? OnGetLootEvent;

    /// <summary>Replaces the manager, and with it every listener.</summary>
    public static void Init() => Instance = new LootManager();

    public static LootManager? GetInstance() => Instance as LootManager;

    public override void ExecuteAction(ILootable obj)
    {
        Log.Info($"get some loot from object {obj}");
        OnGetLootEvent?.Invoke(obj.CheckLoot());
        (obj as ConsumableContainer)?.Deactivate();
    }
}
