using System.Runtime.InteropServices;

namespace Vorn.Engine;

/// <summary>A corner of a quad. <paramref name="Ink"/> is its colour multiplied by its alpha.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Vector4 Ink);

/// <summary>
/// Quads that last for one frame, four vertices each, in a buffer that is reused. Effects need no texture: their UVs
/// are points of the unit disc, solid at its centre and faded away at its edge.
/// </summary>
public sealed class QuadList
{
    readonly List<QuadVertex> vertices = [];

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public int Count => vertices.Count / 4;

    public void Clear() => vertices.Clear();

    /// <summary>Copies some of another list's quads to the end of this one.</summary>
    public void Add(QuadList other, int first, int count) => vertices.AddRange(other.Vertices.Slice(first * 4, count * 4));

    public void Quad(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) => vertices.AddRange(a, b, c, d);

    /// <summary>A soft ellipse with the two given half axes.</summary>
    public void Spot(Vector3 center, Vector3 across, Vector3 along, Vector4 ink) => Quad(
        new(center - across - along, new(-1, -1), ink), new(center - across + along, new(-1, 1), ink),
        new(center + across + along, new(1, 1), ink), new(center + across - along, new(1, -1), ink));

    /// <summary>A soft-edged ribbon, turned to face the eye.</summary>
    public void Line(in Viewpoint view, Vector3 from, Vector3 to, float width, Vector4 ink)
    {
        var side = Vector3.Cross(to - from, from - view.Eye).Normalized * (width / 2);
        Quad(new(from - side, new(-1, 0), ink), new(to - side, new(-1, 0), ink),
            new(to + side, new(1, 0), ink), new(from + side, new(1, 0), ink));
    }
}
