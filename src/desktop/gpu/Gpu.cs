using Silk.NET.OpenGL;

namespace Vorn.Desktop;

/// <summary>The OpenGL context, and the one place where its objects are made and deleted, so that leaks can be counted.</summary>
sealed class Gpu(GL gl)
{
    public GL Gl { get; } = gl;
    public int LiveObjects { get; private set; }

    /// <summary>Whether the processor does the drawing, for which multisampling and anisotropic filtering are too dear.</summary>
    public bool IsSoftware { get; } = gl.GetStringS(StringName.Renderer) is var name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    public bool HasAnisotropy { get; } = gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");

    public GpuObject NewTexture() => Track(Gl.GenTexture(), Gl.DeleteTexture);
    public GpuObject NewBuffer() => Track(Gl.GenBuffer(), Gl.DeleteBuffer);
    public GpuObject NewVertexArray() => Track(Gl.GenVertexArray(), Gl.DeleteVertexArray);
    public GpuObject NewFramebuffer() => Track(Gl.GenFramebuffer(), Gl.DeleteFramebuffer);
    public GpuObject NewRenderbuffer() => Track(Gl.GenRenderbuffer(), Gl.DeleteRenderbuffer);
    public GpuObject NewProgram() => Track(Gl.CreateProgram(), Gl.DeleteProgram);

    /// <summary>Sends the next draws to an area of a framebuffer.</summary>
    public void Aim(uint framebuffer, Letterbox area)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
    }

    /// <summary>
    /// A software renderer works through the vertices on our thread while its own threads, which do the pixels, wait for a
    /// flush. Handing a frame over in pieces lets both work at once.
    /// </summary>
    public void HandOver()
    {
        if (IsSoftware)
            Gl.Flush();
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Describes the next attribute of the bound vertex buffer and moves <paramref name="offset"/> past it.</summary>
    public void Attribute(uint location, int count, VertexAttribPointerType type, int stride, ref nint offset)
    {
        var isBytes = type == VertexAttribPointerType.UnsignedByte;
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(location, count, type, normalized: isBytes, (uint)stride, offset);
        offset += isBytes ? count : count * sizeof(float);
    }

    GpuObject Track(uint name, Action<uint> delete)
    {
        LiveObjects++;
        return new GpuObject(name, () =>
        {
            delete(name);
            LiveObjects--;
        });
    }
}

/// <summary>An OpenGL object, which passes for its name.</summary>
sealed class GpuObject(uint name, Action delete) : IDisposable
{
    readonly uint name = name;

    public static implicit operator uint(GpuObject gpuObject) => gpuObject.name;

    public void Dispose() => delete();
}
