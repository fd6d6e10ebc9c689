namespace Vorn.Gameplay;

/// <summary>An interactive object that is listed under a zone and may be tied to a numbered point.</summary>
public interface IZoneObject
{
    bool pointLinked { get; }
    int PointId { get; }
    int ZoneIndex { get; }

    /// <summary>Moves the tie to another point. An object that is not point-linked ignores it.</summary>
    void UpdatePointId(int id);
}
