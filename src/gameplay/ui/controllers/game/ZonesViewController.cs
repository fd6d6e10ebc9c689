namespace VornGame.ViewControllers;

/// <summary>Joins the zones' spawner to the registry of spawned objects, and sets it going.</summary>
public sealed class ZonesViewController : ViewController
{
    public required ZoneObjectsSpawner zoneObjectsSpawner { get; init; }
    public required SpawnedObjectManager objectManager { get; init; }

    public override void Initialize()
    {
        zoneObjectsSpawner.SpawnObjectEvent += objectManager.RegisterObject;
        objectManager.ObjectRemoved += zoneObjectsSpawner.RestoreObjectOnScene;
        objectManager.OnPointReleased += zoneObjectsSpawner.ReleaseCellPoints;
        zoneObjectsSpawner.SpawnObjects();
    }
}
