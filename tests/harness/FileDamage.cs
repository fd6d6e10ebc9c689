namespace Vorn.Harness;

public enum Damage { Empty, CutShort, Random, WrongType, Null, Huge }

/// <summary>The ways in which a kept file goes bad.</summary>
public static class FileDamage
{
    /// <summary>
    /// How long a huge file grows: its own text, and then zero bytes to far beyond anything the game writes, and to more
    /// characters than one text can hold. The file is sparse, so it costs the disk nothing and only a reader that reads it
    /// whole pays for it.
    /// </summary>
    public const long HugeLength = 1_200_000_000;

    /// <summary>Every damage for each of the files, as a theory's data.</summary>
    public static IEnumerable<object[]> Cases(params string[] files) =>
        from file in files from damage in Enum.GetValues<Damage>() select new object[] { file, damage };

    /// <summary>Damages a file and returns what it holds now.</summary>
    public static Damaged Apply(this Damage damage, string path)
    {
        var sound = File.ReadAllBytes(path);
        var rng = new Rng(seed: 7);
        var damaged = damage switch
        {
            Damage.Empty => [],
            Damage.CutShort => sound[..(sound.Length / 2)],
            Damage.Random => [.. sound.Select(_ => (byte)rng.NextBits())],
            Damage.WrongType => [.. "[1, \"two\"]"u8],
            Damage.Null => [.. "null"u8],
            _ => sound,
        };
        File.WriteAllBytes(path, damaged);
        if (damage == Damage.Huge)
        {
            using var file = new FileStream(path, FileMode.Open);
            file.SetLength(HugeLength);
        }

        return new(damaged, new FileInfo(path).Length);
    }
}

/// <summary>What a damaged file holds: its length, and the bytes that it starts with, all of them but in a huge one.</summary>
public sealed record Damaged(byte[] Head, long Length)
{
    /// <summary>Whether a file holds just this, read no further than the head.</summary>
    public bool IsIn(string path)
    {
        if (!File.Exists(path) || new FileInfo(path).Length != Length)
            return false;

        using var file = File.OpenRead(path);
        var head = new byte[Head.Length];
        file.ReadExactly(head);
        return head.AsSpan().SequenceEqual(Head);
    }
}
