namespace VornGame;

/// <summary>A trigger volume that uncovers a zone of the map when the player first walks into it.</summary>
public sealed class OpenMapTrigger : Component, ITriggerListener
{
    const float RetrySeconds = 2;

    Collider? coll;

    /// <summary>Several triggers may share a zone.</summary>
    public int zoneID { get; init; }

    public event Action<OpenMapTrigger>? OpenMapEvent;

    public void DisableTrigger() => coll?.Enabled = false;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != GameData.playerTag)
            return;

        OpenMapEvent?.Invoke(this);
        DisableTrigger();
    }

    protected override void OnCreate()
    {
        coll = Object.GetInChildren<Collider>();
        StartRoutine(Register());
    }

    IEnumerator Register()
    {
        while (!MiniMapController.Add(this))
            yield return Wait.RealSeconds(RetrySeconds);
    }
}

/// <summary>A zone of the map, and whether it has been uncovered in this scene.</summary>
public sealed class MapZone
{
    public int zoneID { get; init; }
    public bool isOpen { get; set; }
}
