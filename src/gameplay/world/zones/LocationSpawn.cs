namespace Vorn.Gameplay;

/// <summary>Builds a level out of location templates and reports the <see cref="PointsController"/> on each one's root.</summary>
public sealed class LocationSpawn : Component
{
    const string RootName = "LocationRoot";

    public Transform[] Templates { get; init; } = [];

    public event Action? StartLocaionSpawnEvent;
    public event Action? EndLocationSpawnEvent;
    public event Action<PointsController>? GetPointsControllerEvent;

    public void Spawn()
    {
        StartLocaionSpawnEvent?.Invoke();
        DetectPointController();
    }

    /// <summary>Reports the templates' own controllers; nothing is copied.</summary>
    public void DetectPointController()
    {
        foreach (var template in Templates)
            ReportPoints(template.Object);
        EndLocationSpawnEvent?.Invoke();
    }

    /// <summary>A routine that copies one template a frame and reports the copies' controllers.</summary>
    public IEnumerator SpawnLocation()
    {
        var root = new SceneObject(RootName);
        foreach (var template in Templates)
        {
            ReportPoints(template.Object.Copy(root.Transform));
            yield return Wait.EndOfFrame;
        }

        EndLocationSpawnEvent?.Invoke();
    }

    void ReportPoints(SceneObject location)
    {
        if (location.Get<PointsController>() is { } points)
            GetPointsControllerEvent?.Invoke(points);
    }
}
