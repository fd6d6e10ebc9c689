using System.Runtime.CompilerServices;

namespace Vorn.Desktop;

/// <summary>
/// The uploaded copies of meshes and textures. A copy is made on first use, and released when the scene changes or
/// its asset has been collected; the interface's pictures also when they have gone unseen for a while.
/// </summary>
sealed class GpuAssets(Gpu gpu)
{
    /// <summary>Smaller pictures would save too little to be worth the work.</summary>
    const int PackedFromBytes = 64 << 10;

    /// <summary>
    /// A cover or a slide is seen for a moment and then perhaps never again, and a full-screen one holds more than ten
    /// megabytes in a software renderer. Giving it back costs one upload if it comes back.
    /// </summary>
    const double InterfaceIdleSeconds = 5;

    /// <summary>A picture drawn in the last frames is in use, however far the clock has run, as it does in a fast tour.</summary>
    const int InterfaceIdleFrames = 300;

    readonly ConditionalWeakTable<object, IDisposable> copies = [];
    readonly List<(WeakReference Asset, IDisposable Copy)> ledger = [];
    readonly List<Task> packing = [];
    readonly Dictionary<Texture, (double Time, int Frame)> interfaceLastSeen = new(ReferenceEqualityComparer.Instance);
    int collectionsSeen;

    public GpuMesh this[Mesh mesh] => Find<GpuMesh>(mesh) ?? Keep(mesh, new GpuMesh(gpu, mesh));

    /// <summary>The copy of a texture, which then squeezes its own pixels until they are needed again.</summary>
    public GpuTexture this[Texture texture]
    {
        get
        {
            var copy = Find<GpuTexture>(texture);
            if (copy?.Holds(texture) == true)
                return copy;

            copy ??= Keep(texture, new GpuTexture(gpu, texture.Width, texture.Height, texture.Mipmaps, texture.Wrap));
            copy.Mirror(texture);
            if (texture is not RenderTexture && texture.Width * texture.Height * Texture.BytesPerPixel >= PackedFromBytes)
                PackInTheBackground(new WeakReference<Texture>(texture));
            return copy;
        }
    }

    /// <summary>The copy of a picture of the interface, which goes back once it has not been asked for a while.</summary>
    public GpuTexture ForInterface(Texture texture)
    {
        var copy = this[texture];
        if (texture is not RenderTexture)
            interfaceLastSeen[texture] = (Time.Real, Time.FrameCount);
        return copy;
    }

    public void ReleaseAll()
    {
        interfaceLastSeen.Clear();
        foreach (var (_, copy) in ledger)
            copy.Dispose();
        ledger.Clear();
        copies.Clear();
    }

    /// <summary>Releases the copies of the interface's pictures that have not been asked for a while.</summary>
    public void ReleaseUnseenInterface()
    {
        foreach (var (texture, seen) in interfaceLastSeen)
        {
            if (Time.Real - seen.Time < InterfaceIdleSeconds || Time.FrameCount - seen.Frame < InterfaceIdleFrames)
                continue;
            interfaceLastSeen.Remove(texture);
            copies.Remove(texture);
            for (var i = 0; i < ledger.Count; i++)
            {
                if (ledger[i].Asset.Target == texture)
                {
                    ledger[i].Copy.Dispose();
                    ledger.RemoveAt(i);
                    break;
                }
            }
        }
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

    /// <summary>Waits until the pixels of every texture uploaded so far are squeezed, so that their full copies are garbage.</summary>
    public void FinishPacking()
    {
        Task.WaitAll(packing);
        packing.Clear();
    }

    /// <summary>The scene's first frame uploads dozens of megabytes, which one thread would take long to squeeze.</summary>
    void PackInTheBackground(WeakReference<Texture> texture)
    {
        packing.RemoveAll(task => task.IsCompleted);
        packing.Add(Task.Run(() =>
        {
            if (texture.TryGetTarget(out var picture))
                picture.Pack();
        }));
    }

    T? Find<T>(object asset) where T : class => copies.TryGetValue(asset, out var copy) ? (T)copy : null;

    T Keep<T>(object asset, T copy) where T : IDisposable
    {
        copies.Add(asset, copy);
        ledger.Add((new WeakReference(asset), copy));
        return copy;
    }
}
