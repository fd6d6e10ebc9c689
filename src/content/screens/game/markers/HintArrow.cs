namespace Vorn.Content;

/// <summary>Circles the crosshair and points the way to turn, while the smart hint's target lies to the side or behind.</summary>
public sealed class HintArrow : Component
{
    /// <summary>Within this angle of straight ahead, the target's own marker is clear of the readings.</summary>
    const float AheadDegrees = 25;

    const float Radius = 150;

    static readonly Drawing Arrow = new(48, 48, sketch =>
    {
        const string Head = "M24 7L39 36L24 29L9 36Z";
        sketch.Blur(Head, Accents.Battery.WithAlpha(0.6f), spread: 2.5f).Stroke(Head, Theme.Night, width: 3)
            .Fill(Head, Accents.Battery);
    });

    public required AbilityManager Abilities { get; init; }
    public required Transform Eyes { get; init; }
    public required UiRect Pivot { get; init; }

    public static void Build(UiRect parent, AbilityManager abilities, Camera camera)
    {
        var pivot = parent.Child("Hint arrow").Pin(Alignment.Center, Vector2.Zero).Hidden();
        pivot.Child("Arrow").Pin(Alignment.Center, Arrow.Sprite.Size, new(0, Radius)).Picture(Arrow);
        parent.Add(new HintArrow { Abilities = abilities, Eyes = camera.Transform, Pivot = pivot });
    }

    protected override void LateUpdate()
    {
        var turn = Abilities.HintTarget is { } target
            ? Maths.TurnBetween(Eyes.Forward.Yaw, (target.Transform.Position - Eyes.Position).Yaw)
            : 0;
        var isAside = MathF.Abs(turn) > AheadDegrees;
        Pivot.Object.SetActive(isAside);
        if (isAside)
            Pivot.LocalEulerAngles = new(0, 0, -turn);
    }
}
