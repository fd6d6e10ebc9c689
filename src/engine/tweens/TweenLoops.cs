namespace Vorn.Engine;

/// <summary>How often a tween plays, and whether every second pass runs backwards.</summary>
public readonly record struct TweenLoops(int Count, bool Alternates = false)
{
    const int Endless = int.MaxValue;

    public static TweenLoops Once => new(1);
    public static TweenLoops BackAndForth => new(Endless, Alternates: true);
}
