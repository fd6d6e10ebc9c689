namespace Vorn.Content;

/// <summary>
/// Fades the cards at the top of the screen while the sign over a door lies under them, so that it can be read. A player in
/// front of a door sees its sign at the top of the view, just where the cards are.
/// </summary>
public sealed class CardsClearOfSigns : Component
{
    /// <summary>Farther off, a sign stands lower in the view, below the cards, and is too small to read anyway.</summary>
    const float Range = 12;

    const float FadedAlpha = 0.15f, FadeSeconds = 0.2f;

    /// <summary>How far in front of a sign's face its line of sight ends, so that the board itself does not block it.</summary>
    const float SightMargin = 0.2f;

    /// <summary>Every sign over a doorway: the middle of its face, half its width and its height, and its facing.</summary>
    static readonly (Vector3 Middle, Vector3 Across, Vector3 Up, Vector3 Facing)[] Boards = [.. FloorPlan.Rooms
        .SelectMany(DoorFrames.Signs)
        .Select(sign => (sign.Face.Position, sign.Face.Rotation * Vector3.Right * (sign.Size.X / 2),
            Vector3.Up * (sign.Size.Y / 2), sign.Face.Rotation * Vector3.Forward))];

    public required Camera Camera { get; init; }

    /// <summary>Each card, and the group that fades it.</summary>
    public required IReadOnlyList<(UiRect Card, UiGroup Fade)> Cards { get; init; }

    protected override void LateUpdate()
    {
        for (var i = 0; i < Cards.Count; i++)
        {
            var (card, fade) = Cards[i];
            var goal = card.Object.IsActive && IsOverSign(card.ScreenBounds) ? FadedAlpha : 1;
            fade.Alpha = Maths.MoveTowards(fade.Alpha, goal, Time.RealDelta / FadeSeconds);
        }
    }

    bool IsOverSign(Rect card)
    {
        var eyes = Camera.Transform.Position;
        foreach (var (middle, across, up, facing) in Boards)
        {
            var toEyes = eyes - middle;
            if (toEyes.LengthSquared() > Range * Range || Vector3.Dot(toEyes, facing) <= 0)
                continue;

            var (low, high, isInFront) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), true);
            for (var corner = 0; corner < 4 && isInFront; corner++)
            {
                var point = middle + ((corner & 1) == 0 ? -across : across) + ((corner & 2) == 0 ? -up : up);
                var screen = Camera.WorldToScreen(point);
                isInFront = screen.Z > 0;
                (low, high) = (Vector2.Min(low, screen.XY), Vector2.Max(high, screen.XY));
            }

            if (isInFront && low.X < card.Max.X && card.X < high.X && low.Y < card.Max.Y && card.Y < high.Y
                && IsInSight(eyes, middle + facing * SightMargin))
                return true;
        }

        return false;
    }

    /// <summary>A sign that a wall or a crate hides is no reason to fade anything.</summary>
    static bool IsInSight(Vector3 eyes, Vector3 point) =>
        !Physics.Linecast(eyes, point, out _, GameLayers.LocationMask, hitTriggers: false);
}
