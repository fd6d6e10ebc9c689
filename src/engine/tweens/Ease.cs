namespace Vorn.Engine;

/// <summary>How a tween's progress follows its time.</summary>
public enum Ease { Linear, In, Out, InOut, Overshoot }

public static class EaseExtensions
{
    /// <summary>Takes the overshoot a tenth past its goal.</summary>
    const float Swing = 1.70158f;

    public static float Apply(this Ease ease, float time)
    {
        var left = 1 - time;
        return ease switch
        {
            Ease.In => time * time,
            Ease.Out => 1 - left * left,
            Ease.InOut => time * time * (3 - 2 * time),
            Ease.Overshoot => 1 + left * left * (Swing - (Swing + 1) * left),
            _ => time,
        };
    }
}

/// <summary>How often a tween plays, and whether every second pass runs backwards.</summary>
public readonly record struct TweenLoops(int Count, bool Alternates = false)
{
    public const int Endless = int.MaxValue;

    public static TweenLoops Once => new(1);
    public static TweenLoops BackAndForth => new(Endless, Alternates: true);
}
