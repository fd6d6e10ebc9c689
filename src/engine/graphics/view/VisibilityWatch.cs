using System.Runtime.InteropServices;

namespace Vorn.Engine;

/// <summary>For a component that wants to know when the renderer on its own object enters or leaves the cameras' view.</summary>
public interface IVisibilityListener
{
    void OnVisibilityChanged(bool visible);
}

/// <summary>Tests the renderers that have listeners against the cameras, once a frame. The others cost nothing.</summary>
sealed class VisibilityWatch
{
    readonly List<Renderer> newcomers = [];
    readonly List<Renderer> watched = [];
    readonly List<Renderer> changed = [];
    readonly List<Viewpoint> views = [];

    /// <summary>Listeners are looked for at the end of the frame, so they may be added after their renderer.</summary>
    public void Watch(Renderer renderer) => newcomers.Add(renderer);

    public void Forget(Renderer renderer)
    {
        if (!renderer.IsWatched)
            return;

        renderer.IsWatched = false;
        watched.Remove(renderer);
        Report(renderer, visible: false);
    }

    public void Update(List<Camera> cameras)
    {
        foreach (var renderer in newcomers)
        {
            if (renderer is not { IsRunning: true, IsWatched: false } || renderer.Object.Get<IVisibilityListener>() is null)
                continue;
            renderer.IsWatched = true;
            watched.Add(renderer);
        }
        newcomers.Clear();

        views.Clear();
        foreach (var camera in cameras)
            views.Add(camera.Viewpoint);

        // Listeners may switch renderers on and off, so they hear nothing until the list has been gone through.
        foreach (var renderer in watched)
        {
            if (IsInView(renderer) != renderer.WasReportedVisible)
                changed.Add(renderer);
        }
        foreach (var renderer in changed)
            Report(renderer, renderer.IsVisible);
        changed.Clear();
    }

    bool IsInView(Renderer renderer)
    {
        foreach (ref readonly var view in CollectionsMarshal.AsSpan(views))
        {
            if (view.Sees(renderer.Bounds, renderer.Object.Layer))
                return true;
        }
        return false;
    }

    static void Report(Renderer renderer, bool visible)
    {
        if (renderer.WasReportedVisible == visible)
            return;

        renderer.WasReportedVisible = visible;
        var components = renderer.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IVisibilityListener listener)
                Log.Guard((listener, visible), static call => call.listener.OnVisibilityChanged(call.visible));
        }
    }
}
