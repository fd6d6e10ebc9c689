using System.Runtime.InteropServices;

namespace Vorn.Desktop;

/// <summary>One thing to draw: a part of a mesh renderer, an effect or a text.</summary>
readonly record struct DrawItem(Renderer Renderer, int Part, float Order) : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) => Order == other.Order ? Part.CompareTo(other.Part) : Order.CompareTo(other.Order);
}

/// <summary>What a camera sees of the world or of the overlay, in the order in which to draw it.</summary>
sealed class DrawQueue
{
    readonly List<DrawItem> opaque = [], blended = [];

    /// <summary>Front to back, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<DrawItem> Opaque => CollectionsMarshal.AsSpan(opaque);

    /// <summary>Back to front.</summary>
    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(blended);

    public void Clear()
    {
        opaque.Clear();
        blended.Clear();
    }

    public void Add(Renderer renderer, in Bounds bounds, Vector3 eye, Blend? only)
    {
        var distance = Vector3.Distance(bounds.Center, eye);
        if (renderer is not MeshRenderer { Parts: var parts })
        {
            if (only is null || only == (renderer is Effect { Additive: true } ? Blend.Additive : Blend.Transparent))
                blended.Add(new DrawItem(renderer, 0, -distance));
            return;
        }

        for (var i = 0; i < parts.Count; i++)
        {
            var blend = parts[i].Material.Blend;
            if (blend != (only ?? blend) || parts[i].Mesh.Indices.Length == 0)
                continue;

            // Going by the farthest point puts a room's shell after the props that stand in it.
            if (blend == Blend.Opaque)
                opaque.Add(new DrawItem(renderer, i, distance + bounds.Extents.Length()));
            else
                blended.Add(new DrawItem(renderer, i, -distance));
        }
    }

    public void Sort()
    {
        opaque.Sort();
        blended.Sort();
    }
}
