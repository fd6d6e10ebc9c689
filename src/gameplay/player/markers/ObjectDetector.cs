namespace Vorn.Gameplay;

/// <summary>Reports when a collider tagged <see cref="GameData.playerTag"/> reaches and leaves this object's collider.</summary>
public sealed class ObjectDetector : Component, ITriggerListener, IContactListener
{
    /// <summary>Whether only trigger entries count, and not solid contacts.</summary>
    public bool isTriggered { get; init; }

    /// <summary>Whether only the first arrival is reported, until <see cref="SetDefault"/>.</summary>
    public bool isOnce { get; init; }

    public bool isDetected { get; set; }

    public event Action? OnDetectedObject;
    public event Action? OnUnDetectedObject;

    public void SetDefault() => isDetected = false;

    public void OnTriggerEnter(Collider other) => Arrive(other);

    public void OnTriggerExit(Collider other) => Leave(other);

    public void OnContactBegin(Collider other) => Arrive(isTriggered ? null : other.Body);

    public void OnContactEnd(Collider other) => Leave(isTriggered ? null : other.Body);

    static bool IsPlayer(Component? other) => other?.Object.Tag == GameData.playerTag;

    void Arrive(Component? other)
    {
        if (isDetected || !IsPlayer(other))
            return;

        isDetected = true;
        OnDetectedObject?.Invoke();
    }

    void Leave(Component? other)
    {
        if (!isDetected || !IsPlayer(other))
            return;

        isDetected = isOnce;
        OnUnDetectedObject?.Invoke();
    }
}
