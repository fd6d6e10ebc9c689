namespace Vorn.Content;

/// <summary>
/// Circles the crosshair and points the way to turn, while the smart hint's target is out of view. Once it is in view its own
/// lit marker shows where it is, and the arrow goes.
/// </summary>
public sealed class HintArrow : Component
{
    /// <summary>How far in from the edges of the screen, as a share of its height, a target counts as in view.</summary>
    const float EdgeShare = 0.08f;

    const float Radius = 150;

    static readonly Drawing Arrow = new(48, 48, sketch =>
    {
        const string Head = "M24 7L39 36L24 29L9 36Z";
        sketch.Blur(Head, Accents.Battery.WithAlpha(0.6f), spread: 2.5f).Stroke(Head, Theme.Night, width: 3)
            .Fill(Head, Accents.Battery);
    });

    public required AbilityManager Abilities { get; init; }
    public required Camera Camera { get; init; }
    public required UiRect Pivot { get; init; }

    public static void Build(UiRect parent, AbilityManager abilities, Camera camera)
    {
        var pivot = parent.Child("Hint arrow").Pin(Alignment.Center, Vector2.Zero).Hidden();
        pivot.Child("Arrow").Pin(Alignment.Center, Arrow.Sprite.Size, new(0, Radius)).Picture(Arrow);
        parent.Add(new HintArrow { Abilities = abilities, Camera = camera, Pivot = pivot });
    }

    /// <summary>Whether a point of the world appears on the screen, clear of its edges.</summary>
    static bool IsInView(Vector3 screen)
    {
        var edge = Screen.Height * EdgeShare;
        return screen.Z > 0 && screen.X > edge && screen.Y > edge
            && screen.X < Screen.Width - edge && screen.Y < Screen.Height - edge;
    }

    protected override void LateUpdate()
    {
        var target = Abilities.HintTarget;
        var point = target?.marker?.GetMarkerPosition() ?? target?.Transform.Position;
        var isAside = point is { } seen && !IsInView(Camera.WorldToScreen(seen));
        Pivot.Object.SetActive(isAside);
        if (isAside && point is { } aside)
        {
            var eyes = Camera.Transform;
            Pivot.LocalEulerAngles = new(0, 0, -Maths.TurnBetween(eyes.Forward.Yaw, (aside - eyes.Position).Yaw));
        }
    }
}
