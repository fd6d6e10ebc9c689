namespace Vorn.Engine;

/// <summary>How the progress of a tween or an animation key follows its time, both from 0 to 1.</summary>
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
