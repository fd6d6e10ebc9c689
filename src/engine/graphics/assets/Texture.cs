using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorn.Engine;

/// <summary>A picture for a surface or a screen. It keeps the bytes that it is given, which must not change afterwards.</summary>
public class Texture
{
    public const int BytesPerPixel = 4;

    public Texture(int width, int height, byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * BytesPerPixel);
        (Width, Height, this.pixels) = (width, height, pixels);
    }

    public int Width { get; }
    public int Height { get; }

    byte[]? pixels, packed;

    /// <summary>RGBA with the colour multiplied by alpha, bottom row first: UV (0, 0) is the bottom left corner.</summary>
    public byte[] Pixels => Volatile.Read(ref pixels) ?? Unpack();

    public bool Mipmaps { get; init; } = true;
    public TextureWrap Wrap { get; init; } = TextureWrap.Repeat;

    /// <summary>Counts the times that a <see cref="RenderTexture"/> has been redrawn.</summary>
    public int Revision { get; private protected set; }

    /// <summary>Makes a texture from a drawing on a clear canvas, whose origin is at the top left.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> draw, TextureWrap wrap = TextureWrap.Repeat)
    {
        using var bitmap = new SKBitmap(Layout(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return new Texture(width, height, FlipRows(bitmap.GetPixelSpan(), height)) { Wrap = wrap };
    }

    /// <summary>Makes a texture by asking for the colour at each column and row, counted from the bottom left.</summary>
    public static Texture Compute(int width, int height, Func<int, int, Color> colorAt, TextureWrap wrap = TextureWrap.Repeat)
    {
        var pixels = new byte[width * height * BytesPerPixel];
        var packed = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        for (var i = 0; i < packed.Length; i++)
            packed[i] = ColorForms.Pack(colorAt(i % width, i / width).Premultiplied);
        return new Texture(width, height, pixels) { Wrap = wrap };
    }

    /// <summary>
    /// Squeezes the pixels once a graphics card holds its own copy. Most pictures are wide fields of one colour and
    /// squeeze well, and the next <see cref="Pixels"/> unpacks them again, as a new window or scene needs them.
    /// </summary>
    public void Pack()
    {
        if (Volatile.Read(ref pixels) is not { } unpacked || this is RenderTexture)
            return;

        if (Volatile.Read(ref packed) is null)
        {
            using var squeezed = new MemoryStream();
            using (var deflate = new DeflateStream(squeezed, CompressionLevel.Fastest, leaveOpen: true))
                deflate.Write(unpacked);
            Volatile.Write(ref packed, squeezed.ToArray());
        }
        Interlocked.CompareExchange(ref pixels, null, unpacked);
    }

    byte[] Unpack()
    {
        var unpacked = new byte[Width * Height * BytesPerPixel];
        using (var inflate = new DeflateStream(new MemoryStream(Volatile.Read(ref packed)!), CompressionMode.Decompress))
            inflate.ReadExactly(unpacked);
        return Interlocked.CompareExchange(ref pixels, unpacked, null) ?? unpacked;
    }

    /// <summary>The stored colour at a column and row, counted from the bottom left.</summary>
    public Color PixelAt(int x, int y)
    {
        var pixel = Pixels.AsSpan((y * Width + x) * BytesPerPixel);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    /// <summary>The next mipmap: half as wide and high, each pixel the mean of four.</summary>
    public Texture Halved()
    {
        var (width, height) = (Math.Max(Width / 2, 1), Math.Max(Height / 2, 1));
        var pixels = new byte[width * height * BytesPerPixel];
        var from = MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());
        var to = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        var (right, above) = (Math.Min(Width - 1, 1), Math.Min(Height - 1, 1) * Width);
        for (var y = 0; y < height; y++)
        {
            for (int x = 0, at = 2 * y * Width; x < width; x++, at += 2)
                to[y * width + x] = Mean(from[at], from[at + right], from[at + above], from[at + above + right]);
        }

        return new Texture(width, height, pixels);

        // Every other channel at once, so that each has a spare byte to carry into.
        static uint Mean(uint a, uint b, uint c, uint d) => EvenMean(a, b, c, d) | EvenMean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;

        static uint EvenMean(uint a, uint b, uint c, uint d)
        {
            const uint Even = 0x00FF00FF, Rounding = 0x00020002;
            return ((a & Even) + (b & Even) + (c & Even) + (d & Even) + Rounding) >> 2 & Even;
        }
    }

    /// <summary>A 24-bit PNG file of the picture, as it looks over black.</summary>
    public byte[] EncodePng()
    {
        var opaque = Layout(Width, Height).WithColorType(SKColorType.Rgb888x).WithAlphaType(SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(opaque, FlipRows(Pixels, Height));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    static byte[] FlipRows(ReadOnlySpan<byte> pixels, int rows)
    {
        var flipped = new byte[pixels.Length];
        var stride = pixels.Length / rows;
        for (var row = 0; row < rows; row++)
            pixels.Slice(row * stride, stride).CopyTo(flipped.AsSpan((rows - 1 - row) * stride));
        return flipped;
    }
}

public enum TextureWrap { Repeat, Clamp }

/// <summary>A texture that a camera draws into; see <see cref="Camera.Target"/>.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height) : base(width, height, new byte[width * height * BytesPerPixel])
    {
        Mipmaps = false;
        Wrap = TextureWrap.Clamp;
    }

    internal void MarkRedrawn() => Revision++;
}
