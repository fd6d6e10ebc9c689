using SkiaSharp;

namespace Vorn.Content;

/// <summary>The letters that signs are painted with, on one sheet.</summary>
static class StencilFont
{
    /// <summary>A letter's square on the sheet is this many ems wide, with the letter in its middle.</summary>
    public const float CellEms = 4f / 3;

    const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789-.,:/!?%'°+←→↑↓▲●";
    const int Columns = 8;
    const int CellPixels = 96;
    const float Tracking = 0.08f;
    const float CapHeight = 0.73f;

    public static Surface Surface { get; } = new(() => new() { Texture = PaintSheet(), Blend = Blend.Transparent });

    /// <summary>The room that a letter takes, in ems.</summary>
    public static float Advance(char letter) => Font.Bold.Advance(letter) + Tracking;

    /// <summary>The letter's square in texture space; null for a space.</summary>
    public static Rect? CellOf(char letter)
    {
        const float Side = 1f / Columns;
        return Letters.IndexOf(letter) switch
        {
            >= 0 and var index => new Rect(index % Columns * Side, 1 - (index / Columns + 1) * Side, Side, Side),
            _ => letter == ' ' ? null : throw new ArgumentException($"There is no stencil for '{letter}'."),
        };
    }

    static Texture PaintSheet() => Texture.Paint(Columns * CellPixels, Columns * CellPixels, canvas =>
    {
        using var font = new SKFont(Font.Bold.Typeface, CellPixels / CellEms);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var (index, letter) in Letters.Index())
        {
            var middle = new Vector2(index % Columns + 0.5f, index / Columns + 0.5f) * CellPixels;
            canvas.DrawText(letter.ToString(), middle.X, middle.Y + font.Size * CapHeight / 2, SKTextAlign.Center, font, ink);
        }
    }, TextureWrap.Clamp);
}
