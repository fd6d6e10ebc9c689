namespace Vorn.Gameplay;

/// <summary>
/// The room that every game starts in, as trigger volumes on this object, one for each of its spaces where it is more than
/// one box. Leaving the last of them starts the round.
/// </summary>
public sealed class SafeRoom : Component, ITriggerListener
{
    /// <summary>How many of the room's volumes the player stands in: boxes overlap where two spaces meet.</summary>
    int volumesHeld;

    public Collider? roomTrigger { get; init; }

    /// <summary>A trigger, with a hidden mesh, while the room is open.</summary>
    public Collider? doorCollider { get; init; }

    /// <summary>Whether the door turns solid behind the player.</summary>
    public bool isSurvivalMode { get; init; } = true;

    public event Action? PlayerLeaveSafeRoomEvent;
    public event Action? PlayerEnterSafeRoomEvent;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<PlayerMove>() is null || volumesHeld++ > 0)
            return;

        Log.Info("SafeRoom: OnTriggerEnter");
        PlayerEnterSafeRoomEvent?.Invoke();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Get<PlayerMove>() is null || --volumesHeld > 0)
            return;

        Log.Info("SafeRoom: OnTriggerExit");
        if (isSurvivalMode && doorCollider is not null)
        {
            doorCollider.IsTrigger = false;
            doorCollider.Object.Get<MeshRenderer>()?.Enabled = true;
        }

        PlayerLeaveSafeRoomEvent?.Invoke();
    }
}
