namespace Vorn.Gameplay;

/// <summary>The multitool's action: releases a shock wave, and for a while lights the markers of usable objects around.</summary>
public sealed class BackLightAbility(AbilityInfo info, int level, Transform? currHost)
    : TimeAbility(info.DataAt(level, isTimed: true)), IEvolved
{
    readonly List<RayHit> hits = [];
    readonly List<PickedObject> results = [];
    int currLevel = level;

    /// <summary>Both the radius and the length of the sweep.</summary>
    public float currDistance => info.Level(currLevel).Reach;

    public override bool Run(bool forced)
    {
        if (!currHost.IsLive)
            return Report(ABILITY_RESULT.FAILED);
        if (!CanPay(forced))
            return Report(ABILITY_RESULT.NO_RESOURCE);

        Pay(forced);
        AbilityManager.GetInstance()?.DoShockWave();
        ReportUseToQuests();
        PlayerBehaviour.PlayAnimState(HandsStates.ToolAction, 1);
        LightMarkersAround(currHost.Position);
        isRunning = true;
        return Report(ABILITY_RESULT.RUNNED);
    }

    public override void Stop()
    {
        foreach (var marker in results)
            marker.ShowHighlight(false, MarkerMode.HIGHLIGHT);
        results.Clear();
        ReportStopped();
    }

    public void Evolve() => data = info.DataAt(++currLevel, isTimed: true);

    // The sweep runs along the world's forward axis, whichever way the player faces.
    void LightMarkersAround(Vector3 origin)
    {
        Physics.SphereCastAll(origin, currDistance, Vector3.Forward, hits, currDistance, GameLayers.InteractiveMask);
        foreach (var hit in hits)
        {
            if (hit.Collider.Object.Get<ActivatedObject>() is { m_MarkerType: not MarkerMode.ICON, marker: { } marker } found)
            {
                results.Add(marker);
                marker.ShowHighlight(true, found.m_MarkerType);
            }
        }
    }
}
