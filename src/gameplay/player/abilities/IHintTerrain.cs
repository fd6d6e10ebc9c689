namespace Vorn.Gameplay;

/// <summary>What the smart hint cannot tell from a zone's list of objects, and the level can.</summary>
public interface IHintTerrain
{
    /// <summary>Whether the way to an item is open, or at least is the player's to open now.</summary>
    bool CanFetch(PlayableObject item);

    /// <summary>Where to point when the zone's list has nothing to fetch: at what would release an item, say.</summary>
    PlayableObject? LeadIn(int zone);
}
