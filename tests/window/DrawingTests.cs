/*
 * Draws small scenes into a window on a virtual display and judges single pixels of the captured
 * pictures. The constructor adopts the display, opens the window and starts the fixture room with
 * the window's camera painter, in that order because each needs the one before. Tests then add
 * squares, lights or canvases to the room and look at them through Middle or Capture, while a few
 * count GPU objects or allocated bytes around a draw instead.
 */
using System.Runtime.CompilerServices;

namespace Vorn.Window.Tests;

/// <summary>The renderer, in this process, judged by its pictures.</summary>
[Collection(HostTests.InProcess)]
public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// Unlit, so that the room's lamps do not shift the colour that IsGreen looks for.
    /// </summary>
    static readonly Material Green = new() { Color = Color.Green, Unlit = true };

    readonly VirtualDisplay display = new();
    readonly GameWindow window;
    readonly TestRun run;

    public DrawingTests()
    {
        display.AdoptForThisProcess();
        window = new GameWindow("Drawing");
        run = new TestRun(FixtureRoom.Game, host: host => host with { PaintCamera = window.PaintCamera });
    }

    [WindowFact]
    public void A_wall_hides_a_model_unless_its_group_is_an_overlay_and_a_hidden_group_is_gone()
    {
        var group = run.Add(new DrawGroup());
        // At 8 the square is behind the far wall at 5, so only an overlay can show it.
        var model = Square(at: 8, Green, group);
        Assert.False(IsGreen(Middle()));

        group.Overlay = true;
        Assert.True(IsGreen(Middle()));

        // A negative scale reverses the winding of the triangles, so culling the usual side would
        // drop the square.
        model.Transform.LocalScale = new Vector3(-1, 1, 1);
        Assert.True(IsGreen(Middle()), "A mirrored model turned inside out.");

        // The group is still an overlay, so this also shows that hiding wins.
        group.Hidden = true;
        Assert.False(IsGreen(Middle()));
    }

    [WindowFact]
    public void A_model_in_clusters_shows_those_in_view_wherever_it_stands()
    {
        var model = Square(at: 0, Green);
        // The squares stand at 0 and -9, and the camera at -4.5 has only the first one before it.
        model.Mesh = Mesh.Combine([(Mesh.Quad, Matrix4x4.Identity), (Mesh.Quad, Matrix4x4.CreateTranslation(0, 0, -9))])
            .InClusters(metres: 1);
        Assert.True(IsGreen(Middle()), "The square in view comes first.");

        // Now they stand at 9 and 0: the first is behind the far wall and the second is in view.
        model.Transform.Position = new Vector3(0, 0, 9);
        Assert.True(IsGreen(Middle()), "The square in view comes second.");
    }

    [WindowFact]
    public void Each_source_of_light_reaches_a_model()
    {
        Atmosphere.Current.Ambient = Color.Black;
        var group = run.Add(new DrawGroup());
        var model = Square(at: -3, Material.Plain, group);
        // The square must start out dark, or the checks below would prove nothing.
        Assert.True(Middle().Rgb.Length() < 0.05f);

        // Stands behind the camera and shines on the side that the camera sees.
        var lamp = run.Add(new Light { Kind = LightKind.Spot, SpotAngle = 90, Color = Color.Green }, new(0, 0, -6));
        Assert.True(IsGreen(Middle()), "live light");
        lamp.Transform.Rotate(0, 180, 0);
        Assert.False(IsGreen(Middle()), "a spot light that looks away");

        var probes = Atmosphere.Current.Probes = new LightProbes(default, Vector3.One, 1, 1, 1);
        // The lamp still looks away, so green can come only from the probe. The opposite side is
        // red, which would give away a swapped direction.
        probes.Set(0, new AmbientCube { Back = Vector3.UnitY, Forward = Vector3.UnitX });
        Assert.True(IsGreen(Middle()), "probe");

        // White light at the four corners brings red and blue, which the probe did not give.
        model.Mesh = Mesh.Quad.WithBakedLight([.. Enumerable.Repeat(Vector3.One, 4)]);
        Assert.True(Middle() is { R: > 0.7f, B: > 0.7f }, "baked light");
        group.BakedTint = Vector3.UnitY;
        Assert.True(IsGreen(Middle()), "the group's tint");

        (Atmosphere.Current.FogColor, Atmosphere.Current.FogDensity) = (Color.Red, 3);
        // The fog has only 1.5 units to work in, from the camera at -4.5 to the square at -3,
        // hence its high density.
        Assert.True(Middle() is { R: > 0.7f, G: < 0.1f }, "fog");
    }

    [WindowFact]
    public void Glass_is_blended_back_to_front()
    {
        // The nearer square is added first, so drawing in the order of creation would put red on
        // top. From back to front, green covers 0.75 of the pixel and leaves 0.25 of the red, a
        // ratio of 3.
        Square(at: -3, Green with { Blend = Blend.Transparent, Color = Color.Green.WithAlpha(0.75f) });
        Square(at: -2, Green with { Blend = Blend.Transparent, Color = Color.Red });

        var pixel = Middle();

        Assert.Equal(3, pixel.G / pixel.R, tolerance: 0.3);
    }

    [WindowFact]
    public void Each_quality_level_blooms_wider_and_none_touches_the_interface()
    {
        // A black backing, so that any green beside the glowing square is bloom.
        Square(at: 0, Green with { Color = Color.Black });
        Square(at: -0.1f, new() { Emission = Color.Green, EmissionStrength = 5 }).Transform.LocalScale = new Vector3(0.5f);

        // The array makes the captures happen once, each at its own level; a lazy sequence would
        // draw again for each check below.
        var pictures = Enumerable.Range(1, 3).Select(level =>
        {
            Video.QualityLevel = level;
            return window.Capture();
        }).ToArray();

        // The glowing square ends 35 pixels from the middle.
        Assert.Equal([false, true, true], pictures.Select(picture => picture.PixelAt(640 + 39, 360).G > 0.05f));
        // At 39 pixels, 4 beyond the edge, levels 2 and 3 show a glow; at 58, which is 23 beyond,
        // only level 3 does.
        Assert.Equal([false, false, true], pictures.Select(picture => picture.PixelAt(640 + 58, 360).G > 0.05f));
        // This point is on the fixture's button, below its label, and must keep the exact colour.
        Assert.All(pictures, picture => Assert.Equal(Color.Hex(0x00A000), picture.PixelAt(200, 80)));
    }

    [WindowFact]
    public void Text_is_rasterised_at_the_size_of_the_window_even_after_the_atlas_has_filled()
    {
        var page = Canvas.Create("page", sortOrder: 1).Rect;
        page.Add(new Image { Color = Color.Black });
        // These 22 letters in 15 sizes make 330 large glyphs to fill the atlas before the one that
        // is judged.
        var label = page.Child("text").Add(new Label { Text = "ABCDEFGHJKLMNOPQRSTUVW" });
        for (label.FontSize = 150; label.FontSize < 165; label.FontSize++)
            window.Draw();
        (label.Text, label.FontSize) = ("I", 60);

        foreach (var (width, height) in new[] { (800, 600), (1280, 720), (2560, 1440) })
        {
            var picture = window.Capture(width, height);
            var row = Enumerable.Range(0, width).Select(x => picture.PixelAt(x, height / 2).R).ToArray();
            // Asks for 2, 3 and 6 solid pixels at the three widths, so the stem has to grow with
            // the window.
            Assert.True(row.Count(ink => ink == 1) >= width / 400, "The stem is not solid.");
            // A sharp stem has at most one partly covered pixel at each side; a stretched glyph
            // would have more.
            Assert.InRange(row.Count(ink => ink is > 0 and < 1), 0, 2);
        }
    }

    [WindowFact]
    public void An_interface_picture_stays_above_those_that_it_was_laid_over_however_the_draws_are_gathered()
    {
        Sprite red = new(Texture.Compute(4, 4, (_, _) => Color.Red)), green = new(Texture.Compute(4, 4, (_, _) => Color.Green));
        var page = Canvas.Create("page", sortOrder: 1).Rect;
        // Red spans 100 to 300, green 200 to 400 and red again 250 to 350. Drawing both reds
        // together would spoil either 225, where green is on top, or 275, where red is. The last
        // red overlaps nothing.
        foreach (var (sprite, left, width) in new[] { (red, 100, 200), (green, 200, 200), (red, 250, 100), (red, 800, 100) })
            page.Child("picture").Pin(Alignment.BottomLeft, new(width, 100), new(left, 100)).Add(new Image { Sprite = sprite });

        var picture = window.Capture();

        Assert.Equal(
            [Color.Red, Color.Green, Color.Red, Color.Green, Color.Red],
            new[] { 150, 225, 275, 380, 850 }.Select(x => picture.PixelAt(x, 150) with { A = 1 }));
    }

    [WindowFact]
    public void A_camera_with_a_target_draws_its_own_layers_into_it_the_right_way_up()
    {
        var target = new RenderTexture(32, 32);
        // Half a unit below the square's centre, so the square fills only the upper half of the
        // view. Rows count from the bottom: 24 is green and 8 is not, and a flipped picture would
        // swap them.
        var camera = run.Add(new Camera { Target = target, Layers = 1 << 5 }, new(0, -0.5f, -1));
        Square(at: 0, Green).Object.Layer = 5;

        camera.Render();

        Assert.True(IsGreen(target.PixelAt(16, 24)));
        Assert.True(target.PixelAt(16, 8).Rgb.Length() < 0.3f, "The room is on another layer.");
    }

    [WindowFact]
    public void GPU_objects_go_with_their_scene_and_with_their_asset()
    {
        window.Draw();
        var inAFreshRoom = window.GpuObjectCount;
        Square(at: 0, Green);
        Scenes.Load("room");
        window.Draw();
        run.Step();
        window.Draw();
        // The same room needs the same objects, so an equal count shows that the square left none
        // behind.
        Assert.Equal(inAFreshRoom, window.GpuObjectCount);

        DrawAndDropATexture();
        var withTheTexture = window.GpuObjectCount;
        GC.Collect();
        window.Draw();
        Assert.Equal(withTheTexture - 1, window.GpuObjectCount);
    }

    [WindowFact]
    public void An_interface_picture_unseen_for_a_while_gives_its_copy_back_and_is_uploaded_again_when_shown()
    {
        var red = new Sprite(Texture.Compute(4, 4, (_, _) => Color.Red));
        var image = Canvas.Create("page", sortOrder: 1).Rect.Add(new Image { Sprite = red });
        window.Draw();
        var shown = window.GpuObjectCount;

        // The sprite stays referenced by the local, so its copy goes for being unseen and not
        // through garbage collection.
        image.Sprite = null;
        run.Run(1);
        window.Draw();
        Assert.Equal(shown, window.GpuObjectCount);
        run.Run(5);
        window.Draw();
        Assert.Equal(shown - 1, window.GpuObjectCount);

        image.Sprite = red;
        // Middle draws a frame itself, so the upload is done before the count.
        Assert.Equal(Color.Red, Middle());
        Assert.Equal(shown, window.GpuObjectCount);
    }

    [WindowFact]
    public void A_drawn_frame_allocates_nothing()
    {
        Video.QualityLevel = Video.HighQuality;
        // Made once, because turning the method into a delegate inside the measured loop would
        // allocate.
        Action draw = window.Draw;
        // Warm-up frames, so that what is set up on first use stays out of the measurement.
        for (var i = 0; i < 10; i++)
            run.Runtime.Frame(0, draw);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
            run.Runtime.Frame(0, draw);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    public void Dispose()
    {
        // The window goes while its display is still there.
        window.Dispose();
        display.Dispose();
        run.Dispose();
    }

    static bool IsGreen(Color pixel) => pixel is { R: < 0.1f, G: > 0.5f, B: < 0.1f };

    /// <summary>A square across the camera's axis; the camera stands at -4.5 and the far wall at 5.</summary>
    static MeshRenderer Square(float at, Material material, DrawGroup? group = null) =>
        new SceneObject("square", group?.Transform) { Transform = { Position = new(0, 0, at) } }
            .Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material });

    Color Middle() => window.Capture(320, 180).PixelAt(160, 90);

    /// <summary>
    /// Not inlined, so that no local of the calling test can keep the texture alive through the
    /// collection. The crate gets its usual material back for the same reason.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    void DrawAndDropATexture()
    {
        var crate = Scenes.FindAll<MeshRenderer>().Single(model => model.Object.Name == "crate");
        var usual = crate.Material;
        crate.Material = usual with { Texture = Texture.Compute(4, 4, (_, _) => Color.Red) };
        window.Draw();
        crate.Material = usual;
    }
}
