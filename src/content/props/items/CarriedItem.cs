namespace Vorn.Content;

/// <summary>Builds the things that are picked up and carried, each at its point.</summary>
public static class CarriedItem
{
    static readonly Vector3 Middle = new(0, 0.25f, 0), Size = new(0.4f, 0.5f, 0.4f);

    /// <summary>It hides itself as the scene starts; <c>Activate</c> it after that, or let its reward point do so.</summary>
    /// <param name="place">Its pick point, or the release point of the reward point that frees it.</param>
    /// <param name="zone">The zone in which the smart hint lights it.</param>
    public static ToolPart Battery(ObjectPoint place, int zone)
    {
        var (root, model, marker) = Body(place, Items.Battery, ItemModels.Battery, Accents.Battery);
        return root.Add(new ToolPart
        {
            itemInfo = Items.Battery,
            marker = marker,
            objectMesh = model,
            pointLinked = true,
            pointId = place.Id,
            zoneIndex = zone,
        });
    }

    public static CollectedObject Crowbar(PickPoint place, int zone) => Key(place, zone, Items.Crowbar, ItemModels.Crowbar);

    public static CollectedObject ChessQueen(PickPoint place, int zone) =>
        Key(place, zone, Items.ChessQueen, ItemModels.ChessQueen);

    static CollectedObject Key(PickPoint place, int zone, ObjectItem item, Model shape)
    {
        var (root, model, marker) = Body(place, item, shape, Accents.Key);
        return root.Add(new CollectedObject
        {
            itemInfo = item,
            marker = marker,
            objectMesh = model,
            pointLinked = true,
            pointId = place.Id,
            zoneIndex = zone,
        });
    }

    static (SceneObject Root, MeshRenderer Model, PickedObject Marker) Body(
        ObjectPoint place, ObjectItem item, Model shape, Color accent)
    {
        var root = place.Object.Child(item.name);
        var model = root.Piece("Model", shape);
        root.Glow(Middle, accent, radius: 0.9f, strength: 0.3f);
        return (root, model, root.MakeTappable(model, Middle, Size, blocks: false));
    }
}
