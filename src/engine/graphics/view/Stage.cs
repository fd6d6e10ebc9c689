/*
 * Keeps the lists that renderers, lights, cameras and atmospheres join in OnEnable and leave in
 * OnDisable, and answers from the camera list which view is the main one and what is in view.
 */
namespace Vorn.Engine;

/// <summary>Everything that is there to be drawn. Components enter themselves; the host reads it once a frame.</summary>
public sealed class Stage
{
    static readonly PerRun<Stage> current = new(() => new Stage());

    public static Stage Current => current.Value;

    public Roster<Renderer> Renderers { get; } = new();
    public Roster<Light> Lights { get; } = new();
    public DebugLines DebugLines { get; } = new();

    /// <summary>
    /// Starts with a default entry so that Atmosphere.Current, which reads the last element, finds
    /// one before any is enabled.
    /// </summary>
    internal List<Atmosphere> Atmospheres { get; } = [new()];
    internal List<Camera> Cameras { get; } = [];
    internal VisibilityWatch Visibility { get; } = new();

    internal Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras)
            {
                // The strict comparison keeps the earlier of equals: priorities 0, 5, 5 pick the
                // second camera.
                if (camera.Target is null && (main is null || camera.Priority > main.Priority))
                    main = camera;
            }
            return main;
        }
    }

    internal void UpdateVisibility() => Visibility.Update(Cameras);

    internal bool IsInView(Renderer renderer)
    {
        foreach (var camera in Cameras)
        {
            // Cameras with a target count too.
            if (camera.Viewpoint.Sees(renderer.Bounds, renderer.Object.Layer))
                return true;
        }
        return false;
    }
}
