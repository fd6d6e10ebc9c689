/*
 * Recurses from a canvas through its children, adding each node's own graphics to the draw list
 * before theirs, so descendants and later siblings lie on top.
 */
namespace Vorn.Engine;

/// <summary>Walks a canvas back to front, handing group alpha, control tints and clipping down to the graphics.</summary>
static class CanvasPainter
{
    public static void Paint(UiDrawList list, Transform node, Rect clip, Color tint, Control? control = null)
    {
        tint = tint.WithAlpha(tint.A * (node.FindEnabled<UiGroup>()?.Alpha ?? 1));
        if (node.FindEnabled<Control>() is { } own)
            (control, tint) = (own, tint * own.SurroundingTint);
        if (tint.A <= 0)
            return;

        for (var i = 0; i < node.Object.Components.Count; i++)
        {
            if (node.Object.Components[i] is not Graphic { Enabled: true, Alpha: > 0, Rect: var rect } graphic)
                continue;

            // The control is handed down, so its face may sit on a descendant.
            var shade = graphic == control?.Face ? tint * control.Tint : tint;
            graphic.Paint(new UiPainter(list, rect.ToScreen, clip, shade), rect.Area);
        }

        // Narrowed after the node's own graphics, so only its children are cut.
        if (node.FindEnabled<UiClip>()?.Rect.ScreenBounds is { } window)
        {
            var min = Vector2.Max(clip.Min, window.Min);
            // Without overlap the clip collapses instead of inverting: 0 to 10 against 20 to 30
            // gives 20 to 20.
            clip = Rect.Between(min, Vector2.Max(min, Vector2.Min(clip.Max, window.Max)));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Canvas.Includes(node.Children[i]))
                Paint(list, node.Children[i], clip, tint, control);
        }
    }
}
