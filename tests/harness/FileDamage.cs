namespace Vorn.Harness;

public enum Damage { Empty, CutShort, Random, WrongType, Null }

/// <summary>The ways in which a kept file goes bad.</summary>
public static class FileDamage
{
    /// <summary>Every damage for each of the files, as a theory's data.</summary>
    public static IEnumerable<object[]> Cases(params string[] files) =>
        from file in files from damage in Enum.GetValues<Damage>() select new object[] { file, damage };

    /// <summary>Damages a file and returns what it holds now.</summary>
    public static byte[] Apply(this Damage damage, string path)
    {
        var sound = File.ReadAllBytes(path);
        var rng = new Rng(seed: 7);
        var damaged = damage switch
        {
            Damage.Empty => [],
            Damage.CutShort => sound[..(sound.Length / 2)],
            Damage.Random => [.. sound.Select(_ => (byte)rng.NextBits())],
            Damage.WrongType => [.. "[1, \"two\"]"u8],
            _ => [.. "null"u8],
        };
        File.WriteAllBytes(path, damaged);
        return damaged;
    }
}
