using System.Runtime.CompilerServices;

namespace Vorn.Desktop;

/// <summary>
/// The uploaded copies of meshes and textures. A copy is made on first use, and released when the scene changes or
/// its asset has been collected.
/// </summary>
sealed class GpuAssets(Gpu gpu)
{
    readonly ConditionalWeakTable<object, IDisposable> copies = [];
    readonly List<(WeakReference Asset, IDisposable Copy)> ledger = [];
    int collectionsSeen;

    public GpuMesh this[Mesh mesh] => Find<GpuMesh>(mesh) ?? Keep(mesh, new GpuMesh(gpu, mesh));

    public GpuTexture this[Texture texture]
    {
        get
        {
            var copy = Find<GpuTexture>(texture)
                ?? Keep(texture, new GpuTexture(gpu, texture.Width, texture.Height, texture.Mipmaps, texture.Wrap));
            copy.Mirror(texture);
            return copy;
        }
    }

    public void ReleaseAll()
    {
        foreach (var (_, copy) in ledger)
            copy.Dispose();
        ledger.Clear();
        copies.Clear();
    }

    public void ReleaseOrphans()
    {
        if (collectionsSeen == GC.CollectionCount(0))
            return;

        collectionsSeen = GC.CollectionCount(0);
        for (var i = ledger.Count - 1; i >= 0; i--)
        {
            if (ledger[i].Asset.IsAlive)
                continue;
            ledger[i].Copy.Dispose();
            ledger.RemoveAt(i);
        }
    }

    T? Find<T>(object asset) where T : class => copies.TryGetValue(asset, out var copy) ? (T)copy : null;

    T Keep<T>(object asset, T copy) where T : IDisposable
    {
        copies.Add(asset, copy);
        ledger.Add((new WeakReference(asset), copy));
        return copy;
    }
}
