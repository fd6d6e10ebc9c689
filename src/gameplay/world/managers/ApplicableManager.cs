namespace Vorn.Gameplay;

/// <summary>
/// Checks the carried item against a tapped <see cref="ApplicableObject"/>'s keys, uses it up and releases the reward. It lives
/// for the whole run, so a scene must remove its <see cref="OnGetInfo"/> handlers when it ends.
/// </summary>
public sealed class ApplicableManager : ActionManager<IApplicable>
{
    const string GateOpenedText = "Very good! Main gate opened";
    const string NoKeyNeededText = "Very good! Correct object";
    const string RightKeyText = "Very good! Correct object and count!";
    const string WrongKeyText = "Wrong item, try again";

    /// <summary>A message for the player, and the seconds it should stay.</summary>
    public event Action<string, float>? OnGetInfo;

    public static void Init() => Instance ??= new ApplicableManager();

    public static ApplicableManager? GetInstance() => Instance as ApplicableManager;

    public override void Register(IApplicable obj)
    {
        if (obj is not ApplicableObject applicable)
            return;

        base.Register(obj);
        applicable.OnRewardTakeEvent += TakeReward;
        applicable.OnApplyBegin += OnActionBegin;
        applicable.OnApplyEnded += OnActionEnded;
        if (obj is ReactorView reactor)
            GameStateBody.Current.reactorManager.RegisterView(reactor);
    }

    public override void UnRegister(IApplicable obj)
    {
        if (obj is not ApplicableObject applicable)
            return;

        base.UnRegister(obj);
        applicable.OnRewardTakeEvent -= TakeReward;
        applicable.OnApplyBegin -= OnActionBegin;
        applicable.OnApplyEnded -= OnActionEnded;
    }

    public override void ExecuteAction(IApplicable obj)
    {
        var keys = obj.GetKeys();
        if (obj is Gate)
        {
            // The key card is not a carried item: holding it is a stage of the main quest.
            if (GameStateBody.Current.missionManager.CheckQuestById(WorldIds.KeyCard))
                Apply(obj, GateOpenedText);
        }
        else if (keys.Length == 0)
        {
            Apply(obj, NoKeyNeededText);
        }
        else
        {
            foreach (var key in keys)
                TryKey(obj, key.keyObject.id);
        }
    }

    public void OnActionBegin(IApplicable obj) => PlayerBehaviour.ActivatePlayerControls(false);

    public void OnActionEnded(IApplicable obj)
    {
        PlayerBehaviour.ActivatePlayerControls(true);
        if (obj is ReactorView reactor)
            WorldQuestEvents.ReactorUsed(reactor);
    }

    /// <summary>Shows the reward that waits at the given reward point.</summary>
    public void TakeReward(string objectId, int pointId) =>
        ObjectPointManager.Instance?.GetRewardPoint(pointId)?.ActivateReward();

    void TryKey(IApplicable obj, string itemId)
    {
        if (InventoryManager.I.CheckItem(itemId) is null)
        {
            OnGetInfo?.Invoke(WrongKeyText, MessageSeconds);
            return;
        }

        InventoryManager.I.ClearItem(itemId);
        Apply(obj, RightKeyText);
    }

    void Apply(IApplicable obj, string message)
    {
        obj.Apply();
        OnGetInfo?.Invoke(message, MessageSeconds);
    }
}
