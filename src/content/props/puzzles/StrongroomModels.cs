/*
 * Holds the static models that StrongroomPuzzle places: a booth with its planks and desk, a
 * pedestal with a chessboard, and a wall that fills a doorway. Each is built by a drawing
 * callback, and the longer ones are split into helpers that draw into the same builder. Parts that
 * move later, such as a plank or the wall, are models of their own, so that they can be animated
 * apart from what surrounds them. The public measurements tie the two classes together, since the
 * puzzle positions its planks, pick-ups and queen by them.
 */
using static Vorn.Content.Palette;

namespace Vorn.Content;

/// <summary>The shapes of the office's boarded-up booth, its chess display and the wall of the strongroom.</summary>
static class StrongroomModels
{
    /// <summary>
    /// The puzzle places objects by these, so the models have to keep to them. The side posts of
    /// the booth end at z 0.52, and a plank centred on BoothFront has its back at 0.5275, just
    /// clear of them.
    /// </summary>
    public const float DeskHeight = 0.8f, BoothFront = 0.55f, BoardY = 1.02f, Square = 0.085f;

    const float Half = 0.9f, Height = 2.3f;

    /// <summary>The face of the wall, from its middle.</summary>
    const float Front = 0.15f;

    static readonly Paint Gold = Yellow with { Glow = 0.45f };

    public static readonly Model Booth = Model.Of(m =>
    {
        m.Shadow(default, 2 * Half + 0.2f, 1.2f);
        m.Block(DarkWood * 0.7f, new(0, Height / 2, -0.5f), new(2 * Half, Height, 0.08f));
        m.Box(DarkWood, new(0, Height + 0.2f, 0), new(2 * Half + 0.25f, 0.5f, 1.2f), bevel: 0.04f);
        m.Box(Yellow with { Glow = 0.25f }, new(0, Height + 0.2f, 0.6f), new(1.85f, 0.4f, 0.03f));
        m.Stencil("CHESS CLUB CLOSED", new(0, Height + 0.29f, 0.625f), 0.14f, Rubber.Color);
        m.Stencil("CROWBAR IS IN THE WORKSHOP", new(0, Height + 0.1f, 0.625f), 0.09f, Rubber.Color);
        foreach (var side in ModelBuilder.Sides)
        {
            m.Block(DarkWood, new(side * Half, Height / 2, 0), new(0.08f, Height, 1));
            m.Box(Wood * 0.8f, new(side * Half, Height / 2, 0.46f), new(0.18f, Height, 0.12f), bevel: 0.02f);
        }
    });

    public static readonly Model Plank = Model.Of(m =>
    {
        m.Box(Surface.Planks.In(0xF2DDB4), default, new(2.05f, 0.22f, 0.045f), bevel: 0.008f);
        // The remainder picks the side and the quotient the height, so nails 0 to 3 cover the four
        // corners. They sit at Half from the middle, where the booth's side posts stand behind the
        // plank.
        for (var nail = 0; nail < 4; nail++)
            m.Plate(Wood * 0.2f,
                new(ModelBuilder.Sides[nail % 2] * Half, ModelBuilder.Sides[nail / 2] * 0.06f, 0.026f), 0.03f, 0.03f);
    });

    public static readonly Model Desk = Model.Of(m =>
    {
        m.Block(DarkWood, new(0, (DeskHeight - 0.06f) / 2, -0.05f), new(1.6f, DeskHeight - 0.06f, 0.75f));
        m.Box(Wood, new(0, DeskHeight - 0.04f, -0.02f), new(1.7f, 0.06f, 0.88f), bevel: 0.015f);
        // The desk top ends at 0.79, so the board lies 0.01 above it and does not share its
        // surface.
        Chequers(m, new(0, DeskHeight, 0.02f));
        m.Cylinder(Copper, new(0.6f, DeskHeight, -0.2f), new(0.6f, 1.2f, -0.2f), 0.015f, sides: 5);
        m.Cylinder(Paint.Glowing(AmberLight, 2), new(0.6f, 1.15f, -0.2f), new(0.6f, 1.33f, -0.2f), 0.15f, 0.07f, sides: 8);
        m.Halo(new(0.6f, 1.2f, -0.2f), AmberLight, radius: 0.7f);
        foreach (var side in ModelBuilder.Sides)
        {
            m.Box(Wood * 0.75f, new(side * 0.4f, 0.55f, 0.33f), new(0.68f, 0.24f, 0.03f), bevel: 0.01f);
            m.Ball(Copper, new(side * 0.4f, 0.55f, 0.36f), new(0.05f), sides: 5);
        }
    });

    /// <summary>A game that is one move from its end, with a glowing square where the queen belongs.</summary>
    public static readonly Model Display = Model.Of(m =>
    {
        Pedestal(m);
        Endgame(m);
        SignBoard(m);
    });

    /// <summary>Riveted steel with a queen inlaid in it.</summary>
    public static readonly Model Wall = Model.Of(m =>
    {
        // Takes its size from the doorway. The puzzle sinks the wall by the same LowHeight, so a
        // taller block would leave its top showing above the floor.
        m.Block(Surface.Panels.In(0x66705A), new(0, Doorway.LowHeight / 2, 0), new(Doorway.Width, Doorway.LowHeight, 2 * Front));
        Medallion(m);

        m.Box(Iron, new(0, 0.55f, Front), new(2.2f, 0.42f, 0.06f), bevel: 0.015f);
        m.Stencil("STRONGROOM", new(0, 0.55f, Front + 0.04f), 0.24f, Gold.Color, glow: 0.4f);
        RivetedStraps(m);
    });

    /// <summary>
    /// Counts files and ranks from 0 to 7 and gives an offset from the board's middle: file 0 is at
    /// -0.2975 and file 7 at 0.2975. The height is left at zero for the caller to set.
    /// </summary>
    static Vector3 SquareAt(int file, int rank) => new Vector3(file - 3.5f, 0, rank - 3.5f) * Square;

    static void Chequers(ModelBuilder m, Vector3 center)
    {
        // Square 10 is file 2, rank 1; the sum 3 is odd, so it gets Enamel, while the corner at 0,
        // 0 gets Rubber.
        for (var square = 0; square < 64; square++)
        {
            var (file, rank) = (square % 8, square / 8);
            m.Patch((file + rank) % 2 == 0 ? Rubber : Enamel, center + SquareAt(file, rank), Square, Square);
        }
    }

    static void Pedestal(ModelBuilder m)
    {
        m.Shadow(default, 0.8f, 0.8f);
        m.Box(Iron, new(0, 0.05f, 0), new(0.7f, 0.1f, 0.7f), bevel: 0.03f);
        // The points are radius and height. The column starts on top of the iron foot at 0.1 and
        // ends at 0.92, slightly inside the copper slab, whose underside is at 0.91, so no gap
        // shows.
        m.Lathe(DarkWood, default, 8, new(0.26f, 0.1f), new(0.15f, 0.3f), new(0.15f, 0.75f), new(0.34f, 0.92f));
        m.Box(Copper, new(0, BoardY - 0.06f, 0), new(0.8f, 0.1f, 0.8f), bevel: 0.025f);
    }

    static void Endgame(ModelBuilder m)
    {
        Chequers(m, new(0, BoardY, 0));
        // Half a square from the middle both ways is file 4, rank 4, which the list of pieces
        // below leaves free. The puzzle stands its queen on the same point. The patch is raised by
        // 0.004 to keep it off the square beneath.
        m.Patch(Paint.Glowing(AmberLight, 3), new(Square / 2, BoardY + 0.004f, Square / 2), Square, Square);
        m.Halo(new(Square / 2, BoardY + 0.05f, Square / 2), AmberLight, radius: 0.22f, strength: 0.7f);
        foreach (var (file, rank) in ((int, int)[])[(1, 1), (2, 0), (6, 1), (7, 5), (1, 6), (0, 4)])
        {
            var at = SquareAt(file, rank) with { Y = BoardY };
            // Ranks below 4 are one side and the rest the other, which gives three Red pieces and
            // three Enamel ones.
            m.Lathe(rank < 4 ? Red : Enamel, at, 6, new(0.032f, 0), new(0.012f, 0.07f), new(0.024f, 0.095f), new(0, 0.12f));
        }
    }

    static void SignBoard(ModelBuilder m)
    {
        m.Box(Copper, new(0, 1.2f, -0.42f), new(0.08f, 0.5f, 0.04f));
        m.Box(Rubber, new(0, 1.62f, -0.4f), new(0.98f, 0.56f, 0.06f), bevel: 0.02f);
        // Kept to the upper part of the board, because the puzzle hangs its changing hint below,
        // at a height of 1.55.
        m.Stencil("STRONGROOM LOCK", new(0, 1.79f, -0.36f), 0.075f, WhiteLight, glow: 0.8f);
    }

    static void Medallion(ModelBuilder m)
    {
        m.Cylinder(Copper, new(0, 1.75f, Front), new(0, 1.75f, Front + 0.04f), 0.82f, sides: 16);
        // Narrower by 0.08 but 0.02 deeper than the copper disc, which leaves that disc showing as
        // a rim.
        m.Cylinder(Rubber, new(0, 1.75f, Front), new(0, 1.75f, Front + 0.06f), 0.74f, sides: 16);
        using (m.At(new Vector3(0, 1.25f, Front + 0.07f)))
        {
            m.Prism(Gold, default, 0.03f, new(-0.3f, 0), new(0.3f, 0), new(0.24f, 0.1f), new(-0.24f, 0.1f));
            m.Prism(Gold, default, 0.03f, new(-0.2f, 0.13f), new(0.2f, 0.13f), new(0.08f, 0.58f), new(-0.08f, 0.58f));
            m.Prism(Gold, default, 0.03f, new(-0.16f, 0.61f), new(0.16f, 0.61f), new(0.2f, 0.78f), new(-0.2f, 0.78f));
            // The tips shift outwards with their distance from the middle, so the crown fans out:
            // point 2 has its base at 0.16 and its tip at 0.28, and point 0 stands straight.
            for (var point = -2; point <= 2; point++)
                m.Prism(Gold, new(point * 0.08f, 0.78f, 0), 0.03f, new(-0.04f, 0), new(0.04f, 0), new(point * 0.06f, 0.26f));
        }
    }

    static void RivetedStraps(ModelBuilder m)
    {
        foreach (var side in ModelBuilder.Sides)
        {
            // The strap is 0.01 shorter than the wall, so their ends do not coincide. Its face is
            // 0.05 in front of the wall's, and the rivets reach 0.08 to stand out from it.
            m.Box(Gunmetal, new(side * 1.45f, Doorway.LowHeight / 2, Front), new(0.26f, Doorway.LowHeight - 0.01f, 0.1f));
            for (var y = 0.3f; y < Doorway.LowHeight; y += 0.4f)
                m.Cylinder(Copper, new(side * 1.45f, y, Front), new(side * 1.45f, y, Front + 0.08f), 0.05f, 0.03f, sides: 5);
        }
    }
}
