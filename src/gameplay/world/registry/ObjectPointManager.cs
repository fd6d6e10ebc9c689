namespace Vorn.Gameplay;

/// <summary>
/// Finds the game scene's pick, release and reward points by number. Its lists must be complete when it is created.
/// </summary>
public sealed class ObjectPointManager : Component
{
    static readonly PerRun<ObjectPointManager?> _instance = new();

    List<ObjectPoint> releasePoints = [];

    public static ObjectPointManager? Instance => _instance.Value;

    public List<PickPoint> pickPoints { get; init; } = [];
    public List<RewardPoint> rewardPoints { get; init; } = [];
    public Action<string, int>? OnObjectPlaced { get; set; }

    public PickPoint? GetPickPoint(int id) => pickPoints.Find(point => point.Id == id);

    public ObjectPoint? GetReleasePoint(int id) => releasePoints.Find(point => point.Id == id);

    public RewardPoint? GetRewardPoint(int id) => rewardPoints.Find(point => point.Id == id);

    protected override void OnCreate()
    {
        _instance.Value = this;
        releasePoints = [.. pickPoints.Concat(rewardPoints).Select(point => point.releasePoint).OfType<ObjectPoint>()];
    }
}
