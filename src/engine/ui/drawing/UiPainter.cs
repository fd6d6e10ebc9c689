namespace Vorn.Engine;

/// <summary>
/// Writes one graphic into a draw list, turning its own coordinates into screen positions and applying its tint.
/// </summary>
public readonly struct UiPainter(UiDrawList list, Matrix3x2 toScreen, Rect clip, Color tint)
{
    /// <summary>Covers <paramref name="area"/> with the part <paramref name="uv"/> of a texture, or with plain colour.</summary>
    public void Quad(Texture? texture, Rect area, Rect uv, Color color)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        Polygon(texture, area, uv, color, Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX);
    }

    /// <summary>Covers a piece of such a quad, given by four corners as fractions of it.</summary>
    public void Polygon(Texture? texture, Rect area, Rect uv, Color color, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (matrix, tinted) = (toScreen, Tinted(color));
        list.AddQuad(texture, clip, Corner(a), Corner(b), Corner(c), Corner(d));

        UiVertex Corner(Vector2 at) => new(Vector2.Transform(area.Min + area.Size * at, matrix), uv.Min + uv.Size * at, tinted);
    }

    /// <summary>Draws a letter of a text whose top left corner is at <paramref name="corner"/>.</summary>
    public void Letter(in PlacedLetter letter, Vector2 corner, Color color) => list.AddGlyph(clip, new UiGlyph(
        letter.Character,
        letter.Font,
        letter.Size,
        Origin: Vector2.Transform(corner + letter.Origin, toScreen),
        Right: Vector2.TransformNormal(Vector2.UnitX, toScreen),
        Up: Vector2.TransformNormal(new Vector2(letter.Italic ? Font.ItalicSlant : 0, 1), toScreen),
        Tinted(color)));

    // A tint above one brightens, as far as white.
    Color Tinted(Color color) => new(
        MathF.Min(1, color.R * tint.R), MathF.Min(1, color.G * tint.G), MathF.Min(1, color.B * tint.B), color.A * tint.A);
}
