using Silk.NET.OpenGL;

namespace Vorn.Desktop;

/// <summary>The higher quality levels' work on the finished world: bloom, smooth edges and darkened corners.</summary>
sealed class FinishPass(Gpu gpu)
{
    /// <summary>How many times smaller than the picture the bloom is drawn.</summary>
    const int BloomShrink = 4;

    const int BloomUnit = 1;
    const float BloomStrengthPerPass = 0.7f;

    readonly Shader gather = new(gpu, ["screen.vert"], ["bloom.frag"], "GATHER");
    readonly Shader blur = new(gpu, ["screen.vert"], ["bloom.frag"]);
    Shader? finish, smoothFinish;
    readonly GpuObject noVertices = gpu.NewVertexArray();
    Targets? targets;

    /// <summary>Binds a picture of the given size for the world to be drawn into.</summary>
    public void BindCanvas(int width, int height, Quality quality) => TargetsFor(width, height, quality).World.Bind();

    /// <summary>Puts the picture that <see cref="BindCanvas"/> gave into an area of a framebuffer.</summary>
    public void Draw(uint framebuffer, Letterbox area, Quality quality)
    {
        var (_, world, bloom, spare) = TargetsFor(area.Width, area.Height, quality);
        world.Resolve();
        bloom.Bind();
        Cover(gather, world, world.Stride);

        // Strides are shares of the picture, not pixels, so that the glow is as wide in any window.
        var stride = BloomShrink / Screen.Size.Y * new Vector2(Screen.Size.Y / Screen.Size.X, 1);
        for (var pass = 0; pass < quality.BloomPasses; pass++, stride *= 2.5f)
        {
            spare.Bind();
            Cover(blur, bloom, stride with { Y = 0 });
            bloom.Bind();
            Cover(blur, spare, stride with { X = 0 });
        }

        gpu.Aim(framebuffer, area);
        // A program costs a software renderer more than a megabyte, so only the one that this level uses is built.
        var shader = (quality.SmoothEdges && gpu.IsSoftware
            ? smoothFinish ??= new(gpu, ["screen.vert"], ["finish.frag"], "SMOOTH_EDGES")
            : finish ??= new(gpu, ["screen.vert"], ["finish.frag"])).Use();
        shader.Set("bloom", BloomUnit);
        shader.Set("bloomStrength", BloomStrengthPerPass * quality.BloomPasses);
        bloom.Texture.Bind(BloomUnit);
        Cover(shader, world, world.Stride);
    }

    public void Release()
    {
        targets?.World.Dispose();
        targets?.Bloom.Dispose();
        targets?.Spare.Dispose();
        targets = null;
    }

    Targets TargetsFor(int width, int height, Quality quality)
    {
        if (targets is not null && targets.Key == (width, height, quality.Samples))
            return targets;

        Release();
        return targets = new Targets(
            (width, height, quality.Samples),
            new RenderTarget(gpu, width, height, hasDepth: true, gpu.IsSoftware ? 0 : quality.Samples),
            new RenderTarget(gpu, width / BloomShrink, height / BloomShrink),
            new RenderTarget(gpu, width / BloomShrink, height / BloomShrink));
    }

    void Cover(Shader shader, RenderTarget source, Vector2 stride)
    {
        shader.Use().Set("stride", stride);
        source.Texture.Bind();
        gpu.Gl.BindVertexArray(noVertices);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    sealed record Targets((int Width, int Height, int Samples) Key, RenderTarget World, RenderTarget Bloom, RenderTarget Spare);
}
