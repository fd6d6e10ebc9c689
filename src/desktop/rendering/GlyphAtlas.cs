using SkiaSharp;

namespace Vorn.Desktop;

/// <summary>A rasterised letter: its box in pixels from the start of its baseline, y up, and its place in the atlas.</summary>
readonly record struct Glyph(Rect Box, Rect Uv)
{
    public void AddTo(QuadList quads, Vector3 origin, Vector3 right, Vector3 up, Color color)
    {
        var (box, uv, ink) = (Box, Uv, color.Premultiplied);
        quads.Quad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        QuadVertex Corner(float x, float y) =>
            new(origin + right * (box.X + box.Width * x) + up * (box.Y + box.Height * y),
                uv.Min + uv.Size * new Vector2(x, y), ink);
    }
}

/// <summary>Letters at the sizes that have been asked for, packed row by row into one texture.</summary>
sealed class GlyphAtlas
{
    const int SolidPatch = 4;

    readonly Dictionary<(Font Font, char Character, float Pixels, float Shift), Glyph> glyphs = [];
    readonly int size, margin;
    int penX, penY, rowHeight;
    bool isFull = true;

    public GlyphAtlas(Gpu gpu, int size, bool mipmaps)
    {
        // The smaller mipmaps would bleed one letter into the next without a wider margin.
        (this.size, margin) = (size, mipmaps ? 8 : 1);
        Texture = new GpuTexture(gpu, size, size, mipmaps, TextureWrap.Clamp, isMask: true);
        EmptyIfFull();
    }

    public GpuTexture Texture { get; }

    /// <summary>A point that is fully inked, so that plain colour can share a draw with text.</summary>
    public Vector2 SolidUv => new(SolidPatch / 2f / size);

    /// <summary>Starts afresh if a letter has found no room. Every glyph found before is then void.</summary>
    public bool EmptyIfFull()
    {
        if (!isFull)
            return false;

        glyphs.Clear();
        var pixels = new byte[size * size];
        for (var row = 0; row < SolidPatch; row++)
            pixels.AsSpan(row * size, SolidPatch).Fill(byte.MaxValue);
        Texture.Write(0, 0, size, size, pixels);
        (penX, penY, rowHeight, isFull) = (SolidPatch + 2 * margin, 0, SolidPatch + 2 * margin, false);
        return true;
    }

    /// <param name="font">The typeface.</param>
    /// <param name="character">The letter.</param>
    /// <param name="pixels">The height of an em.</param>
    /// <param name="shift">The fraction of a pixel by which the letter is moved to the right.</param>
    public Glyph Find(Font font, char character, float pixels, float shift = 0)
    {
        var key = (font, character, pixels, shift);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = Rasterise(font, character.ToString(), pixels, shift);
        return glyph;
    }

    Glyph Rasterise(Font font, string letter, float pixels, float shift)
    {
        using var face = new SKFont(font.Typeface, pixels) { Subpixel = true, Hinting = SKFontHinting.Slight };
        face.MeasureText(letter, out var outline);
        var box = SKRectI.Ceiling(outline, outwards: true);
        box.Inflate(margin + 1, margin);

        if (penX + box.Width > size)
            (penX, penY, rowHeight) = (0, penY + rowHeight, 0);
        if (isFull |= penY + box.Height > size)
            return default;

        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        canvas.DrawText(letter, shift - box.Left, -box.Top, SKTextAlign.Left, face, paint);
        Texture.Write(penX, penY, box.Width, box.Height, bitmap.GetPixelSpan());

        // The bitmap's top row comes first, so the letter stands on its head in the atlas.
        var uv = Rect.Between(new Vector2(penX, penY + box.Height) / size, new Vector2(penX + box.Width, penY) / size);
        (penX, rowHeight) = (penX + box.Width, Math.Max(rowHeight, box.Height));
        return new Glyph(new Rect(box.Left, -box.Bottom, box.Width, box.Height), uv);
    }
}
