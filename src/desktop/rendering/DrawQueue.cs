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
        if (renderer is not MeshRenderer { Parts: var parts } model)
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

            if (blend == Blend.Opaque)
                opaque.Add(new DrawItem(renderer, i, OrderOf(model, parts[i], bounds.DistanceTo(eye))));
            else
                blended.Add(new DrawItem(renderer, i, -distance));
        }
    }

    public void Sort()
    {
        opaque.Sort();
        blended.Sort();
    }

    /// <summary>
    /// Only rooms have lightmaps. They follow the things that stand in them, the nearest room first, and in each the
    /// furniture comes before the floor and walls that it hides.
    /// </summary>
    static float OrderOf(MeshRenderer model, MeshPart part, float distance)
    {
        const float AfterAllProps = 1000, AfterFurniture = 0.01f;
        return model.Lightmap is null
            ? distance
            : distance + AfterAllProps + (part.Mesh.LightmapUvs.Length > 0 ? AfterFurniture : 0);
    }
}
