using MyTools.Singleton;
using Vorn.Core;

namespace MyTools.Tracer;

/// <summary>Hands out tracers from the factory on its own object.</summary>
public sealed class TracerController : MonoSingleton<TracerController>
{
    IFactory<TracerUnit>? m_Factory;

    /// <summary>A tracer that follows the point, or null when there is none to be had.</summary>
    public TracerUnit? StartTracing(Transform point, float startSpeed, int layerMask) =>
        m_Factory?.GetObject()?.StartTracing(point, startSpeed, layerMask);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Factory = GO.Get<IFactory<TracerUnit>>();
    }
}
