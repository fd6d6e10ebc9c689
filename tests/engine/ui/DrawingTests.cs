/*
 * Checks what the interface hands over for drawing: the order, colours, clips and corner positions
 * of the quads, and the memory it takes to produce them. Tests build a small tree on the fixture's
 * canvas, draw it into a list and take the vertices four at a time, one quad each. A child that is
 * not pinned fills its parent, which is why many rectangles here have no size of their own.
 */
namespace Vorn.Engine.Tests;

public sealed class DrawingTests : UiFixture
{
    static readonly Texture Picture = Texture.Compute(40, 40, (_, _) => Color.White);

    /// <summary>
    /// Takes half the cross product of each quad's diagonals, which also holds for a quad folded to
    /// a triangle. For 100 by 50 the diagonals (100, 50) and (100, -50) give 10000 / 2 = 5000. The
    /// absolute value makes the winding irrelevant.
    /// </summary>
    static float AreaOf(UiVertex[] vertices) => vertices.Chunk(4).Sum(quad =>
        MathF.Abs(Vector2.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position)) / 2);

    [Fact]
    public void Canvases_draw_by_order_parents_before_children_and_groups_multiply_their_alpha()
    {
        Canvas.Create("Behind", sortOrder: -1).Rect.Add(new Image { Color = Color.Blue });
        Root.Add(new UiGroup { Alpha = 0.5f });
        var parent = Root.Child("Parent").Add(new Image { Color = Color.Red }).Rect;
        var child = parent.Child("Child").Add(new Image { Color = Color.Green }).Rect;
        child.Add(new UiGroup { Alpha = 0.5f });
        parent.Child("Hidden").Add(new Image()).Object.SetActive(false);
        parent.Child("Disabled").Add(new Image { Enabled = false });

        // Blue is on another canvas and escapes the root group. Green lies under two groups: 0.5 *
        // 0.5 = 0.25. The hidden and the disabled image add no quads.
        Assert.Equal(
            [Color.Blue, Color.Red.WithAlpha(0.5f), Color.Green.WithAlpha(0.25f)],
            DrawnVertices().Chunk(4).Select(q => q[0].Color));
        // The quads of both canvases share one batch, as nothing between them calls for a new one.
        Assert.Equal(1, Drawn().Batches.Length);
    }

    [Fact]
    public void Nested_clips_intersect_and_end_with_their_subtree()
    {
        var outer = Box(0, 0, 100, 100).Add(new UiClip()).Rect;
        Box(50, 80, 100, 100, outer).Add(new UiClip()).Rect.Child("Inside").Add(new Image());
        Root.Child("After").Add(new Image());

        // The inner box spans 50 to 150 by 80 to 180; what the outer one leaves of it is 50 wide
        // and 20 high. The image after them is back to the whole screen.
        Assert.Equal([new Rect(50, 80, 50, 20), Ui.WholeScreen], Drawn().Batches.ToArray().Select(batch => batch.Clip));
    }

    [Theory]
    [InlineData(200, new[] { 0, 5, 195f, 200 })]
    [InlineData(6, new[] { 0, 3f, 6 })]
    public void A_sliced_sprite_keeps_its_rim_in_screen_units_until_there_is_no_room(float width, float[] cuts)
    {
        Box(0, 0, width, 50).Add(new Image { Sprite = new(Picture, PixelsPerUnit: 2) { Border = new(5) } });

        var vertices = DrawnVertices();

        // A rim of 5 on both sides needs 10 units. A width of 6 cannot hold that, so each rim
        // shrinks to 3 and they meet in the middle.
        Assert.Equal(cuts, vertices.Select(vertex => MathF.Round(vertex.Position.X, 3)).Distinct().Order());
        // The rim is 5 units * 2 pixels per unit = 10 of the 40 pixels, hence 0.25 and 0.75, and
        // it stays so when the rim is squeezed.
        Assert.Equal([0, 0.25f, 0.75f, 1], vertices.Select(vertex => vertex.Uv.X).Distinct().Order());
        Assert.Equal(width * 50, AreaOf(vertices), 0.1f);
    }

    /// <summary>
    /// Amounts above 1 count as 1, as with 7 here. Round fills start at the top centre: an eighth
    /// is the triangle from there to the corner and the middle, 50 * 50 / 2 = 1250, and three
    /// eighths are three such triangles.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.FromLeft, 0.25f, 2500, 0, 0, 25, 100)]
    [InlineData(ImageFill.FromTop, 0.25f, 2500, 0, 75, 100, 100)]
    [InlineData(ImageFill.FromRight, 7, 10000, 0, 0, 100, 100)]
    [InlineData(ImageFill.Clockwise, 0.125f, 1250, 50, 50, 100, 100)]
    [InlineData(ImageFill.CounterClockwise, 0.375f, 3750, 0, 0, 50, 100)]
    [InlineData(ImageFill.Clockwise, 1, 10000, 0, 0, 100, 100)]
    public void A_fill_uncovers_the_sprite_without_squeezing_it(
        ImageFill fill, float amount, float area, float left, float bottom, float right, float top)
    {
        Box(0, 0, 100, 100).Add(new Image { Sprite = new(Picture), Fill = fill, FillAmount = amount });

        var vertices = DrawnVertices();

        Assert.Equal(area, AreaOf(vertices), 0.1f);
        AssertNear(new(left, bottom), vertices.Select(vertex => vertex.Position).Aggregate(Vector2.Min));
        AssertNear(new(right, top), vertices.Select(vertex => vertex.Position).Aggregate(Vector2.Max));
        // The box starts at the screen's origin and is 100 wide and high, so an unsqueezed sprite
        // has each corner at 100 times its texture coordinate.
        Assert.All(vertices, vertex => AssertNear(vertex.Position, vertex.Uv * 100));
    }

    [Fact]
    public void A_raw_image_shows_its_window_and_a_half_turn_mirrors_it()
    {
        var image = Box(100, 0, 50, 50).Add(new RawImage { Texture = Picture, UvRect = new(0.25f, 0, 1, 1) });
        image.Rect.LocalEulerAngles = new(0, 180, 0);

        var topRight = DrawnVertices()[2];

        AssertNear(new(1.25f, 1), topRight.Uv);
        // The box turns about its left edge at x = 100, which takes the right edge from 150 to 50.
        // The corner keeps its texture coordinate, 0.25 + 1 = 1.25.
        AssertNear(new(50, 50), topRight.Position);
    }

    [Fact]
    public void A_busy_screen_is_laid_out_pointed_at_and_drawn_without_allocating()
    {
        var column = Box(0, 0, 300, 600);
        column.Add(new StackLayout { Stretch = true });
        for (var i = 0; i < 10; i++)
        {
            var row = Solid(Box(0, 0, 1, 40, column), new Button()).Rect;
            row.Child("Text").Add(new Label { Text = "<b>Row</b> of <color=red>words</color>", MinFontSize = 8 });
            row.Add(new Image { Sprite = new(Picture) { Border = new(4) } });
        }

        // Keeps the column's width changing, so that the measured frames include layout work.
        Tween.Run(column.Object, 1, grown => column.ExtraSize = new(300 + grown * 50, 600)).Looped(TweenLoops.BackAndForth);
        var list = new UiDrawList();
        // The first round is a rehearsal that lets buffers and caches grow to size; the second is
        // measured and must reuse them, the draw list included.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (var y = 200; y < 600; y += 10)
            {
                // Ten rows of 40 fill the heights from 200 to 600, so the clicks go through the
                // rows, by finger and mouse in turn.
                Run.Click(new Vector2(100, y), pointer: y % 20 == 0 ? 0 : PointerInput.MouseId);
                Ui.Draw(list);
            }
        }
    }
}
