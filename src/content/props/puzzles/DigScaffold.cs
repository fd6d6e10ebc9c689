using static Vorn.Content.Palette;

namespace Vorn.Content;

/// <summary>
/// The main dig's high deck and the tower of its hoist, fenced all round. The origin is the middle of the tower's foot, which
/// is entered from +Z; the deck lies behind it.
/// </summary>
public static class DigScaffold
{
    public const float DeckHeight = 4;

    /// <summary>Half the width of the shaft.</summary>
    public const float Shaft = 1.4f;

    const float DeckHalf = 4, DeckBack = -4.2f, Top = 7.4f, FenceHeight = 2.5f;
    const float Post = Shaft + 0.1f, Storey = Top / 4;

    /// <summary>
    /// Builds it at a point of a room, entered from the south, and marks the places of the hoist and the battery.
    /// </summary>
    public static void Furnish(RoomBuilder room, (float X, float Z) at)
    {
        room.Place(Tower, at, Compass.South);
        room.Place(Deck, at, Compass.South);
        room.Mark(SpotKind.Lift, at, Compass.South);
        room.OnStand(SpotKind.EarnedBattery, (at.X + 2.8f, at.Z + 3.1f), Compass.West, up: DeckHeight);
    }

    static void Tower(ModelBuilder m)
    {
        Lattice(m);

        // The back of the shaft is boarded up to the deck, and its front barred above the way in.
        m.Block(DarkWood, new(0, DeckHeight / 2 - 0.1f, -Post), new(2 * Shaft, DeckHeight - 0.2f, 0.12f));
        m.Solid(new(0, (3 + Top) / 2, Post), new(2 * Shaft, Top - 3, 0.2f));

        // The winding drum on its axle.
        m.Cylinder(Iron, new(-Post, Top + 0.1f, 0), new(Post, Top + 0.1f, 0), 0.09f, sides: 6);
        m.Cylinder(Gunmetal, new(-0.6f, Top + 0.1f, 0), new(0.6f, Top + 0.1f, 0), 0.4f);
        m.Beam(Orange * 0.85f, new(-Post, 3, Post), new(Post, 3, Post), 0.12f);
        using (m.At(new Vector3(0, 3.2f, Post + 0.1f)))
            Fittings.Sign("HOIST", "SPARE BATTERY ON THE TOP DECK", Iron, size: 0.27f)(m);
        Lights(m);
    }

    static void Deck(ModelBuilder m)
    {
        const float Front = -Shaft, Middle = (Front + DeckBack) / 2;
        m.Block(Wood, new(0, DeckHeight - 0.06f, Middle), new(2 * DeckHalf, 0.12f, Front - DeckBack));
        Fence(new(-DeckHalf, DeckHeight, DeckBack), new(DeckHalf, DeckHeight, DeckBack));
        foreach (var side in ModelBuilder.Sides)
        {
            var x = side * DeckHalf;
            Fence(new(x, DeckHeight, DeckBack), new(x, DeckHeight, Front));
            Fence(new(x, DeckHeight, Front), new(side * (Shaft + 0.1f), DeckHeight, Front));
            m.Beam(Rust, new(x, 0.3f, DeckBack + 0.1f), new(x, 3.7f, Front - 0.1f), 0.07f);
            m.Beam(Rust, new(x, 2.4f, Front - 0.1f), new(x - side * 1.4f, 3.8f, Front - 0.1f), 0.08f);
            m.Solid(new(x, DeckHeight / 2, Middle), new(0.16f, DeckHeight - 0.2f, Front - DeckBack));
            foreach (var z in (float[])[Front - 0.1f, DeckBack + 0.1f])
            {
                m.Box(Orange, new(x, DeckHeight / 2 - 0.06f, z), new(0.16f, DeckHeight - 0.12f, 0.16f));
                m.Beam(Orange * 0.85f, new(0, DeckHeight - 0.24f, z), new(x, DeckHeight - 0.24f, z), 0.14f, 0.24f);
            }
        }

        foreach (var side in ModelBuilder.Sides)
        {
            using (m.At(new Vector3(side * 2.8f, DeckHeight - 0.24f, Front - 0.03f)))
                Lamps.Bulkhead(AmberLight)(m);
        }

        using (m.At(new Vector3(3.3f, DeckHeight, -3.5f), yaw: 10))
            Cargo.Crate(m);
        using (m.At(new Vector3(2.3f, DeckHeight, -3.75f)))
            Cargo.Drum(Blue)(m);

        void Fence(Vector3 from, Vector3 to)
        {
            m.Railing(from, to);
            m.Solid((from + to) / 2 + Vector3.Up * FenceHeight / 2,
                Vector3.Abs(to - from) + new Vector3(0.15f, FenceHeight, 0.15f));
        }
    }

    /// <summary>Four posts, braced on the two closed sides.</summary>
    static void Lattice(ModelBuilder m)
    {
        foreach (var side in ModelBuilder.Sides)
        {
            m.Solid(new(side * Post, Top / 2, 0), new(0.2f, Top, 2 * Post + 0.2f));
            m.Railing(new(side * (Post + 0.02f), 0, -Shaft), new(side * (Post + 0.02f), 0, Shaft));
            m.Beam(Orange, new(-Post, Top, side * Post), new(Post, Top, side * Post), 0.19f, 0.28f);
            m.Cylinder(Rubber, new(side * 1.3f, 0, 0), new(side * 1.3f, Top, 0), 0.02f, sides: 4);
            foreach (var end in ModelBuilder.Sides)
            {
                m.Box(Orange, new(side * Post, Top / 2, end * Post), new(0.2f, Top, 0.2f));
                m.Box(Iron, new(side * Post, 0.12f, end * Post), new(0.34f, 0.24f, 0.34f), bevel: 0.03f);
            }

            for (var storey = 1; storey <= 4; storey++)
            {
                var (y, slant) = (storey * Storey, storey % 2 * 2 - 1);
                m.Beam(Orange * 0.85f, new(side * Post, y, -Post), new(side * Post, y, Post), 0.12f);
                m.Beam(Rust, new(side * Post, y - Storey, -slant * Post), new(side * Post, y, slant * Post), 0.07f);
            }
        }
    }

    static void Lights(ModelBuilder m)
    {
        using (m.At(new Vector3(0, Top - 0.3f, 0)))
            Lamps.Pendant(AmberLight, drop: 0.5f, intensity: 2.4f)(m);
        m.Lamp(new(0, 2.4f, 0), AmberLight, intensity: 1, range: 5);
        m.Lamp(new(0, 2.6f, 3), AmberLight, intensity: 1.8f, range: 8);
    }
}
