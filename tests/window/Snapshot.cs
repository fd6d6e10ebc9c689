using System.Runtime.InteropServices;

namespace Vorn.Window.Tests;

/// <summary>What an X server showed at one moment, counted from its top left.</summary>
/// <param name="framebuffer">The server's file, which ends in the pixels, as BGRX.</param>
public sealed class Snapshot(byte[] framebuffer)
{
    ReadOnlySpan<uint> Pixels =>
        MemoryMarshal.Cast<byte, uint>(framebuffer.AsSpan(^(Screen.Width * Screen.Height * sizeof(uint))));

    public Color this[int x, int y] => Color.Hex(Pixels[y * Screen.Width + x]);

    /// <summary>The longest level stretch of pixels that fit, if it is at least so wide.</summary>
    public (int X, int Y, int Width)? Find(Func<Color, bool> fits, int leastWidth)
    {
        const int RowStep = 3;
        var best = (X: 0, Y: 0, Width: 0);
        for (var y = 0; y < Screen.Height; y += RowStep)
        {
            for (int x = 0, width = 0; x < Screen.Width; x++)
            {
                width = fits(this[x, y]) ? width + 1 : 0;
                if (width > best.Width)
                    best = (x - width / 2, y, width);
            }
        }

        return best.Width >= leastWidth ? best : null;
    }
}
