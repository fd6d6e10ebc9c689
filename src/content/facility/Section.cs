namespace Vorn.Content;

/// <summary>A room or doorway, built and furnished but not yet lit.</summary>
/// <param name="Space">Its place on the plan.</param>
/// <param name="Faces">The flat floor, walls and ceiling, which take a lightmap.</param>
/// <param name="Model">Everything else, which is lit at its vertices.</param>
/// <param name="Spots">The places kept for the game's objects.</param>
/// <param name="Stains">What has been spilled on its faces.</param>
public sealed record Section(
    Space Space, LightmapAtlas Faces, Model Model, IReadOnlyList<Spot> Spots, IReadOnlyList<Stain> Stains)
{
    public IReadOnlyList<MeshPart> FaceParts { get; } = Faces.Finish();

    public static Section Of(Space space) => space is Room room
        ? Furnished(room)
        : new(space, Shell.FlatFaces(space), Model.Of(m => DoorFrames.Passage(m, (Doorway)space)), Spots: [], Stains: []);

    static Section Furnished(Room room)
    {
        var builder = new RoomBuilder(room);
        using (builder.At(room.Bounds.Min))
            room.Design.Furnish(builder);

        if (room.Style.IsHewn)
            new Cavern(room).Build(builder);
        else
            Framing.Build(builder, room);
        DoorFrames.Build(builder, room);

        var spots = room.IsCell ? new SpotFinder(room, builder.Solids, builder.Spots).WithFoundSpots() : builder.Spots;
        return new(room, Shell.FlatFaces(room), builder.Finish(), spots, builder.Stains);
    }
}
