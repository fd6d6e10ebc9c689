using System.Runtime.InteropServices;

namespace Vorn.Engine;

/// <summary>A corner of a quad: a screen position, and a texture position with (0, 0) at the picture's bottom left.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>
/// A letter to draw <paramref name="Size"/> screen units to the em. A point (x, y) of its outline at that size, counted from the
/// start of its baseline with y up, lands on <c>Origin + x * Right + y * Up</c>; the two axes carry scale, turn and slant.
/// </summary>
public readonly record struct UiGlyph(
    char Character, Font Font, float Size, Vector2 Origin, Vector2 Right, Vector2 Up, Color Color);

public enum UiBatchKind { Quads, Glyphs }

/// <summary>
/// A run of quads or of glyphs, drawn only inside <paramref name="Clip"/>. Quads without a texture are plain colour.
/// </summary>
public readonly record struct UiBatch(UiBatchKind Kind, Texture? Texture, Rect Clip, int First, int Count);

/// <summary>
/// The interface of one frame, back to front, in the game's screen units with the origin at the bottom left. It names no graphics
/// library and no resolution, so a renderer can rasterise it at the window's real size. Colours have straight alpha, and a
/// mirrored widget winds its quads the other way. Filled by <see cref="Ui.Draw"/>; reuse one list and it stops allocating.
/// </summary>
public sealed class UiDrawList
{
    readonly List<UiBatch> batches = [];
    readonly List<UiVertex> vertices = [];
    readonly List<UiGlyph> glyphs = [];

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Four for each quad of the batch: the triangles are 0 1 2 and 0 2 3.</summary>
    public ReadOnlySpan<UiVertex> VerticesOf(in UiBatch batch) =>
        CollectionsMarshal.AsSpan(vertices).Slice(batch.First * 4, batch.Count * 4);

    public ReadOnlySpan<UiGlyph> GlyphsOf(in UiBatch batch) => CollectionsMarshal.AsSpan(glyphs).Slice(batch.First, batch.Count);

    public void Clear()
    {
        batches.Clear();
        vertices.Clear();
        glyphs.Clear();
    }

    public void AddQuad(Texture? texture, Rect clip, in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d)
    {
        Extend(UiBatchKind.Quads, texture, clip, vertices.Count / 4);
        vertices.AddRange(a, b, c, d);
    }

    public void AddGlyph(Rect clip, in UiGlyph glyph)
    {
        Extend(UiBatchKind.Glyphs, null, clip, glyphs.Count);
        glyphs.Add(glyph);
    }

    void Extend(UiBatchKind kind, Texture? texture, Rect clip, int index)
    {
        if (batches is [.., var last] && last.Kind == kind && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { Count = last.Count + 1 };
        else
            batches.Add(new UiBatch(kind, texture, clip, index, 1));
    }
}
