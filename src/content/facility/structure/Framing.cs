/*
 * Adds trim to a room in three passes: along each wall, at each turn of the outline, and across
 * the ceiling. Build enters each wall's pose before calling Dress, so Dress, Moulding and Pillar
 * work in wall space, with x along the wall from its middle, y up from the floor and z into the
 * room. Corners and beams are placed in world space instead, from the room's tiles.
 */
namespace Vorn.Content;

/// <summary>What makes a room look built: pillars, beams, skirting and pipes, all following from its outline.</summary>
static class Framing
{
    /// <summary>
    /// Shallower than the player's radius, so that pillars need no colliders and walls stay smooth to run along.
    /// </summary>
    const float PillarDepth = 0.22f;

    /// <summary>
    /// Shared by the beams and the brackets on top of the pillars, so that the end of a bracket is
    /// as deep as a beam.
    /// </summary>
    const float BeamDepth = 0.4f;

    public static void Build(ModelBuilder m, Room room)
    {
        foreach (var wall in Wall.Of(room))
        {
            using (m.At(wall.Pose))
                Dress(m, wall, room.Style, room.Height);
        }

        // A point touched by one tile is an outward corner and by three an inward one. Two in a
        // row lie on a straight wall and four are open floor, so neither gets a post.
        foreach (var corner in Corners(room))
        {
            m.Box(
                room.Style.Trim, corner with { Y = room.Height / 2 },
                new(2 * PillarDepth + 0.06f, room.Height, 2 * PillarDepth + 0.06f));
            m.Box(room.Style.Trim * 0.75f, corner with { Y = 0.2f }, new(0.6f, 0.4f, 0.6f));
        }

        CeilingBeams(m, room);
    }

    static void Dress(ModelBuilder m, Wall wall, RoomStyle style, float height)
    {
        const float Cove = 0.45f;
        var along = Vector3.Right * wall.Length;
        // A sloping strip that hides the angle between wall and ceiling: it starts on the wall
        // 0.45 below the ceiling and meets the ceiling 0.45 into the room.
        m.Face(style.Trim * 0.9f, new(0, height - Cove / 2, Cove / 2), along, new(0, Cove, Cove));
        // A piece of wall that starts above the floor has only the cove, as everything below is
        // measured from the floor.
        if (wall.Bottom > 0)
            return;

        Moulding(m, style.Trim * 0.7f, along, bottom: 0, top: 0.2f, depth: 0.06f);
        Moulding(m, style.Trim, along, bottom: Shell.DadoHeight - 0.05f, top: Shell.DadoHeight + 0.05f, depth: 0.05f);
        if (height >= 6)
            Moulding(m, style.Trim, along, bottom: 3.9f, top: 4.15f, depth: 0.14f);

        if (style.Pipes is { } pipes)
        {
            // The pipe reaches 0.12 + 0.085 = 0.205 from the wall, just less than PillarDepth, so
            // it passes through the pillars without showing in front. Making it thicker or the
            // pillars shallower would break that.
            m.Cylinder(
                pipes, new(-wall.Length / 2, height - 0.85f, 0.12f), new(wall.Length / 2, height - 0.85f, 0.12f),
                0.085f, sides: 6);
            m.Cylinder(
                pipes * 0.7f, new(-wall.Length / 2, height - 1.1f, 0.1f), new(wall.Length / 2, height - 1.1f, 0.1f),
                0.05f, sides: 5);
        }

        foreach (var offset in wall.Stations(withPillars: true))
        {
            using (m.At(new Vector3(offset, 0, 0)))
                Pillar(m, style, height);
        }
    }

    /// <summary>A strip along a wall: its front, its top and, if off the floor, its underside.</summary>
    static void Moulding(ModelBuilder m, Paint paint, Vector3 along, float bottom, float top, float depth)
    {
        m.Face(paint, new(0, (bottom + top) / 2, depth), along, Vector3.Up * (top - bottom));
        m.Face(paint, new(0, top, depth / 2), along, Vector3.Back * depth);
        if (bottom > 0)
            m.Face(paint, new(0, bottom, depth / 2), along, Vector3.Forward * depth);
    }

    static void Pillar(ModelBuilder m, RoomStyle style, float height)
    {
        const float Width = 0.42f, Knee = 1;
        m.Box(style.Trim, new(0, height / 2, PillarDepth / 2), new(Width, height, PillarDepth));
        m.Box(style.Trim * 0.75f, new(0, 0.2f, 0.13f), new(Width + 0.1f, 0.4f, 0.28f));
        // The rubber plate and the glowing strip stand 4 and 8 mm off the pillar, so that no two
        // surfaces share a plane and flicker.
        m.Plate(Palette.Rubber, new(0, 0.8f, PillarDepth + 0.004f), 0.11f, 0.42f);
        m.Plate(Paint.Glowing(style.Accent, glow: 1.1f), new(0, 0.8f, PillarDepth + 0.008f), 0.04f, 0.34f);
        // The turn to West points the prism's x into the room. The bracket is 1.4 deep at the wall
        // and narrows to BeamDepth one metre out.
        using (m.At(new Vector3(0, height, 0), yaw: Compass.West))
            m.Prism(
                style.Trim, default, Width - 0.08f, new(0, 0), new(Knee, 0), new(Knee, -BeamDepth), new(0, -BeamDepth - Knee));
    }

    /// <summary>Beams span the room's shorter way, from pillar to pillar.</summary>
    static void CeilingBeams(ModelBuilder m, Room room)
    {
        var (along, beside) = room.Bounds.Size.X < room.Bounds.Size.Z ? (new Tile(1, 0), new Tile(0, 1)) : (new(0, 1), new(1, 0));
        var lift = Vector3.Up * (room.Height - BeamDepth / 2);
        // Slightly above the beam's lower face, so that icicles start inside the beam and leave no
        // gap.
        var underside = lift + Vector3.Down * (BeamDepth / 2 - 0.02f);
        // Takes only the first tile of each unbroken run, so that a run gives one beam, and a room
        // with a notch can have several on one line.
        foreach (var first in room.Tiles.Where(tile => IsUnderBeam(tile) && !IsUnderBeam(tile - along)))
        {
            var end = first;
            // Stops one tile past the run, whose corner is the far edge of the last tile: a run
            // over tiles 0 to 4 ends at the corner of tile 5.
            while (IsUnderBeam(end))
                end += along;
            m.Beam(room.Style.Trim, first.Corner + lift, end.Corner + lift, width: 0.28f, height: BeamDepth - 0.01f);
            if (room.Style.IsFrozen)
                Frost.Icicles(
                    m, first.Corner + underside, end.Corner + underside, longest: (room.Height - Doorway.LowHeight) / 2.8f);
        }

        // A beam lies on the edge between a tile and its neighbour, and both must be in the room,
        // which keeps beams off the walls. The edge must also fall on a whole multiple of
        // Wall.Bay, measured in tile coordinates and not from the room's side.
        bool IsUnderBeam(Tile tile) => FloorPlan.SpaceAt(tile) == room && FloorPlan.SpaceAt(tile - beside) == room
            && Vector3.Dot(tile.Corner, beside.Corner.Normalized) % Wall.Bay == 0;
    }

    /// <summary>The points at which the outline turns: those with an odd number of the room's tiles round them.</summary>
    static IEnumerable<Vector3> Corners(Room room) => room.Tiles
        .SelectMany(tile => (Tile[])[tile, tile + new Tile(1, 0), tile + new Tile(0, 1), tile + new Tile(1, 1)])
        .CountBy(corner => corner)
        .Where(corner => corner.Value % 2 == 1)
        .Select(corner => corner.Key.Corner);
}
