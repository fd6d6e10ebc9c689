namespace Vorn.Engine;

/// <summary>A direction on the screen; it doubles as the index of that coordinate in a vector.</summary>
public enum UiAxis { Horizontal, Vertical }

/// <summary>A widget that knows how much room its content needs.</summary>
public interface IContentSize
{
    float ContentWidth { get; }

    /// <summary>The height needed at the widget's present width.</summary>
    float ContentHeight { get; }
}

/// <summary>Runs the layout groups and fitters at the end of a frame in which something changed that they depend on.</summary>
public static class UiLayout
{
    /// <summary>A fitted panel resizes its stretched children, whose own groups then need another pass.</summary>
    const int MaxPasses = 4;

    static readonly PerRun<bool> stale = new();

    public static void Invalidate() => stale.Value = true;

    /// <summary>Brings the layout up to date now, for code that cannot wait for the end of the frame.</summary>
    public static void Settle()
    {
        for (var pass = 0; pass < MaxPasses && stale.Value; pass++)
        {
            stale.Value = false;
            foreach (var canvas in Canvas.BackToFront)
            {
                // Widths first: the height of a wrapped text depends on its width.
                Arrange(canvas.Transform, UiAxis.Horizontal);
                Arrange(canvas.Transform, UiAxis.Vertical);
            }
        }
    }

    /// <summary>Sets a value that the layout depends on.</summary>
    internal static void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Invalidate();
    }

    static void Arrange(Transform node, UiAxis axis)
    {
        var group = node.FindEnabled<LayoutGroup>();
        group?.SizeItems(axis);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Object.IsActive)
                Arrange(node.Children[i], axis);
        }

        node.FindEnabled<FitToContent>()?.Fit(axis);
        if (axis == UiAxis.Vertical)
            group?.PlaceItems();
    }
}
