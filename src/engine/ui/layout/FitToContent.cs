namespace Vorn.Engine;

/// <summary>Sizes its rectangle to the label or the layout group on the same object.</summary>
public sealed class FitToContent : Widget
{
    public bool Width { get; init; }
    public bool Height { get; init; }

    internal void Fit(UiAxis axis)
    {
        if (Transform.FindEnabled<IContentSize>() is not { } content)
            return;

        if (axis == UiAxis.Horizontal && Width)
            Rect.SetLength(axis, content.ContentWidth);
        else if (axis == UiAxis.Vertical && Height)
            Rect.SetLength(axis, content.ContentHeight);
    }

    protected override void OnEnable() => UiLayout.Invalidate();
}

/// <summary>Keeps its object out of the parent's layout group: a backdrop, say.</summary>
public sealed class IgnoreLayout : Widget;
