namespace Vorn.Gameplay;

/// <summary>A numbered place in the level. Saved games refer to places by these numbers.</summary>
public class ObjectPoint : Component
{
    public int Id { get; set; }

    public Transform selfTransform => Transform;

    public Transform GetTransform() => selfTransform;
}

/// <summary>The place of a collectable item.</summary>
public class PickPoint : ObjectPoint
{
    /// <summary>Where a carried item is left in exchange for this point's item. It must carry the same id.</summary>
    public ObjectPoint? releasePoint { get; init; }

    public string ObjectTag { get; init; } = "";

    public ObjectPoint? GetReleasePoint() => releasePoint;
}

/// <summary>The place of a point-linked <see cref="ApplicableObject"/>, with the item that its use releases.</summary>
public sealed class RewardPoint : PickPoint
{
    public CollectedObject? reward { get; set; }

    public void ActivateReward() => reward?.Activate();
}
