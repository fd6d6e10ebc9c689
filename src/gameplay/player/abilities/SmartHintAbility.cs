namespace Vorn.Gameplay;

/// <summary>Lights the marker of the next useful object, until the player has it within reach and in sight.</summary>
public sealed class SmartHintAbility(AbilityInfo info, Transform? currHost, IHintTerrain? terrain = null)
    : BaseAbility(info.DataAt(info.defaultLevel, isTimed: false))
{
    public const string BatteryId = "Quest_Battery";

    const int ReactorZone = 0;

    PlayableObject? currTarget;
    bool isLit;

    /// <summary>What is lit, while the hint runs.</summary>
    public PlayableObject? Target => isLit && currTarget.IsLive ? currTarget : null;

    public override bool Run(bool forced)
    {
        if (!currHost.IsLive)
            return Report(ABILITY_RESULT.FAILED);
        if (!CanPay(forced))
            return Report(ABILITY_RESULT.NO_RESOURCE);

        ReportUseToQuests();
        var carried = GameStateBody.Current.playerInventory.GetItems();
        var target = carried is null ? SomethingToFetch(currHost.Position) : WhereToUse(carried);
        if (!target.IsLive || !target.IsActive() || target.GetMarker() is not { } marker)
            return Report(ABILITY_RESULT.FAILED);

        Pay(forced);
        LetGoOfTarget();
        (currTarget, isLit) = (target, true);
        // Only a target seen within reach counts as found: a walk past it behind a wall must not use the hint up.
        marker.OnReached += Stop;
        // It may be used up first, even far off; the button must come back even so.
        marker.OnUnDetected += StopIfGone;
        target.OnDeactivated += Stop;
        var hasRun = Report(ABILITY_RESULT.RUNNED);
        // Beside its target, the light finds it reached at once, and the hint stops there.
        marker.ShowHighlight(true, MarkerMode.HIGHLIGHT);
        return hasRun;
    }

    public override void Stop()
    {
        if (currTarget is null)
            return;

        LetGoOfTarget();
        isLit = false;
        ReportStopped();
    }

    void LetGoOfTarget()
    {
        currTarget?.OnDeactivated -= Stop;
        if (currTarget?.GetMarker() is not { } marker)
            return;

        marker.OnReached -= Stop;
        marker.OnUnDetected -= StopIfGone;
    }

    void StopIfGone()
    {
        if (currTarget is not { IsLive: true } target || !target.IsActive() || target.GetMarker() is not { IsAvailable: true })
            Stop();
    }

    PlayableObject? SomethingToFetch(Vector3 eye)
    {
        var zone = GameDataController.I.GetValues().lastOpenedZoneNum;
        return Nearest<CollectedObject>(zone, eye) ?? Nearest<ToolPart>(zone, eye) ?? GateToOpen() ?? terrain?.LeadIn(zone);
    }

    PlayableObject? Nearest<T>(int zone, Vector3 eye) where T : PlayableObject =>
        SceneObjectManager.FindZoneActiveObjects<T>(zone, subclassed: false)
            ?.Where(item => terrain?.CanFetch(item) ?? true)
            .MinBy(item => Vector3.DistanceSquared(item.Transform.Position, eye));

    static PlayableObject? GateToOpen() => MissionManager.GetInstance()?.GetCurrentMainQuestState() is { currBlockNumber: > 0 }
        ? GatesController.GetInstance()?.GetNextGates()
        : null;

    static PlayableObject? WhereToUse(List<InventoryItemInfo> carried)
    {
        if (carried.Exists(item => item.id == BatteryId)
            && SceneObjectManager.FindZoneActiveObject<ReactorView>(ReactorZone) is { } reactor)
            return reactor;

        var keyId = carried[0].id;
        if (SceneObjectManager.FindObjectById<CollectedObject>(keyId) is not { } key)
            return null;

        return SceneObjectManager.FindZoneActiveObjects<ApplicableObject>(key.ZoneIndex, subclassed: true)
            ?.FirstOrDefault(candidate => candidate.CheckKey(keyId));
    }
}
