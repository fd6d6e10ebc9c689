/*
 * Turns zone reports into the points that the creature uses. A ZoneDetector calls the static
 * TrackDetector, which has the live checker store the zone in the player data. The patrol follows
 * later, when the bot controller raises OnPointsNeedUpdate and UpdateVornPoints reads that zone;
 * Start supplies the first hatching and patrol points.
 */
namespace Vorn.Gameplay;

/// <summary>Supplies the creature with points: it hatches in the newest unlocked zone and patrols the player's.</summary>
public sealed class ZoneChecker : Component
{
    static readonly PerRun<ZoneChecker?> _instance = new();

    public required BotsController botController { get; init; }
    public required PointsController pointsController { get; init; }

    /// <summary>The zone that the player stands in.</summary>
    public static int PlayerZone => PlayerDataController.I.GetValues().currPlayerZoneIndex;

    public static void TrackDetector(string objectTag, int zoneId)
    {
        // The report is dropped, and the stored zone stays as it was, when no checker is set or
        // the one remembered is no longer live.
        if (_instance.Value is { IsLive: true } checker)
            checker.HandleTrackDetector(objectTag, zoneId);
    }

    public void HandleTrackDetector(string objectTag, int zoneId) =>
        PlayerDataController.I.GetValues().currPlayerZoneIndex = zoneId;

    public void UpdateVornSpawnPoints() =>
        botController.SetSpawnPoints(pointsController.GetEnemySpawnPoints(GameDataController.I.GetValues().lastOpenedZoneNum));

    public void UpdateVornPoints() => botController.SetPoints(pointsController.GetEnemyPoints(PlayerZone), false);

    protected override void OnCreate()
    {
        _instance.Value = this;
        botController.OnPointsNeedUpdate += UpdateVornPoints;
    }

    protected override void Start()
    {
        UpdateVornSpawnPoints();
        UpdateVornPoints();
    }
}
