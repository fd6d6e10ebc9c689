/*
 * Turns FloorPlan's tiles into the solids that close a space in and the painted rectangles that
 * are seen. Tile.Cover does the groundwork for both, making boxes from a set of tiles and two
 * heights. Nothing is stored, so the solids are worked out anew whenever they are enumerated.
 */
namespace Vorn.Content;

/// <summary>A space's floor, walls and ceiling.</summary>
static class Shell
{
    public const float DadoHeight = 1.2f;

    const float Slab = 1;

    /// <summary>The solid ground round every space.</summary>
    public static IEnumerable<Solid> WallSolids => Tile
        .Cover(FloorPlan.AllTiles.Where(IsWall), -Slab, FloorPlan.Top + Slab)
        .Select(box => new Solid(box));

    public static IEnumerable<Solid> FloorSolids(Space space) => Tile.Cover(space.Tiles, -Slab, 0).Select(box => new Solid(box));

    public static IEnumerable<Solid> CeilingSolids(Space space) =>
        Tile.Cover(space.Tiles, space.Height, FloorPlan.Top + Slab).Select(box => new Solid(box));

    /// <summary>The faces that are flat, and so take a lightmap.</summary>
    public static LightmapAtlas FlatFaces(Space space)
    {
        var style = space.Style;
        var faces = new LightmapAtlas();
        foreach (var box in Tile.Cover(space.Tiles, 0, space.Height))
        {
            var (east, north) = (Vector3.Right * box.Size.X, Vector3.Forward * box.Size.Z);
            // The ceiling below takes the same two edges in the opposite order, so that it faces
            // down where the floor faces up.
            faces.Add(style.Floor, box.Min, north, east);
            if (!style.IsHewn)
                faces.Add(style.Ceiling, box.Min with { Y = space.Height }, east, north);
        }

        foreach (var wall in Wall.Of(space).Where(_ => !style.IsHewn))
        {
            var bottom = wall.Bottom;
            // Painting the dado also raises bottom, so the wall paint runs from 1.2 up instead of
            // from 0. A wall that starts above the floor gets no dado.
            if (bottom == 0 && style.Dado is { } dado)
                Band(dado, 0, bottom = DadoHeight);
            Band(style.Wall, bottom, space.Height);

            void Band(Paint paint, float from, float to) =>
                faces.Add(paint, wall.Start with { Y = from }, wall.Along * wall.Length, Vector3.Up * (to - from));
        }

        return faces;
    }

    /// <summary>
    /// Runs i through the 3 by 3 block round the tile, from (-1, -1) to (1, 1). Diagonals count, or
    /// the corners of a space would stay open.
    /// </summary>
    static bool IsWall(Tile tile) => FloorPlan.SpaceAt(tile) is null
        && Enumerable.Range(0, 9).Any(i => FloorPlan.SpaceAt(tile + new Tile(i % 3 - 1, i / 3 - 1)) is not null);
}
