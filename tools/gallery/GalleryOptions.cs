/*
 * Reads the options first and takes them out of the list, so that what remains counts by position:
 * "--quality 3 out doors" gives the folder "out" and the album "doors".
 */
namespace Vorn.Gallery;

/// <summary>The command line.</summary>
sealed record GalleryOptions(string Folder, string? Album, string Filter, int Quality, int Width, int Height)
{
    public static GalleryOptions Parse(string[] args)
    {
        List<string> words = [.. args];
        var quality = int.Parse(Take("--quality") ?? $"{Video.LowQuality}");
        var size = Array.ConvertAll((Take("--size") ?? $"{Screen.Width}x{Screen.Height}").Split('x'), int.Parse);
        var folder = words.ElementAtOrDefault(0) ?? "artifacts/gallery";
        return new(folder, words.ElementAtOrDefault(1), words.ElementAtOrDefault(2) ?? "", quality, size[0], size[1]);

        string? Take(string option)
        {
            var at = words.IndexOf(option);
            if (at < 0)
                return null;
            var value = words[at + 1];
            // The name and its value leave together, so options may stand anywhere among the
            // words.
            words.RemoveRange(at, 2);
            return value;
        }
    }
}
