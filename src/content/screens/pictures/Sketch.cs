using System.Globalization;
using SkiaSharp;

namespace Vorn.Content;

/// <summary>A sheet to draw a sprite on, in screen units from its top left corner. Shapes are written as SVG path data.</summary>
public sealed class Sketch(SKCanvas canvas)
{
    /// <summary>Sharp in a 1080p window, with some to spare.</summary>
    public const float FinePixelsPerUnit = 2;

    public static Sprite Paint(float width, float height, Action<Sketch> draw, float pixelsPerUnit = FinePixelsPerUnit) => new(
        Texture.Paint((int)(width * pixelsPerUnit), (int)(height * pixelsPerUnit), sheet =>
        {
            sheet.Scale(pixelsPerUnit);
            draw(new Sketch(sheet));
        }, TextureWrap.Clamp),
        pixelsPerUnit);

    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        var (r, right, foot) = (radius, x + width, y + height);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"M{x + r} {y}H{right - r}q{r} 0 {r} {r}V{foot - r}q0 {r} {-r} {r}" +
            $"H{x + r}q{-r} 0 {-r} {-r}V{y + r}q0 {-r} {r} {-r}Z");
    }

    public static string Oval(float x, float y, float across, float down) => FormattableString.Invariant(
        $"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0Z");

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Segment(float x1, float y1, float x2, float y2) => FormattableString.Invariant($"M{x1} {y1}L{x2} {y2}");

    /// <summary>Fills a shape; where its outlines overlap they leave a hole.</summary>
    public Sketch Fill(string shape, Color color) => Draw(shape, new() { Color = ToSkia(color) });

    /// <summary>Fills a shape with a blend from its top to its bottom.</summary>
    public Sketch Fill(string shape, Color top, Color bottom)
    {
        using var path = Parse(shape);
        using var blend = SKShader.CreateLinearGradient(
            new(0, path.TightBounds.Top), new(0, path.TightBounds.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        return Draw(shape, new() { Shader = blend });
    }

    /// <summary>Outlines a shape, in dashes of length <paramref name="dash"/> if that is given.</summary>
    public Sketch Stroke(string shape, Color color, float width = 2, float dash = 0)
    {
        using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash + width], 0) : null;
        return Draw(shape, new()
        {
            Color = ToSkia(color),
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            PathEffect = dashes,
        });
    }

    /// <summary>Fills a shape out of focus: a shadow, or the light round a bright thing.</summary>
    public Sketch Blur(string shape, Color color, float spread)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread);
        return Draw(shape, new() { Color = ToSkia(color), MaskFilter = blur });
    }

    /// <summary>A round pool of light.</summary>
    public Sketch Glow(float x, float y, float radius, Color color)
    {
        SKColor[] falloff = [ToSkia(color), ToSkia(color.WithAlpha(color.A * 0.3f)), ToSkia(color.WithAlpha(0))];
        using var pool = SKShader.CreateRadialGradient(new(x, y), radius, falloff, SKShaderTileMode.Clamp);
        return Draw(Circle(x, y, radius), new() { Shader = pool });
    }

    /// <summary>Letters that belong to the picture, centred on a point.</summary>
    public Sketch Text(string text, float x, float y, float size, Color color)
    {
        using var font = new SKFont(Font.Bold.Typeface, size) { Subpixel = true };
        using var paint = new SKPaint { Color = ToSkia(color), IsAntialias = true };
        canvas.DrawText(text, x, y + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, paint);
        return this;
    }

    /// <summary>Draws with the origin moved to a point, then scaled and turned clockwise about it.</summary>
    public Sketch At(float x, float y, Action<Sketch> draw, float scale = 1, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw(this);
        return this;
    }

    /// <summary>Draws one half of a thing, and again as its mirror image across x = 0.</summary>
    public Sketch Mirrored(Action<Sketch> draw)
    {
        draw(this);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        draw(this);
        return this;
    }

    /// <summary>Draws only inside a shape.</summary>
    public Sketch Within(string shape, Action<Sketch> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var path = Parse(shape);
        canvas.ClipPath(path, antialias: true);
        draw(this);
        return this;
    }

    Sketch Draw(string shape, SKPaint paint)
    {
        using (paint)
        {
            using var path = Parse(shape);
            paint.IsAntialias = true;
            canvas.DrawPath(path, paint);
        }

        return this;
    }

    static SKPath Parse(string shape)
    {
        var path = SKPath.ParseSvgPathData(shape) ?? throw new FormatException($"Not a path: {shape}");
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
