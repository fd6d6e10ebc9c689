namespace Vorn.Content;

/// <summary>
/// Moves a room's name up or down off the player's arrow and the creature's sign on the map, so that each can be read, and
/// back once they have gone. All are pins on the same picture, and shrink alike as it is zoomed.
/// </summary>
sealed class NamesClearOfPointer : Component
{
    /// <summary>Of the arrow's square, the part that its point and tail fill.</summary>
    const float PointerShare = 0.6f;

    const float Gap = 2;

    public required UiRect Pointer { get; init; }

    /// <summary>The creatures' signs, which come and go.</summary>
    public required IReadOnlyList<UiRect> Creatures { get; init; }

    public required IReadOnlyList<(Label Name, Vector2 Home)> Names { get; init; }

    protected override void LateUpdate()
    {
        for (var i = 0; i < Names.Count; i++)
        {
            var (name, home) = Names[i];
            if (!name.IsRunning)
                continue;

            var place = ClearOf(Pointer, name, home);
            for (var c = 0; c < Creatures.Count && place == home; c++)
            {
                if (Creatures[c].Object.IsActive)
                    place = ClearOf(Creatures[c], name, home);
            }

            name.Rect.AnchoredPosition = place;
        }
    }

    /// <summary>Where a name goes so that a sign does not cover it: home, or just above or below the sign.</summary>
    static Vector2 ClearOf(UiRect sign, Label name, Vector2 home)
    {
        var middle = sign.AnchoredPosition;
        var half = name.TextSize * name.Rect.LocalScale.XY / 2 + sign.Size * sign.LocalScale.XY * (PointerShare / 2)
            + new Vector2(Gap);
        var off = middle - home;
        var isCovered = MathF.Abs(off.X) < half.X && MathF.Abs(off.Y) < half.Y;
        return isCovered ? home with { Y = middle.Y - MathF.CopySign(half.Y, off.Y) } : home;
    }
}
