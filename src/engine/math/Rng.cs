namespace Vorn.Engine;

/// <summary>A seeded random generator (SplitMix64) that gives the same numbers on every machine and .NET version.</summary>
public sealed class Rng(ulong seed)
{
    static readonly PerRun<Rng> rules = new(() => new(Runtime.Current.Host.Seed));
    static readonly PerRun<Rng> cosmetic = new(() => new(~Runtime.Current.Host.Seed));

    ulong state = seed;

    /// <summary>For whatever changes the game.</summary>
    public static Rng Rules => rules.Value;

    /// <summary>For looks and sounds only, so that drawing or not drawing never shifts a loot draw.</summary>
    public static Rng Cosmetic => cosmetic.Value;

    public ulong NextBits()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    /// <summary>A number in [0, 1).</summary>
    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>A whole number from <paramref name="min"/> to below <paramref name="end"/>; min if that leaves none.</summary>
    public int Range(int min, int end) => end <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)end - min)));

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    /// <summary>A unit vector, every direction as likely as any other.</summary>
    public Vector3 Direction()
    {
        var y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - y * y);
        return new(radius * cos, y, radius * sin);
    }
}
