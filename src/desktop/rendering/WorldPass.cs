/*
 * Sorts the stage's visible renderers into a world queue and an overlay queue and draws both with
 * one pair of painters. Draw first refills the queues through Cull, then runs all opaque items
 * before blended ones, since blended items test depth without writing it. Begin must precede each
 * group, because it gives both painters their view and sets the slice of depth the group lands in.
 * Effects gather in a batch that shows only once flushed, while meshes go straight to the surface
 * painter.
 */
using Silk.NET.OpenGL;

namespace Vorn.Desktop;

/// <summary>Draws what a camera sees into the bound framebuffer.</summary>
sealed class WorldPass(Gpu gpu, GpuAssets assets)
{
    /// <summary>
    /// The overlay has the front of the depth buffer to itself, so it needs no clearing and can be drawn first.
    /// </summary>
    const double OverlayDepth = 0.02;

    const float OverlayNear = 0.01f;
    const float OverlayFar = 20;

    readonly SurfacePainter surfaces = new(gpu, assets);
    readonly EffectPainter effects = new(gpu);
    readonly DrawQueue world = new(), overlay = new();

    /// <summary>The fog as the screen shows it. This is <c>develop</c> of atmosphere.glsl, for light too dim to spill.</summary>
    public static Vector3 Background
    {
        get
        {
            // Per channel, an exposed fog of 0.2 gives 0.16 / 0.718, about 0.22, and the square
            // root lifts that to about 0.47.
            var x = Atmosphere.Current.FogColor.Linear * Atmosphere.Current.Exposure;
            var toned = x * (2.5f * x + new Vector3(0.3f)) / (x * (2.45f * x + new Vector3(1.1f)) + new Vector3(0.4f));
            return Vector3.SquareRoot(toned);
        }
    }

    public void Draw(Camera camera, Blend? only = null)
    {
        Cull(camera.Viewpoint, only);

        BeginOverlay(camera);
        DrawOpaque(overlay);
        BeginWorld(camera);
        DrawOpaque(world);

        SetBlending(true);
        DrawBlended(world);
        DrawDebugLines(depthTested: true);
        // Follows the world's blended items so that see-through overlay parts mix with the
        // finished world behind them. Blending stays on, as Begin leaves it alone.
        BeginOverlay(camera);
        DrawBlended(overlay);

        BeginWorld(camera);
        // Must come after BeginWorld, which turns the depth test on again.
        gpu.Gl.Disable(EnableCap.DepthTest);
        DrawDebugLines(depthTested: false);
        End();
    }

    /// <summary>Uploads all that the scene holds and has the driver build its shaders, so that no first sight stutters.</summary>
    public void Rehearse(Camera camera)
    {
        BeginWorld(camera);
        HashSet<MeshPart> seen = [];
        foreach (var model in Scenes.FindAll<MeshRenderer>(includeInactive: true))
        {
            // Add returns false for a part already met, so one shared by several models is
            // rehearsed once, with the first of them.
            foreach (var part in model.Parts.Where(seen.Add))
            {
                SetBlending(part.Material.Blend != Blend.Opaque);
                surfaces.Rehearse(model, part);
            }
        }
        SetBlending(true);
        effects.Rehearse(Scenes.FindAll<WorldText>());
        End();
    }

    void Cull(in Viewpoint view, Blend? only)
    {
        world.Clear();
        overlay.Clear();
        foreach (var renderer in Stage.Current.Renderers)
        {
            if (renderer.Group is { IsHidden: true } || renderer.LeastQuality > Video.QualityLevel)
                continue;
            var bounds = renderer.Bounds;
            if (view.Sees(bounds, renderer.Object.Layer))
                (renderer.Group is { IsOverlay: true } ? overlay : world).Add(renderer, bounds, view.Eye, only);
        }
        world.Sort();
        overlay.Sort();
    }

    void BeginOverlay(Camera camera) => Begin(WorldView.Of(camera, OverlayNear, OverlayFar), 0, OverlayDepth);

    void BeginWorld(Camera camera) => Begin(WorldView.Of(camera, camera.NearPlane, camera.FarPlane), OverlayDepth, 1);

    void Begin(in WorldView view, double nearestDepth, double farthestDepth)
    {
        gpu.Gl.Enable(EnableCap.DepthTest);
        // An overlay point at its far plane lands at 0.02, exactly where the world's near plane
        // starts, so the world cannot cover it.
        gpu.Gl.DepthRange(nearestDepth, farthestDepth);
        surfaces.Begin(view);
        effects.Begin(view);
    }

    void End()
    {
        // Also restores depth writes, which the next Draw's opaque items and any depth clear
        // depend on.
        SetBlending(false);
        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.CullFace);
    }

    void SetBlending(bool on)
    {
        gpu.Switch(EnableCap.Blend, on);
        gpu.Gl.DepthMask(!on);
    }

    void DrawOpaque(DrawQueue queue)
    {
        foreach (var item in queue.Opaque)
            Draw(item);
    }

    void DrawBlended(DrawQueue queue)
    {
        foreach (var item in queue.Blended)
            Draw(item);
        effects.Flush();
    }

    void DrawDebugLines(bool depthTested)
    {
        effects.AddDebugLines(depthTested);
        effects.Flush();
    }

    void Draw(in DrawItem item)
    {
        switch (item.Renderer)
        {
            case MeshRenderer model:
                // Effects queued before this mesh must reach the framebuffer first, or the sorted
                // order is lost.
                effects.Flush();
                surfaces.Draw(model, model.Parts[item.Part]);
                break;
            case Effect effect:
                effects.Add(effect);
                break;
            case WorldText text:
                effects.Add(text);
                break;
        }
    }
}
