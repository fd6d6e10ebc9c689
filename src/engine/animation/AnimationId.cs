namespace Vorn.Engine;

/// <summary>Names a state or a parameter of an animator. Pass the name itself, or a hash kept from <see cref="Of"/>.</summary>
public readonly record struct AnimationId(int Hash)
{
    const uint FnvOffset = 2166136261;
    const uint FnvPrime = 16777619;

    /// <summary>The hash of a name; the same in every run.</summary>
    public static int Of(string name)
    {
        var hash = FnvOffset;
        foreach (var letter in name)
            hash = (hash ^ letter) * FnvPrime;
        return (int)hash;
    }

    public static implicit operator AnimationId(string name) => new(Of(name));

    public static implicit operator AnimationId(int hash) => new(hash);
}
