using Silk.NET.OpenGL;

namespace Vorn.Desktop;

/// <summary>Draws the interface at the window's real resolution, in as few draws as its textures and clips allow.</summary>
sealed class UiPass(Gpu gpu, GpuAssets assets)
{
    /// <summary>Larger letters are stretched from this size, so that a swelling title cannot flood the atlas.</summary>
    const float LargestGlyph = 192;

    const float SizeStepsPerPixel = 2;
    const float PlaceStepsPerPixel = 3;

    readonly Shader shader = new(gpu, ["quad.vert"], ["quad.frag"], "TEXTURE");
    readonly GlyphAtlas glyphs = new(gpu, size: 2048, mipmaps: false);
    readonly QuadStream stream = new(gpu);
    readonly UiDrawList list = new();
    readonly QuadList laid = new(), quads = new();
    readonly List<Piece> pieces = [];
    readonly List<Run> runs = [];
    Vector2 scale;

    public void Draw(Letterbox area)
    {
        Ui.Draw(list);
        scale = area.Size / Screen.Size;
        Lay();
        if (glyphs.EmptyIfFull())
            Lay();

        shader.Use().Set("projection", Matrix4x4.CreateOrthographicOffCenter(0, area.Width, 0, area.Height, -1, 1));
        stream.Upload(quads);
        gpu.Gl.Enable(EnableCap.Blend);
        gpu.Gl.Enable(EnableCap.ScissorTest);
        foreach (var (texture, clip, first, count, _, _) in runs)
        {
            var (min, max) = clip is { } cut ? Pixels(cut) : (Vector2.Zero, area.Size);
            var size = Vector2.Max(max - min, Vector2.Zero);
            gpu.Gl.Scissor(area.X + (int)min.X, area.Y + (int)min.Y, (uint)size.X, (uint)size.Y);
            (texture is null ? glyphs.Texture : assets.ForInterface(texture)).Bind(0, Filtering.Crisp);
            stream.Draw(first, count);
        }
        gpu.Gl.Disable(EnableCap.ScissorTest);
        gpu.Gl.Disable(EnableCap.Blend);
    }

    void Lay()
    {
        laid.Clear();
        pieces.Clear();
        foreach (var batch in list.Batches)
        {
            var first = laid.Count;
            if (batch.Kind == UiBatchKind.Quads)
                LayQuads(list.VerticesOf(batch), isPlain: batch.Texture is null);
            else
            {
                foreach (var glyph in list.GlyphsOf(batch))
                    LayLetter(glyph);
            }

            if (laid.Count > first)
                pieces.Add(PieceOf(batch, first, laid.Count - first));
        }
        Gather();
    }

    /// <summary>A batch's quads, with the box of pixels that they may touch, which a clip that cuts into them narrows.</summary>
    Piece PieceOf(in UiBatch batch, int first, int count)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in laid.Vertices.Slice(first * 4, count * 4))
        {
            var at = new Vector2(corner.Position.X, corner.Position.Y);
            (low, high) = (Vector2.Min(low, at), Vector2.Max(high, at));
        }

        // A clip that cuts nothing off is dropped, so that the batch can share a draw with its neighbours whatever their clips.
        var (min, max) = Pixels(batch.Clip);
        var isCut = low.X < min.X || low.Y < min.Y || high.X > max.X || high.Y > max.Y;
        Rect? clip = isCut ? batch.Clip : null;
        if (isCut)
            (low, high) = (Vector2.Max(low, min), Vector2.Min(high, max));
        return new Piece(batch.Texture, clip, first, count, low, high);
    }

    /// <summary>
    /// Puts each batch into the latest run of its texture and clip that no batch after it overlaps, so that the runs
    /// are few. Batches that overlap keep their order, and those that do not cover each other's pixels, so the picture
    /// is the same as if each were drawn in turn.
    /// </summary>
    void Gather()
    {
        runs.Clear();
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var home = -1;
            for (var r = runs.Count - 1; r >= 0 && home < 0; r--)
            {
                if (runs[r].Texture == piece.Texture && runs[r].Clip == piece.Clip)
                    home = r;
                else if (Overlaps(runs[r], piece))
                    break;
            }

            if (home < 0)
            {
                runs.Add(new Run(piece.Texture, piece.Clip, First: 0, Count: 0, Head: i, Tail: i));
                continue;
            }
            pieces[runs[home].Tail] = pieces[runs[home].Tail] with { Next = i };
            runs[home] = runs[home] with { Tail = i };
        }

        quads.Clear();
        for (var r = 0; r < runs.Count; r++)
        {
            var first = quads.Count;
            for (var at = runs[r].Head; at >= 0; at = pieces[at].Next)
                quads.Add(laid, pieces[at].First, pieces[at].Count);
            runs[r] = runs[r] with { First = first, Count = quads.Count - first };
        }
    }

    bool Overlaps(in Run run, in Piece piece)
    {
        for (var at = run.Head; at >= 0; at = pieces[at].Next)
        {
            var other = pieces[at];
            if (other.Low.X <= piece.High.X && piece.Low.X <= other.High.X
                && other.Low.Y <= piece.High.Y && piece.Low.Y <= other.High.Y)
                return true;
        }
        return false;
    }

    /// <summary>The edges of the pixels that a clip lets through, from the bottom left of the drawing area.</summary>
    (Vector2 Min, Vector2 Max) Pixels(Rect clip) => (Vector2.Round(clip.Min * scale), Vector2.Round(clip.Max * scale));

    void LayQuads(ReadOnlySpan<UiVertex> corners, bool isPlain)
    {
        for (var i = 0; i < corners.Length; i += 4)
            laid.Quad(Convert(corners[i]), Convert(corners[i + 1]), Convert(corners[i + 2]), Convert(corners[i + 3]));

        QuadVertex Convert(UiVertex corner) =>
            new(new Vector3(corner.Position * scale, 0), isPlain ? glyphs.SolidUv : corner.Uv, corner.Color.Premultiplied);
    }

    void LayLetter(in UiGlyph letter)
    {
        var em = letter.Size * scale.Y;
        var (origin, right, up) = (letter.Origin * scale, letter.Right * em, letter.Up * em);
        var pixels = Math.Clamp(MathF.Round(right.Length() * SizeStepsPerPixel) / SizeStepsPerPixel, 1, LargestGlyph);
        (right, up) = (right / pixels, up / pixels);

        // An upright letter is rasterised for its very place and copied pixel for pixel, which is what keeps it sharp.
        var shift = 0f;
        if (IsNearly(right, Vector2.UnitX) && IsNearly(up, Vector2.UnitY))
        {
            var steps = MathF.Round(origin.X * PlaceStepsPerPixel);
            origin = new Vector2(MathF.Floor(steps / PlaceStepsPerPixel), MathF.Round(origin.Y));
            shift = (steps - origin.X * PlaceStepsPerPixel) / PlaceStepsPerPixel;
            (right, up) = (Vector2.UnitX, Vector2.UnitY);
        }
        glyphs.Find(letter.Font, letter.Character, pixels, shift)
            .AddTo(laid, new(origin, 0), new(right, 0), new(up, 0), letter.Color);

        static bool IsNearly(Vector2 axis, Vector2 upright) => Vector2.Distance(axis, upright) < 0.04f;
    }

    /// <summary>
    /// The quads of one batch as laid, and the pixels that they may touch. <paramref name="Next"/> is the piece that
    /// follows it in its run.
    /// </summary>
    readonly record struct Piece(Engine.Texture? Texture, Rect? Clip, int First, int Count, Vector2 Low, Vector2 High)
    {
        public int Next { get; init; } = -1;
    }

    /// <summary>
    /// Quads that share a texture (none stands for the atlas) and a clip (none for the whole area), drawn at once: those
    /// of the pieces from <paramref name="Head"/> to <paramref name="Tail"/>, laid out from <paramref name="First"/>.
    /// </summary>
    readonly record struct Run(Engine.Texture? Texture, Rect? Clip, int First, int Count, int Head, int Tail);
}
