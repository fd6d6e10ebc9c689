using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Vorn.Content.Synthesis;

namespace Vorn.Content.Tests;

public sealed class SoundPrintsTests
{
    /// <summary>
    /// A print of every clip as it is heard, to the sample. A change to the kit that is meant to leave the sounds as
    /// they are must leave this alone; where a recipe is changed on purpose, run with <c>VORN_WRITE_SOUND_PRINTS=1</c> to write
    /// the prints anew.
    /// </summary>
    [Fact]
    public void Every_clip_comes_out_as_it_did()
    {
        var prints = Game.Definition.Sounds.Values.SelectMany(sound => sound.AllClips)
            .Concat([Pieces.Menu, Pieces.Exploration])
            .Select(clip => $"{clip.Name}\t{Print(clip)}")
            .Order(StringComparer.Ordinal).ToArray();
        var file = PrintsFile();
        if (Environment.GetEnvironmentVariable("VORN_WRITE_SOUND_PRINTS") == "1")
            File.WriteAllLines(file, prints);

        Assert.Equal(File.ReadAllLines(file), prints);
    }

    static string Print(AudioClip clip) =>
        Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(clip.Samples)))[..16];

    static string PrintsFile([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "sound-prints.txt");
}
