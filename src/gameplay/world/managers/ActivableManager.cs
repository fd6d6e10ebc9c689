namespace Vorn.Gameplay;

/// <summary>
/// Decides whether a tapped <see cref="ActivatedObject"/> may run, takes its price, keeps the controls off while it runs and
/// pays its outcome. It lives for the whole run, so a scene must remove its <see cref="OnGetInfo"/> handlers when it ends.
/// </summary>
public sealed class ActivableManager : ActionManager<IActivable>
{
    /// <summary>The message for an object that cannot be used yet.</summary>
    public static readonly TextKey NotAvailableKey = new(LocalizedArea.message_info, "Not_available");

    /// <summary>The message for a price that cannot be paid.</summary>
    public static readonly TextKey NoEnergyKey = new(LocalizedArea.message_info, "No_energy");

    /// <summary>A message for the player, and the seconds it should stay.</summary>
    public event Action<string, float>? OnGetInfo;

    public static void Init() => Instance ??= new ActivableManager();

    public static ActivableManager? GetInstance() => Instance as ActivableManager;

    public override void Register(IActivable obj)
    {
        if (obj is not ActivatedObject activated)
            return;

        var state = GameStateBody.Current;
        base.Register(obj);
        activated.OnActionBegin += OnActionBegin;
        activated.OnActionEnded += OnActionEnded;

        if (obj is Switcher switcher)
        {
            SwitchManager.AddSwitcher(switcher);
            switcher.OnInteract += SwitchManager.SwitherTurnOn;
        }

        state.reactorManager.RegisterView(activated);
    }

    public override void UnRegister(IActivable obj)
    {
        if (obj is not ActivatedObject activated)
            return;

        base.UnRegister(obj);
        activated.OnActionBegin -= OnActionBegin;
        activated.OnActionEnded -= OnActionEnded;
        (obj as Switcher)?.OnInteract -= SwitchManager.SwitherTurnOn;
    }

    public override void ExecuteAction(IActivable obj)
    {
        // A lit marker stays on screen even over an object that has nothing to give, such as a smashed shelter.
        if (obj is not ActivatedObject activated || !activated.IsActive())
            return;

        var hasTool = GameStateBody.Current.toolManager.IsToolEnabled;
        switch (obj)
        {
            case Shelter when PlayerBehaviour.IsInBattle:
                break;
            case Shelter when GameDataController.I.GetValues().lastOpenedZoneNum < 0:
            case ChargeStation or EnergyActivatedObject when !hasTool:
                ShowMessage(NotAvailableKey);
                break;
            case Shelter shelter when ConsumablesController.GetConsumableCount(GameData.energyId) >= shelter.cost:
                ShelterController.ShelterEnter(shelter);
                break;
            case Shelter:
            case EnergyActivatedObject priced when !TryPay(priced.cost):
                ShowMessage(NoEnergyKey);
                break;
            default:
                obj.Run();
                break;
        }
    }

    public void OnActionBegin(IActivable obj) => PlayerBehaviour.ActivatePlayerControls(false);

    public void OnActionEnded(IActivable obj)
    {
        PlayerBehaviour.ActivatePlayerControls(true);
        switch (obj)
        {
            case ConsumableContainer box:
                PayLoot(box);
                break;
            case Container container:
                WorldQuestEvents.KeyCardReached(container);
                break;
            case WorkbenchColumn:
                GameStateBody.Current.reactorManager.SetDefault();
                GameStateBody.Current.toolManager.UpgradeTool(false);
                break;
        }
    }

    static bool TryPay(int energy) =>
        ConsumablesController.HandleConsumableChange(GameData.energyId, energy, ChangeType.DECREASE);

    static void PayLoot(ConsumableContainer box)
    {
        if (box.GetLoot() is { } loot)
        {
            ConsumablesController.HandleConsumableChange(loot);
            ReportFirstPair(box, loot, GameData.energyId);
            ReportFirstPair(box, loot, GameData.tokenId);
        }

        WorldQuestEvents.LootBoxUsed(box);
        DialogManager.ActivateStep(DialogStep.show_lootbox);
    }

    static void ReportFirstPair(ConsumableContainer box, ConsumablesSet loot, string consumable)
    {
        var index = Array.FindIndex(loot.consumables, pair => pair.consumable == consumable);
        if (index >= 0)
            WorldQuestEvents.Collected(box, consumable, loot.consumables[index].count, box.itemInfo.id);
    }

    void ShowMessage(TextKey key) => OnGetInfo?.Invoke(key.Text, MessageSeconds);
}
