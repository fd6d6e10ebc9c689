namespace VornGame;

/// <summary>A trigger volume that asks for a save when the player walks into it.</summary>
public sealed class CheckPoint : Component, ITriggerListener
{
    public event Action? SaveEvent;

    public void SavePoint() => SaveEvent?.Invoke();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<PlayerMove>() is not null)
            SavePoint();
    }
}
