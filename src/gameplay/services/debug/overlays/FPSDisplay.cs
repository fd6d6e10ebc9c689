namespace Vorn.Gameplay;

/// <summary>Shows the smoothed frame time in red over everything else. It brings its own canvas.</summary>
public sealed class FPSDisplay : Component
{
    const float Smoothing = 0.1f;
    const float FontShare = 0.05f;

    /// <summary>From the top left corner, as shares of the screen.</summary>
    static readonly Vector2 Corner = new(0.05f, -0.15f), Size = new(1, 0.25f);

    float deltaTime;
    Label? label;

    protected override void OnCreate()
    {
        var screen = new Vector2(Screen.Width, Screen.Height);
        var canvas = Canvas.Create(nameof(FPSDisplay), sortOrder: int.MaxValue, Transform);
        label = UiRect.Create("Text", canvas.Transform).Pin(Alignment.TopLeft, Size * screen, Corner * screen).Add(new Label
        {
            Color = Color.Red,
            Alignment = Alignment.TopLeft,
            FontSize = MathF.Truncate(Screen.Height * FontShare),
        });
    }

    protected override void OnEnable() => label?.Enabled = true;

    protected override void OnDisable() => label?.Enabled = false;

    protected override void Update()
    {
        deltaTime += (Time.RealDelta - deltaTime) * Smoothing;
        label?.Text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
    }
}
