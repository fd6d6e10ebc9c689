using Silk.NET.OpenGL;

namespace Vorn.Desktop;

/// <summary>How a texture is read where it is seen small or aslant.</summary>
enum Filtering
{
    NearestMipmap,

    /// <summary>One mipmap, and rather too fine a one than too coarse: for pictures that are seen face on.</summary>
    Crisp,

    BlendedMipmaps,
    Anisotropic,
}

/// <summary>A texture in the graphics card's memory: RGBA, or a mask whose one channel stands for all four.</summary>
sealed class GpuTexture : IDisposable
{
    const TextureTarget Target = TextureTarget.Texture2D;
    const int Anisotropy = 8;
    const float CrispBias = -0.4f;

    readonly Gpu gpu;
    readonly PixelFormat format;
    readonly bool hasMipmaps;
    Filtering? filtering;
    int? revision;
    bool mipmapsAreStale;

    public unsafe GpuTexture(Gpu gpu, int width, int height, bool mipmaps, TextureWrap wrap, bool isMask = false)
    {
        (this.gpu, hasMipmaps, format) = (gpu, mipmaps, isMask ? PixelFormat.Red : PixelFormat.Rgba);
        gpu.Gl.BindTexture(Target, Name = gpu.NewTexture());
        Set(GLEnum.TextureMinFilter, mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
        var storage = isMask ? InternalFormat.R8 : InternalFormat.Rgba8;
        gpu.Gl.TexImage2D(Target, 0, storage, (uint)width, (uint)height, 0, format, PixelType.UnsignedByte, null);

        foreach (var axis in (ReadOnlySpan<GLEnum>)[GLEnum.TextureWrapS, GLEnum.TextureWrapT])
            Set(axis, wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (!isMask)
            return;
        foreach (var channel in (ReadOnlySpan<GLEnum>)[GLEnum.TextureSwizzleG, GLEnum.TextureSwizzleB, GLEnum.TextureSwizzleA])
            Set(channel, GLEnum.Red);
    }

    public GpuObject Name { get; }

    public bool Holds(Engine.Texture picture) => revision == picture.Revision;

    /// <summary>
    /// Takes over a picture, unless it holds that revision already. The mipmaps are made here, because a software renderer
    /// spends a whole pass on each and keeps the passes' memory.
    /// </summary>
    public void Mirror(Engine.Texture picture)
    {
        if (revision == picture.Revision)
            return;

        revision = picture.Revision;
        gpu.Gl.BindTexture(Target, Name);
        for (var level = 0; ; level++, picture = picture.Halved())
        {
            var (width, height) = ((uint)picture.Width, (uint)picture.Height);
            gpu.Gl.TexImage2D<byte>(
                Target, level, InternalFormat.Rgba8, width, height, 0, format, PixelType.UnsignedByte, picture.Pixels);
            if (!hasMipmaps || width * height == 1)
                return;
        }
    }

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        gpu.Gl.BindTexture(Target, Name);
        gpu.Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gpu.Gl.TexSubImage2D(Target, 0, x, y, (uint)width, (uint)height, format, PixelType.UnsignedByte, pixels);
        mipmapsAreStale = hasMipmaps;
    }

    /// <summary>Binds it to a unit. Unit 0 is the active one before and after, so uploads disturb only that.</summary>
    public void Bind(int unit = 0, Filtering wanted = Filtering.BlendedMipmaps)
    {
        gpu.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gpu.Gl.BindTexture(Target, Name);
        if (mipmapsAreStale)
            gpu.Gl.GenerateMipmap(Target);
        mipmapsAreStale = false;

        if (hasMipmaps && filtering != wanted)
        {
            filtering = wanted;
            var shrinking = wanted < Filtering.BlendedMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
            Set(GLEnum.TextureMinFilter, shrinking);
            gpu.Gl.TexParameter(Target, GLEnum.TextureLodBias, wanted == Filtering.Crisp ? CrispBias : 0);
            if (gpu.HasAnisotropy && !gpu.IsSoftware)
                gpu.Gl.TexParameter(Target, GLEnum.TextureMaxAnisotropy, wanted == Filtering.Anisotropic ? Anisotropy : 1f);
        }
        gpu.Gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose() => Name.Dispose();

    void Set(GLEnum parameter, GLEnum value) => gpu.Gl.TexParameter(Target, parameter, (int)value);
}
