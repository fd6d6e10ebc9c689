/*
 * Assembles the depot's machines and furniture from primitives, and borrows containers and cartons
 * from Cargo and screens from Fittings. Crane and Conveyor return builders that hold their length,
 * while the rest build at once. Conveyor and Workbench finish with private helpers, Scanner and
 * ToolBoard, which work in the caller's frame and so depend on its heights. Floor pieces measure
 * up from y = 0, the crane down from the ceiling, and the notice board outwards from the wall.
 */
namespace Vorn.Content;

/// <summary>The depot's heavy equipment.</summary>
public static class DepotPlant
{
    /// <summary>
    /// An overhead crane that spans the room east to west, a container hanging from it. The origin is on the ceiling.
    /// </summary>
    public static Action<ModelBuilder> Crane(float span) => m =>
    {
        // Both heights are below the ceiling. Load is the container's floor; its roof is 2.6
        // higher, at -2.15, where the cables end.
        const float Girder = -0.95f, Load = -4.75f;
        m.Box(Palette.Hazard, new(0, Girder - 0.3f, 0), new(1.6f, 0.6f, 1.7f), bevel: 0.06f);
        foreach (var side in ModelBuilder.Sides)
        {
            m.Box(Palette.Yellow, new(0, Girder, side * 0.55f), new(span, 0.55f, 0.25f));
            // Cables start inside the trolley and end at fixed points in the crane's frame. They
            // suit a container whose length lies nearly along X, so a change to its yaw below
            // means new end points here.
            foreach (var end in ModelBuilder.Sides)
                m.Cylinder(Palette.Iron, new(0, Girder - 0.55f, 0), new(side * 2.6f, Load + 2.6f, end * 1.1f), 0.035f, sides: 4);
        }

        using (m.At(new Vector3(0, Load, 0), yaw: 80, pitch: 2))
            Cargo.Container(0xB5482F, "RIME 07")(m);
    };

    /// <summary>A running length of belt along Z, with parcels on it and a scanning arch over its middle.</summary>
    public static Action<ModelBuilder> Conveyor(float length) => m =>
    {
        m.Box(Surface.Ribs.In(0x3A3D42), new(0, 0.88f, 0), new(1, 0.1f, length));
        foreach (var side in ModelBuilder.Sides)
        {
            m.Box(Palette.Hazard, new(side * 0.56f, 0.87f, 0), new(0.1f, 0.24f, length + 0.1f));
            // Legs run from 0.3 inside one end to 0.4 inside the other. A length of 8 gives a step
            // of 1.825 and five legs. The step is positive only if length is over 0.7.
            for (var z = 0.3f - length / 2; z < length / 2; z += (length - 0.7f) / 4)
                m.Box(Palette.Iron, new(side * 0.5f, 0.4f, z), new(0.08f, 0.8f, 0.08f));
            // Parcels go outwards from 1.5 on both sides, which leaves the arch clear, and stop
            // 0.4 short of the end so that none overhangs. A belt of 3.8 or less gets none. Their
            // foot, 0.93, is the belt's top.
            for (var z = 1.5f; z < length / 2 - 0.4f; z += m.Rng.Range(0.9f, 1.7f))
                Cargo.Carton(m, new(0, 0.93f, side * z), new(0.62f, m.Rng.Range(0.3f, 0.7f), 0.62f));
        }

        m.Solid(new(0, 0.55f, 0), new(1.25f, 1.1f, length));
        Scanner(m);
    };

    /// <summary>A bench with a vice, under a board of tools and a strip light.</summary>
    public static void Workbench(ModelBuilder m)
    {
        m.Box(Palette.Wood, new(0, 0.9f, 0), new(2.6f, 0.09f, 0.9f), bevel: 0.02f);
        m.Box(Palette.Red, new(-0.8f, 0.43f, 0), new(0.8f, 0.84f, 0.78f), bevel: 0.02f);
        m.Box(Palette.Iron, new(1.15f, 0.43f, 0), new(0.08f, 0.86f, 0.78f));
        m.Box(Palette.Blue, new(0.8f, 1.04f, 0.3f), new(0.22f, 0.2f, 0.36f), bevel: 0.04f);
        // Handles sit at 0.18, 0.37, 0.56 and 0.75, sunk 0.005 into the cabinet's front at 0.39.
        for (var drawer = 0; drawer < 4; drawer++)
            m.Box(Palette.Steel, new(-0.8f, 0.18f + drawer * 0.19f, 0.4f), new(0.5f, 0.025f, 0.03f));
        ToolBoard(m);
        m.Solid(new(0, 0.5f, 0), new(2.6f, 1, 0.9f));
    }

    public static void FilingCabinet(ModelBuilder m)
    {
        m.Block(Palette.Olive, new(0, 0.72f, 0), new(0.55f, 1.44f, 0.62f), bevel: 0.02f);
        // Gives four drawers, at 0.22, 0.56, 0.9 and 1.24. Fronts 0.3 high leave gaps of 0.04, and
        // lie 0.004 off the cabinet so that the faces do not coincide.
        for (var y = 0.22f; y < 1.4f; y += 0.34f)
        {
            m.Plate(Palette.Olive * 1.15f, new(0, y, 0.314f), 0.48f, 0.3f);
            m.Box(Palette.Steel, new(0, y + 0.04f, 0.33f), new(0.16f, 0.025f, 0.03f));
        }
    }

    /// <summary>A board of pinned notes, with its origin on the wall.</summary>
    public static void NoticeBoard(ModelBuilder m)
    {
        m.Box(Palette.DarkWood, new(0, 0, 0.025f), new(1.9f, 1.1f, 0.05f), bevel: 0.015f);
        for (var note = 0; note < 8; note++)
        {
            // Four columns by two rows; the integer division picks the row. Note 6 is column 2,
            // row 1, at (0.21, 0.23). The largest note, 0.32 by 0.38, is smaller than its cell of
            // 0.43 by 0.46.
            using (m.At(new Vector3(note % 4 * 0.43f - 0.65f, note / 4 * 0.46f - 0.23f, 0.055f), roll: m.Rng.Range(-9f, 9f)))
                m.Plate(
                    m.Rng.Pick([Palette.Enamel, Palette.Enamel, Palette.Yellow]), default, m.Rng.Range(0.22f, 0.32f),
                    m.Rng.Range(0.24f, 0.38f));
        }
    }

    /// <summary>A hood over the belt, with a flue, and a curtain and a screen on either side.</summary>
    static void Scanner(ModelBuilder m)
    {
        m.Box(Palette.Olive, new(0, 1.65f, 0), new(1.5f, 1.6f, 1.6f), bevel: 0.1f);
        m.Cylinder(Palette.Steel, new(0, 2.4f, 0), new(0, 6.5f, 0), 0.22f, sides: 8);
        m.Lathe(Palette.Gunmetal, default, 8, new(0.6f, 2.45f), new(0.26f, 2.9f), new(0.26f, 3.1f));
        foreach (var side in ModelBuilder.Sides)
        {
            // The curtain's lower edge is at 0.945, just clear of the belt at 0.93.
            m.Box(Palette.Rubber * 0.6f, new(0, 1.42f, side * 0.8f), new(1, 0.95f, 0.03f));
            using (m.At(new Vector3(side * 0.75f, 1.8f, 0), yaw: side * 90))
                Fittings.Monitor(Palette.AmberLight, "BELT STOPPED")(m);
        }

        m.Solid(new(0, 1.25f, 0), new(1.5f, 2.5f, 1.6f));
    }

    static void ToolBoard(ModelBuilder m)
    {
        // Tools hang down from Pegs, so their heads line up whatever their length. Front puts them
        // just before the board, whose face is at -0.41.
        const float Pegs = 2, Front = -0.39f;
        m.Box(Palette.Canvas * 0.8f, new(0, 1.65f, -0.43f), new(2.5f, 1.3f, 0.04f));
        m.Box(Paint.Glowing(Palette.WhiteLight), new(0, 2.3f, -0.33f), new(1.6f, 0.04f, 0.1f));
        m.Lamp(new(0, Pegs, 0.2f), Palette.WhiteLight, intensity: 0.8f, range: 4.5f);
        for (var x = -1.05f; x < 1.1f; x += 0.26f)
        {
            var (length, handle) = (m.Rng.Range(0.3f, 0.65f), m.Rng.Pick([Palette.Steel, Palette.Red, Palette.Yellow]));
            m.Box(handle, new(x, Pegs - length / 2, Front), new(0.04f, length, 0.03f));
            m.Box(Palette.Gunmetal, new(x, Pegs, Front), new(m.Rng.Range(0.07f, 0.18f), 0.07f, 0.045f));
        }
    }
}
