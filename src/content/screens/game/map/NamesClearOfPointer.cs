namespace Vorn.Content;

/// <summary>
/// Moves a room's name up or down off the player's arrow on the map, so that each can be read, and back once the arrow has
/// gone. Both are pins on the same picture, and shrink alike as it is zoomed.
/// </summary>
sealed class NamesClearOfPointer : Component
{
    /// <summary>Of the arrow's square, the part that its point and tail fill.</summary>
    const float PointerShare = 0.6f;

    const float Gap = 2;

    public required UiRect Pointer { get; init; }

    public required IReadOnlyList<(Label Name, Vector2 Home)> Names { get; init; }

    protected override void LateUpdate()
    {
        var pointer = Pointer.AnchoredPosition;
        var pointerHalf = Pointer.Size * Pointer.LocalScale.XY * (PointerShare / 2);
        for (var i = 0; i < Names.Count; i++)
        {
            var (name, home) = Names[i];
            if (!name.IsRunning)
                continue;

            var half = name.TextSize * name.Rect.LocalScale.XY / 2 + pointerHalf + new Vector2(Gap);
            var off = pointer - home;
            var isCovered = MathF.Abs(off.X) < half.X && MathF.Abs(off.Y) < half.Y;
            name.Rect.AnchoredPosition = isCovered ? home with { Y = pointer.Y - MathF.CopySign(half.Y, off.Y) } : home;
        }
    }
}
