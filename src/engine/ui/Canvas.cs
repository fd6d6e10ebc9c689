using System.Runtime.InteropServices;

namespace Vorn.Engine;

/// <summary>The root of a layer of the interface. Only what hangs under a canvas is drawn and takes the pointer.</summary>
public sealed class Canvas : Widget
{
    static readonly PerRun<List<Canvas>> running = new(() => []);

    /// <summary>A canvas of higher order lies in front; of equals, the one that was made later.</summary>
    public int SortOrder { get; init; }

    internal static ReadOnlySpan<Canvas> BackToFront => CollectionsMarshal.AsSpan(running.Value);

    /// <summary>Makes a canvas that covers the screen.</summary>
    public static Canvas Create(string name, int sortOrder = 0, Transform? parent = null) =>
        UiRect.Create(name, parent).Stretch().Add(new Canvas { SortOrder = sortOrder });

    protected override void OnEnable()
    {
        running.Value.Add(this);
        running.Value.Sort(static (a, b) => (a.SortOrder, a.Object.Id).CompareTo((b.SortOrder, b.Object.Id)));
        UiLayout.Invalidate();
    }

    protected override void OnDisable() => running.Value.Remove(this);

    /// <summary>Whether an object is drawn with its parent: a canvas within a canvas is a layer of its own.</summary>
    internal static bool Includes(Transform child) => child.Object.IsActive && child.Object.Get<Canvas>() is null;
}
