/*
 * Makes a framebuffer whose colours end up in a texture, with depth and multisampling if asked
 * for. Without samples, drawing goes straight into the texture. With samples it goes into a second
 * framebuffer, and Resolve has to run before Texture or ReadInto shows what was drawn. Each GL
 * object made here goes into one list, and they are disposed together.
 */
using Silk.NET.OpenGL;

namespace Vorn.Desktop;

/// <summary>A picture to draw into, off the screen.</summary>
sealed class RenderTarget : IDisposable
{
    const FramebufferTarget Target = FramebufferTarget.Framebuffer;

    readonly Gpu gpu;
    readonly List<IDisposable> owned = [];
    readonly uint resolved;

    /// <summary>
    /// A size below 1 is raised to 1, so 0 by 0 becomes 1 by 1 and Stride stays finite.
    /// </summary>
    public RenderTarget(Gpu gpu, int width, int height, bool hasDepth = false, int samples = 0)
    {
        (this.gpu, Width, Height) = (gpu, Math.Max(width, 1), Math.Max(height, 1));
        Texture = Own(new GpuTexture(gpu, Width, Height, mipmaps: false, TextureWrap.Clamp));
        gpu.Gl.BindFramebuffer(Target, Framebuffer = resolved = Own(gpu.NewFramebuffer()));
        gpu.Gl.FramebufferTexture2D(Target, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Name, 0);

        if (samples > 0)
        {
            // From here on this framebuffer is the bound one, so the colour and depth buffers
            // below are attached to it and not to the one that holds the texture.
            gpu.Gl.BindFramebuffer(Target, Framebuffer = Own(gpu.NewFramebuffer()));
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        if (hasDepth)
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public uint Framebuffer { get; }
    public int Width { get; }
    public int Height { get; }
    public GpuTexture Texture { get; }

    /// <summary>The size of a pixel in UV space.</summary>
    public Vector2 Stride => new(1f / Width, 1f / Height);

    public void Bind() => gpu.Aim(Framebuffer, new Letterbox(0, 0, Width, Height));

    /// <summary>Copies the picture into a texture of the same size, all opaque.</summary>
    public void ReadInto(RenderTexture picture)
    {
        // Reads the resolved framebuffer, so a multisampled picture must have been through Resolve
        // first.
        gpu.Gl.BindFramebuffer(Target, resolved);
        gpu.Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        // Alpha is the last of each pixel's four bytes: 3, 7, 11 and so on.
        for (var alpha = 3; alpha < picture.Pixels.Length; alpha += Engine.Texture.BytesPerPixel)
            picture.Pixels[alpha] = byte.MaxValue;
    }

    /// <summary>Averages a multisampled picture into <see cref="Texture"/>.</summary>
    public void Resolve()
    {
        if (Framebuffer == resolved)
            return;
        // Reading and drawing are left bound to different framebuffers, so Bind is needed before
        // drawing here again.
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gpu.Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        gpu.Gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose() => owned.ForEach(resource => resource.Dispose());

    T Own<T>(T resource) where T : IDisposable
    {
        owned.Add(resource);
        return resource;
    }

    void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = Own(gpu.NewRenderbuffer());
        gpu.Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples give ordinary storage, so one call serves both kinds of target.
        gpu.Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gpu.Gl.FramebufferRenderbuffer(Target, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
