namespace VornGame.Controllers;

/// <summary>Gathers the switching of all the scene's searchlights into one event.</summary>
public sealed class ProjectorsController : Component
{
    static readonly PerRun<ProjectorsController?> Registered = new();

    readonly HashSet<Projector> beamsList = [];

    /// <summary>Where a searchlight stands and where its light falls; two nulls when one is deactivated.</summary>
    public event Action<Transform?, Transform?>? ActivateProjectorEvent;

    public static ProjectorsController? Instance => Registered.Value.IsLive ? Registered.Value : null;

    public void AddProjector(Projector? projector)
    {
        if (!projector.IsLive || !beamsList.Add(projector))
            return;

        projector.ActivateLightBeamEvent += SwitchOnLightBeam;
        projector.DeactivateLightBeamEvent += SwitchOffLightBeam;
    }

    public void SwitchOnLightBeam(Transform point, Transform light) => ActivateProjectorEvent?.Invoke(point, light);

    public void SwitchOffLightBeam() => ActivateProjectorEvent?.Invoke(null, null);

    protected override void OnCreate() => Registered.Value = this;
}
