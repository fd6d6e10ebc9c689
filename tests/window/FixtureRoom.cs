/*
 * Builds a small room in code, which serves as a scene inside the tests' own process and, through
 * Main, as a program to be watched from outside. Build places the objects, Faces supplies the six
 * sides from which both the cube and the walls are combined, and Reporter turns input, focus and
 * quitting into log lines. The drawing tests reckon with the places of the camera, the far wall
 * and the button, so moving one of these changes what their pixels show.
 */
namespace Vorn.Window.Tests;

/// <summary>
/// A lit room with one of everything that can be drawn, and a button. Its baked light is red on the left and blue on the
/// right. As a program it writes what reaches it to the log.
/// </summary>
static class FixtureRoom
{
    /// <summary>
    /// Grey along two edges is enough for a full grid once the tile repeats.
    /// </summary>
    static readonly Texture Tiles = Texture.Compute(64, 64, (x, y) => x < 3 || y < 3 ? Color.Grey : Color.White * 0.85f);

    public static GameDefinition Game { get; } = new()
    {
        Name = "Fixture",
        Icon = () => Tiles,
        Scenes = [SceneDefinition.Of("room", Build)],
    };

    /// <summary>A unit cube about the origin.</summary>
    public static Mesh Cube { get; } = Mesh.Combine([.. Faces(inwards: false).Select(face => (Mesh.Quad, face))]);

    static int Main() => DesktopHost.Play(Game);

    static void Build()
    {
        var room = new SceneObject("room");
        room.Add(new Atmosphere { FogColor = Color.Hex(0x182430), FogDensity = 0.05f, Ambient = Color.Grey });
        room.Add(new Reporter());
        room.Child("camera", new(0, 0, -4.5f)).Add(new Camera());
        Walls(room.Child("walls"));

        var polished = new Material { Texture = Tiles, Color = Color.Hex(0xC89050), Gloss = 0.7f };
        var crate = room.Child("crate", new(-1.5f, -1.5f, 1));
        crate.Transform.Rotate(0, 30, 0);
        crate.Add(new MeshRenderer { Mesh = Cube, Material = polished });

        var lamp = room.Child("lamp", new(2, 1.5f, 2));
        lamp.Transform.Rotate(80, 0, 0);
        lamp.Add(new Light { Kind = LightKind.Spot, Color = Color.Hex(0xFFE0A0), Intensity = 4, Range = 7 });
        lamp.Add(new LightBeam { Length = 3.5f, Angle = 40, Color = Color.Hex(0xFFE0A0, 0.4f) });
        lamp.Add(new Halo { Color = Color.Hex(0xFFE0A0, 0.6f), Radius = 0.8f });
        var bulb = lamp.Child("bulb");
        bulb.Transform.LocalScale = new Vector3(0.3f);
        bulb.Add(new MeshRenderer { Mesh = Cube, Material = new() { Emission = Color.Hex(0xFFE0A0), EmissionStrength = 4 } });

        room.Child("vent", new(-3, -2, 2))
            .Add(new ParticleEmitter { Color = Color.White.WithAlpha(0.3f), Size = 0.4f, Growth = 3 });
        room.Child("sign", new(0, 1, 4.9f)).Add(new WorldText { Text = "REACTOR →", Size = 0.5f });
        room.Add(new LineRenderer { Color = Color.Yellow, Points = { new(0, -1.9f, -1), new(0.5f, -1.9f, 2) } });

        // Covers 80 to 320 across and 60 to 140 up. The label keeps to the top 28, which leaves
        // plain colour below it for a test to read.
        var button = Canvas.Create("screen").Rect.Child("button").Pin(Alignment.BottomLeft, new(240, 80), new(80, 60));
        button.Add(new Image { Color = Color.Hex(0x00A000) });
        button.Add(new Button()).Clicked += () => Log.Info("clicked");
        button.Child("label").Pin(Alignment.Top, new(240, 28)).Add(new Label { Text = "Press <b>here</b>, <i>quickly</i>" });
    }

    static void Walls(SceneObject walls)
    {
        // Puts the side walls at -5 and 5, the floor at -2 and the ceiling at 2.
        var size = Matrix4x4.CreateScale(10, 4, 10);
        var shell = Mesh.Combine([.. Faces(inwards: true).Select(face => (Mesh.Quad, face * size))]);
        // The combined mesh is built anew to give it lightmap coordinates. They run from 0 at x =
        // -5 to 1 at x = 5 across a map two texels wide, so the left wall takes the first, red
        // texel and the right wall the blue one.
        walls.Add(new MeshRenderer
        {
            Mesh = new Mesh(shell.Positions, shell.Indices)
            {
                Normals = shell.Normals,
                Uvs = shell.Uvs,
                LightmapUvs = [.. shell.Positions.Select(point => new Vector2(point.X / 10 + 0.5f, 0.5f))],
            },
            Material = new Material { Texture = Tiles, UvScale = new(8), Gloss = 0.5f },
            Lightmap = new Lightmap(2, 1, [new(0.6f, 0.08f, 0.05f), new(0.05f, 0.12f, 0.6f)]),
        });
    }

    /// <summary>
    /// The left factor applies first: a quad is moved half a unit along z and then turned to its
    /// side. An unturned quad is seen from negative z, so at -0.5 it faces out of the cube and at
    /// 0.5 into it.
    /// </summary>
    static IEnumerable<Matrix4x4> Faces(bool inwards) =>
        from turn in (Vector3[])[new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(270, 0, 0)]
        select Matrix4x4.CreateTranslation(0, 0, inwards ? 0.5f : -0.5f) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn));

    /// <summary>C captures the pointer and T opens the text box.</summary>
    sealed class Reporter : Component
    {
        /// <summary>
        /// Kept, since Enum.GetValues makes a new array at each call.
        /// </summary>
        readonly Key[] keys = Enum.GetValues<Key>();
        TextEntry? entry;
        int? openedAt;

        protected override void Update()
        {
            // An exact frame, so the line is written once.
            if (Time.FrameCount == 3)
                Log.Info("ready");
            if (Input.MouseDelta != Vector2.Zero)
                Log.Info($"looked {Math.Sign(Input.MouseDelta.X)} {Math.Sign(Input.MouseDelta.Y)}");
            // Comes one frame after the box was opened: T in frame 50 gives this line in frame 51.
            // Before the first opening the value is null, which equals no frame.
            if (openedAt == Time.FrameCount - 1)
                Log.Info("typing");
            // Repeats in each frame while there is text, so a watcher should not count these
            // lines.
            if (entry is { Text.Length: > 0 })
                Log.Info($"typed {entry.Text}");
            foreach (var key in keys)
            {
                if (Input.WasPressed(key))
                    Log.Info($"pressed {key}");
            }

            // Only ever switches capture on; a frame without C leaves it as it was.
            Input.PointerCaptured |= Input.WasPressed(Key.C);
            if (Input.WasPressed(Key.T))
                (entry, openedAt) = (TextKeyboard.Current.Open("", maxLength: 9), Time.FrameCount);
        }

        protected override void OnFocusChanged(bool focused) => Log.Info($"focus {focused} at frame {Time.FrameCount}");

        protected override void OnQuit() => Log.Info("quit");
    }
}
