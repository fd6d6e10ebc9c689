namespace Vorn.Content;

/// <summary>The frame round each way out of a room, with a sign that says where it leads.</summary>
static class DoorFrames
{
    const float Jamb = 0.36f;
    const float Proud = 0.24f;
    const float GuideHeight = 1.3f;

    /// <summary>The board of a sign over a doorway: its size, how far it stands out, and how high over the doorway.</summary>
    const float SignWidth = 2.7f, SignHeight = 0.62f, SignFront = 0.5f, SignLift = 0.42f;

    /// <summary>The face of the sign over each way out of a room that has one, in the world, facing into the room.</summary>
    public static IEnumerable<(Pose Face, Vector2 Size)> Signs(Room room) =>
        room.Doorways.Where(doorway => HasSign(doorway, room)).Select(doorway =>
        {
            var mouth = doorway.MouthIn(room);
            var face = mouth.Position + mouth.Rotation * new Vector3(0, doorway.Height + SignLift, SignFront);
            return (mouth with { Position = face }, new Vector2(SignWidth, SignHeight));
        });

    public static void Build(ModelBuilder m, Room room)
    {
        foreach (var doorway in room.Doorways)
        {
            using (m.At(doorway.MouthIn(room)))
            {
                Frame(m, room.Style, doorway.Height);
                if (room == doorway.From && doorway.Kind.MainGate is { } gate)
                    GateModels.Housing(m, gate);
                if (HasSign(doorway, room))
                    Sign(m, doorway.Beyond(room), Signposts.GoalThrough(doorway, room), doorway.Height);
            }
        }
    }

    /// <summary>The inside of the way through.</summary>
    public static void Passage(ModelBuilder m, Doorway doorway)
    {
        using (m.At(doorway.Pose))
        {
            foreach (var side in ModelBuilder.Sides)
            {
                var accent = (side > 0 ? doorway.From : doorway.To).Style.Accent;
                m.Box(Paint.Glowing(accent, glow: 1.6f), new(0, doorway.Height - 0.02f, side * 0.62f), new(1.6f, 0.04f, 0.07f));
                m.Lamp(new(0, doorway.Height - 0.6f, side * 0.62f), accent, intensity: 0.45f, range: 5.5f);
                m.Patch(Palette.Hazard * 0.85f, new(0, 0.006f, side * 0.84f), Doorway.Width, 0.3f);
                // Along both walls of an open way through, a line in each room's colour from one room to the other, so
                // that a wall of it, seen side on between the two frames, does not pass for a shut door.
                if (doorway.Kind != DoorKind.Open)
                    continue;
                foreach (var wall in ModelBuilder.Sides)
                {
                    var along = new Vector3(wall * (Doorway.Width / 2 - 0.02f), GuideHeight, side * Tile.Metres / 4);
                    m.Box(Paint.Glowing(accent, glow: 1.4f), along, new(0.04f, 0.06f, Tile.Metres / 2));
                }
            }
        }
    }

    static void Frame(ModelBuilder m, RoomStyle style, float height)
    {
        const float Half = Doorway.Width / 2, Chamfer = 0.55f, Lip = 0.04f;
        m.Box(
            style.Trim, new(0, height + Jamb / 2 - Lip, 0), new(Doorway.Width + 2 * Jamb, Jamb, 2 * Proud + 0.02f), bevel: 0.04f);
        foreach (var side in ModelBuilder.Sides)
        {
            var x = side * (Half + Jamb / 2 - Lip);
            m.Box(style.Trim, new(x, height / 2, 0), new(Jamb, height, 2 * Proud));
            m.Box(Palette.Hazard, new(x, 0.5f, 0), new(Jamb + 0.04f, 1, 2 * Proud + 0.04f), bevel: 0.02f);
            m.Plate(Paint.Glowing(style.Accent, glow: 1.4f), new(x, height / 2 + 0.3f, Proud + 0.005f), 0.05f, height - 2);
            m.Prism(
                style.Trim * 0.85f, new(side * Half, height, 0), 2 * Proud - 0.06f, new(0, 0), new(-side * Chamfer, 0),
                new(0, -Chamfer));
        }
    }

    /// <summary>Gates and display walls carry signs of their own, and a room too low has no room for one.</summary>
    static bool HasSign(Doorway doorway, Room room) =>
        doorway.Kind != DoorKind.DisplayWall && doorway.Kind.MainGate is null && room.Height >= doorway.Height + 1;

    static void Sign(ModelBuilder m, Room beyond, (string Name, Color Color)? goal, float doorHeight)
    {
        var y = doorHeight + SignLift;
        m.Box(Palette.Rubber, new(0, y, SignFront / 2), new(SignWidth, SignHeight, SignFront), bevel: 0.03f);
        // A strip in the colour of the lights beyond, so that a door is known from afar by the room it leads to.
        m.Box(Paint.Glowing(beyond.Style.Accent, glow: 1.4f), new(0, y - 0.28f, SignFront + 0.005f), new(2.5f, 0.05f, 0.02f));
        m.Stencil(
            beyond.Name.ToUpperInvariant(), new(0, goal is null ? y : y + 0.12f, SignFront + 0.01f), 0.27f,
            Palette.WhiteLight, glow: 0.7f);
        if (goal is var (name, color))
            m.Stencil($"↑ {name}", new(0, y - 0.15f, SignFront + 0.012f), 0.2f, color, glow: 1.2f);
    }
}
