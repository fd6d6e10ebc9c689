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
    readonly QuadList quads = new();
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
        for (var i = 0; i < runs.Count; i++)
        {
            var (texture, clip, first) = runs[i];
            var (min, max) = clip is { } cut ? Pixels(cut) : (Vector2.Zero, area.Size);
            var size = Vector2.Max(max - min, Vector2.Zero);
            gpu.Gl.Scissor(area.X + (int)min.X, area.Y + (int)min.Y, (uint)size.X, (uint)size.Y);
            (texture is null ? glyphs.Texture : assets.ForInterface(texture)).Bind(0, Filtering.Crisp);
            stream.Draw(first, (i + 1 < runs.Count ? runs[i + 1].First : quads.Count) - first);
        }
        gpu.Gl.Disable(EnableCap.ScissorTest);
        gpu.Gl.Disable(EnableCap.Blend);
    }

    void Lay()
    {
        quads.Clear();
        runs.Clear();
        foreach (var batch in list.Batches)
        {
            var first = quads.Count;
            if (batch.Kind == UiBatchKind.Quads)
                LayQuads(list.VerticesOf(batch), isPlain: batch.Texture is null);
            else
            {
                foreach (var glyph in list.GlyphsOf(batch))
                    LayLetter(glyph);
            }

            Rect? clip = CutsInto(batch.Clip, quads.Vertices[(first * 4)..]) ? batch.Clip : null;
            if (runs is not [.., var last] || last.Texture != batch.Texture || last.Clip != clip)
                runs.Add(new Run(batch.Texture, clip, first));
        }
    }

    /// <summary>
    /// Whether a clip cuts off any pixel of these corners. One that does not is dropped, so that the batch can share a
    /// draw with its neighbours whatever their clips.
    /// </summary>
    bool CutsInto(Rect clip, ReadOnlySpan<QuadVertex> corners)
    {
        var (min, max) = Pixels(clip);
        foreach (var corner in corners)
        {
            var at = new Vector2(corner.Position.X, corner.Position.Y);
            if (at.X < min.X || at.Y < min.Y || at.X > max.X || at.Y > max.Y)
                return true;
        }
        return false;
    }

    /// <summary>The edges of the pixels that a clip lets through, from the bottom left of the drawing area.</summary>
    (Vector2 Min, Vector2 Max) Pixels(Rect clip) => (Vector2.Round(clip.Min * scale), Vector2.Round(clip.Max * scale));

    void LayQuads(ReadOnlySpan<UiVertex> corners, bool isPlain)
    {
        for (var i = 0; i < corners.Length; i += 4)
            quads.Quad(Convert(corners[i]), Convert(corners[i + 1]), Convert(corners[i + 2]), Convert(corners[i + 3]));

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
            .AddTo(quads, new(origin, 0), new(right, 0), new(up, 0), letter.Color);

        static bool IsNearly(Vector2 axis, Vector2 upright) => Vector2.Distance(axis, upright) < 0.04f;
    }

    /// <summary>
    /// Quads that share a texture (none stands for the atlas) and a clip (none for the whole area), up to the next run's
    /// first.
    /// </summary>
    readonly record struct Run(Engine.Texture? Texture, Rect? Clip, int First);
}
