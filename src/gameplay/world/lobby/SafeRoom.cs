namespace Vorn.Gameplay;

/// <summary>The room that every game starts in, as a trigger volume on this object. Leaving it starts the round.</summary>
public sealed class SafeRoom : Component, ITriggerListener
{
    public Collider? roomTrigger { get; init; }

    /// <summary>A trigger, with a hidden mesh, while the room is open.</summary>
    public Collider? doorCollider { get; init; }

    /// <summary>Whether the door turns solid behind the player.</summary>
    public bool isSurvivalMode { get; init; } = true;

    public event Action? PlayerLeaveSafeRoomEvent;
    public event Action? PlayerEnterSafeRoomEvent;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<PlayerMove>() is null)
            return;

        Log.Info("SafeRoom: OnTriggerEnter");
        PlayerEnterSafeRoomEvent?.Invoke();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Get<PlayerMove>() is null)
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
