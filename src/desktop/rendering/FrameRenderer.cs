using Silk.NET.OpenGL;
using Texture = Vorn.Engine.Texture;

namespace Vorn.Desktop;

/// <summary>Draws the current run's frame: the main camera's view of the world, then the interface.</summary>
sealed class FrameRenderer
{
    readonly Gpu gpu;
    readonly GpuAssets assets;
    readonly WorldPass world;
    readonly UiPass ui;
    readonly HashSet<Quality> rehearsed = [];
    FinishPass? finish;
    Scene? scene;

    public FrameRenderer(Gpu gpu)
    {
        (this.gpu, assets) = (gpu, new GpuAssets(gpu));
        (world, ui) = (new WorldPass(gpu, assets), new UiPass(gpu, assets));

        // All colours come multiplied by their alpha. The framebuffer's alpha is the bloom, which a cover can only dim.
        gpu.Gl.BlendFuncSeparate(
            BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.OneMinusSrcAlpha);
        gpu.Gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Fills a framebuffer of the given size, with black bars where its shape is not the game's.</summary>
    public void Draw(uint framebuffer, int width, int height)
    {
        ReleaseUnused();
        var area = Letterbox.In(width, height);
        gpu.Aim(framebuffer, area);
        if (Camera.Main is not { } camera)
        {
            Clear(Vector3.Zero);
        }
        else if (Quality.Current is { BloomPasses: > 0 } quality)
        {
            finish ??= new FinishPass(gpu);
            finish.BindCanvas(area.Width, area.Height, quality);
            DrawWorld(camera);
            finish.Draw(framebuffer, area, quality);
        }
        else
        {
            DrawWorld(camera);
        }

        gpu.HandOver();
        ui.Draw(area);
        PaintBars(area, width, height);
    }

    public Texture Capture(int width, int height)
    {
        var picture = new RenderTexture(width, height);
        using var target = new RenderTarget(gpu, width, height, hasDepth: true);
        Draw(target.Framebuffer, width, height);
        target.ReadInto(picture);
        return picture;
    }

    public void PaintCamera(Camera camera, RenderTexture picture, Blend? only)
    {
        using var target = new RenderTarget(gpu, picture.Width, picture.Height, hasDepth: true);
        target.Bind();
        Clear(WorldPass.Background);
        world.Draw(camera, only);
        target.ReadInto(picture);
    }

    void ReleaseUnused()
    {
        assets.ReleaseOrphans();
        assets.ReleaseUnseenInterface();
        if (scene == Scenes.Active)
            return;

        assets.ReleaseAll();
        finish?.Release();
        rehearsed.Clear();
        scene = Scenes.Active;
    }

    void DrawWorld(Camera camera)
    {
        if (rehearsed.Add(Quality.Current))
        {
            world.Rehearse(camera);
            if (rehearsed.Count == 1)
                GiveBackUploads();
        }
        Clear(WorldPass.Background);
        world.Draw(camera);
    }

    /// <summary>
    /// The first sight of a scene uploads all of it, and the full pixels of its textures, tens of megabytes, are garbage
    /// once squeezed. Play makes too little garbage to collect them, so they would stay until the next milestone; this
    /// frame still belongs to the loading, where a pause goes unseen.
    /// </summary>
    void GiveBackUploads()
    {
        assets.FinishPacking();
        Runtime.Current.Host.GiveBackMemory?.Invoke();
    }

    void Clear(Vector3 color)
    {
        gpu.Gl.ClearColor(color.X, color.Y, color.Z, 0);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    void PaintBars(Letterbox area, int width, int height)
    {
        gpu.Gl.Enable(EnableCap.ScissorTest);
        gpu.Gl.ClearColor(0, 0, 0, 0);
        Bar(0, 0, area.X, height);
        Bar(area.X + area.Width, 0, width, height);
        Bar(0, 0, width, area.Y);
        Bar(0, area.Y + area.Height, width, height);
        gpu.Gl.Disable(EnableCap.ScissorTest);

        void Bar(int left, int bottom, int right, int top)
        {
            if (right <= left || top <= bottom)
                return;
            gpu.Gl.Scissor(left, bottom, (uint)(right - left), (uint)(top - bottom));
            gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
    }
}
