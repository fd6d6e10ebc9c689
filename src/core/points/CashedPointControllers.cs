using MyTools.Helpers.CashedPointUnderHood;

namespace MyTools.Helpers;

/// <summary>A point set stored in world space: its points stay put when it moves.</summary>
public class GlobalCashedPointController<TPointComponent, TInfo> : CashedPointControllerBase<TInfo>
    where TPointComponent : CashedPointBase<TInfo>, new()
{
    protected override PointInfo<TInfo> CollectInfo(CashedPointBase<TInfo> marker) =>
        new(marker.TR.Position, marker.TR.Rotation, marker.info);

    protected override void RestoreInfo(SceneObject obj, PointInfo<TInfo> pointInfo)
    {
        (obj.Transform.Position, obj.Transform.Rotation, var info) = pointInfo;
        obj.Add(new TPointComponent { info = info });
    }
}

/// <summary>A point set stored relative to each marker's parent: its points move with it.</summary>
public class LocalCashedPointController<TPointComponent, TInfo> : CashedPointControllerBase<TInfo>
    where TPointComponent : CashedPointBase<TInfo>, new()
{
    protected override PointInfo<TInfo> CollectInfo(CashedPointBase<TInfo> marker) =>
        new(marker.TR.LocalPosition, marker.TR.LocalRotation, marker.info);

    protected override void RestoreInfo(SceneObject obj, PointInfo<TInfo> pointInfo)
    {
        (obj.Transform.LocalPosition, obj.Transform.LocalRotation, var info) = pointInfo;
        obj.Add(new TPointComponent { info = info });
    }
}
