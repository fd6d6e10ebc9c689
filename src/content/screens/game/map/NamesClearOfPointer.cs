namespace Vorn.Content;

/// <summary>
/// Moves a room's name up or down off the player's arrow and the creatures' signs on the map, so that each can be read, and
/// back once they have gone. All are pins on the same picture, and shrink alike as it is zoomed.
/// </summary>
public sealed class NamesClearOfPointer : Component
{
    const float Gap = 2;

    (Vector2 Middle, Vector2 Half)[] signs = [];

    public required UiRect Pointer { get; init; }

    /// <summary>The creatures' signs, which come and go.</summary>
    public required IReadOnlyList<UiRect> Creatures { get; init; }

    public required IReadOnlyList<(Label Name, Vector2 Home)> Names { get; init; }

    /// <summary>
    /// Where a name goes so that no sign covers it: home, or else the place nearest home, straight above or below it, that
    /// every sign leaves clear. Where there is none, home.
    /// </summary>
    /// <param name="half">Half the name's size, with any gap that it keeps.</param>
    public static Vector2 Place(Vector2 home, Vector2 half, ReadOnlySpan<(Vector2 Middle, Vector2 Half)> signs)
    {
        if (IsClear(home, half, signs))
            return home;

        var (best, least) = (home, float.PositiveInfinity);
        foreach (var (middle, sign) in signs)
        {
            var reach = sign.Y + half.Y;
            foreach (var height in (ReadOnlySpan<float>)[middle.Y + reach, middle.Y - reach])
            {
                var place = home with { Y = height };
                if (MathF.Abs(place.Y - home.Y) is var distance && distance < least && IsClear(place, half, signs))
                    (best, least) = (place, distance);
            }
        }

        return best;
    }

    protected override void LateUpdate()
    {
        var count = Gather();
        for (var i = 0; i < Names.Count; i++)
        {
            var (name, home) = Names[i];
            if (name.IsRunning)
            {
                var half = name.TextSize * name.Rect.LocalScale.XY / 2 + new Vector2(Gap);
                name.Rect.AnchoredPosition = Place(home, half, signs.AsSpan(0, count));
            }
        }
    }

    /// <summary>The signs that show, each by its middle and by half the part of its square that the arrow sweeps.</summary>
    int Gather()
    {
        if (signs.Length < Creatures.Count + 1)
            signs = new (Vector2, Vector2)[2 * (Creatures.Count + 1)];

        var count = 0;
        signs[count++] = Sweep(Pointer);
        for (var i = 0; i < Creatures.Count; i++)
        {
            if (Creatures[i].Object.IsActive)
                signs[count++] = Sweep(Creatures[i]);
        }

        return count;
    }

    static (Vector2, Vector2) Sweep(UiRect sign) =>
        (sign.AnchoredPosition, sign.Size * sign.LocalScale.XY * (MapSigns.ArrowSpan / 2));

    static bool IsClear(Vector2 place, Vector2 half, ReadOnlySpan<(Vector2 Middle, Vector2 Half)> signs)
    {
        foreach (var (middle, sign) in signs)
        {
            var off = middle - place;
            if (MathF.Abs(off.X) < half.X + sign.X && MathF.Abs(off.Y) < half.Y + sign.Y)
                return false;
        }

        return true;
    }
}
