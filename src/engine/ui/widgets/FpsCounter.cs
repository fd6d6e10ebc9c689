namespace Vorn.Engine;

/// <summary>Shows the frame rate, and holds the highest rate that the game may run at.</summary>
public sealed class FpsCounter : Component
{
    const float WindowSeconds = 0.5f;

    static readonly PerRun<FpsCounter?> instance = new();

    /// <summary>Made once, so that the counter adds no garbage to the frames it measures.</summary>
    static readonly IReadOnlyList<string> Texts = [.. Enumerable.Range(0, 300).Select(rate => $"{rate} fps")];

    float seconds;
    int frames;

    /// <summary>The counter that was created last, while it lives.</summary>
    public static FpsCounter? Instance => instance.Value.IsLive ? instance.Value : null;

    public Label? Label { get; init; }

    public int FramesPerSecond { get; private set; }

    /// <summary>Setting it also caps the display's frame rate.</summary>
    public int MaxFrameRate { get; set => Video.TargetFrameRate = field = value; }

    protected override void OnCreate() => instance.Value = this;

    protected override void Update()
    {
        frames++;
        seconds += Time.RealDelta;
        if (seconds < WindowSeconds)
            return;

        FramesPerSecond = (int)MathF.Round(frames / seconds);
        (frames, seconds) = (0, 0);
        Label?.Text = Texts[Math.Min(FramesPerSecond, Texts.Count - 1)];
    }
}
