namespace Vorn.Gameplay;

/// <summary>
/// A trigger volume that reports its zone when the player leaves it. A passage therefore needs two, one on each side, so that
/// the last one left is the zone walked into.
/// </summary>
public sealed class ZoneDetector : Component, ITriggerListener
{
    public int ID { get; init; }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == GameData.playerTag)
            ZoneChecker.TrackDetector(GameData.playerTag, ID);
    }
}
