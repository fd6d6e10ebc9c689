namespace Vorn.Content;

/// <summary>Small plates that fit themselves to what they hold.</summary>
static class HudWidgets
{
    /// <summary>Kept clear along the screen's edges.</summary>
    public const float Margin = 20;

    /// <summary>Lighter than a window's panel, so that the room shows through.</summary>
    public static readonly Color Glass = Theme.Night.WithAlpha(0.88f);

    public static readonly Typography Caption = Theme.Overline.At(11).In(Theme.Muted);
    public static readonly Typography Figure = new(Font.Bold, 20, Theme.Ink);
    public static readonly Typography Words = new(Font.SemiBold, 16, Theme.Ink);

    public static readonly ButtonStyle GlassButton =
        ButtonStyle.Plain with { Face = ButtonStyle.Plain.Face with { Normal = Glass }, Symbol = Theme.Ink };

    /// <summary>Lights up the key names that a text puts in square brackets.</summary>
    public static string WithKeys(string text) =>
        text.Replace("[", $"<b><color=#{Theme.EnergyRgb:X6}>").Replace("]", "</color></b>");

    extension(UiRect rect)
    {
        /// <summary>A plate that lets the pointer through.</summary>
        public UiRect Plate(Color? rim = null)
        {
            rect.Picture(Plates.Control, Glass);
            return rect.Picture(Plates.ControlRim, rim ?? Theme.Line).Rect;
        }

        /// <summary>A plate that is as wide as the row of things put into it.</summary>
        public UiRect Chip(Color? rim = null)
        {
            rect.Plate(rim);
            rect.Add(new StackLayout { Axis = UiAxis.Horizontal, Spacing = 8, Padding = new(12, 0), Alignment = Alignment.Left });
            return rect.Add(new FitToContent { Width = true }).Rect;
        }

        /// <summary>A plate that is as tall as the column of things put into it.</summary>
        public UiRect Sheet(float spacing)
        {
            rect.Plate().Add(new StackLayout { Spacing = spacing, Stretch = true, Padding = new(14, 11) });
            return rect.Add(new FitToContent { Height = true }).Rect;
        }

        /// <summary>Adds one line of text to a row.</summary>
        public Label Phrase(string text, Typography type)
        {
            var label = rect.Item("Text", height: type.Size * 1.4f).Add(new FitToContent { Width = true }).Rect.Label(text, type);
            label.Wrap = false;
            return label;
        }

        /// <summary>Adds a symbol to a row.</summary>
        public Image Symbol(Icon icon, Color color, float size = 20) => rect.Item("Symbol", size, size).Icon(icon, color);

        /// <summary>Calls back whenever the rectangle is shown or hidden.</summary>
        public void OnShown(Action<bool> changed) => rect.Add(new WhenShown(() => changed(true), () => changed(false)));
    }
}
