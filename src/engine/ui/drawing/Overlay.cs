namespace Vorn.Engine;

/// <summary>Immediate-mode text over the whole interface, for debug read-outs that need no objects.</summary>
public sealed class Overlay
{
    static readonly PerRun<Overlay> current = new(() => new());

    readonly TextLayout layout = new();
    Action<Overlay>? drawing;
    UiPainter painter;

    Overlay() { }

    /// <summary>Raised for every frame that is drawn. Labels last for that frame only.</summary>
    public static event Action<Overlay>? Drawing
    {
        add => current.Value.drawing += value;
        remove => current.Value.drawing -= value;
    }

    /// <summary>
    /// Writes a text from the top left corner of a rectangle of the screen, whose origin is at the bottom left.
    /// </summary>
    public void Label(Rect area, ReadOnlySpan<char> text, float fontSize, Color color)
    {
        layout.Build(text, new TextStyle(Font.Regular, fontSize) { Wrap = true }, area.Width);
        foreach (var letter in layout.Letters)
            painter.Letter(letter, new Vector2(area.Min.X, area.Max.Y), letter.Color ?? color);
    }

    internal static void Paint(UiDrawList list)
    {
        current.Value.painter = new UiPainter(list, Matrix3x2.Identity, Ui.WholeScreen, Color.White);
        Log.Guard(current.Value, static overlay => overlay.drawing?.Invoke(overlay));
    }
}
