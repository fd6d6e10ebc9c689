namespace MyTools.Helpers;

/// <summary>Marks its object as a point of a cached set, with something to remember about it.</summary>
public class CashedPointBase<TInfo> : ImprovedBehaviour
{
    public TInfo? info { get; set; }
}

/// <summary>A point without its object.</summary>
public readonly record struct PointInfo<TInfo>(Vector3 position, Quaternion rotation, TInfo? info);
