namespace Vorn.Content;

/// <summary>
/// Dresses rectangles in the <see cref="Theme"/>: <c>parent.Child("Title").At(24, 20, 300, 40).Label(text, Theme.Title)</c>.
/// Only panels and controls stop the pointer.
/// </summary>
public static partial class Widgets
{
    public const float KeyCapHeight = 24;

    static readonly Typography KeyName = new(Font.Bold, 13, Theme.Ink);

    public static float KeyCapWidth(string name) =>
        MathF.Max(KeyCapHeight, MathF.Ceiling(KeyName.Font.Measure(name) * KeyName.Size) + 14);

    extension(UiRect rect)
    {
        /// <summary>Places the rectangle as on a page: from its parent's top left corner, with y going down.</summary>
        public UiRect At(float x, float y, float width, float height) =>
            rect.Pin(Alignment.TopLeft, new(width, height), new(x, -y));

        public Image Picture(Sprite? sprite, Color? color = null) =>
            rect.Add(new Image { Sprite = sprite, Color = color ?? Color.White, BlocksPointer = false });

        public Image Icon(Icon icon, Color? color = null) =>
            rect.Add(new Image { Sprite = icon, Color = color ?? Theme.Ink, BlocksPointer = false, KeepAspect = true });

        /// <summary>A dark plate with a fine rim.</summary>
        public UiRect Panel(Color? color = null)
        {
            rect.Add(new Image { Sprite = Plates.Panel, Color = color ?? Theme.Panel });
            rect.Picture(Plates.PanelRim, Theme.Line);
            return rect;
        }

        public Label Label(string text, Typography type, Alignment alignment = Alignment.Left) => rect.Add(new Label
        {
            Text = text,
            Font = type.Font,
            FontSize = type.Size,
            Color = type.Color,
            LetterSpacing = type.Spacing,
            LineSpacing = type.Leading,
            Alignment = alignment,
        });

        /// <summary>Makes a child that shows a key, as wide as the key's name needs.</summary>
        public UiRect KeyCap(string name, Alignment at = Alignment.Center, Vector2 offset = default)
        {
            var cap = rect.Child("Key").Pin(at, new(KeyCapWidth(name), KeyCapHeight), offset);
            cap.Picture(Plates.KeyCap);
            cap.Child("Name").Stretch(new(0, 2, 0, 0)).Label(name, KeyName, Alignment.Center).Wrap = false;
            return cap;
        }

        /// <summary>Lines the children up from top to bottom, each as wide as the rectangle.</summary>
        public UiRect Column(float spacing) => rect.Add(new StackLayout { Spacing = spacing, Stretch = true }).Rect;

        /// <summary>Lines the children up from left to right.</summary>
        public UiRect Row(float spacing, Alignment alignment = Alignment.Left) =>
            rect.Add(new StackLayout { Axis = UiAxis.Horizontal, Spacing = spacing, Alignment = alignment }).Rect;

        /// <summary>Makes a child of a given size, for a row or a column to place.</summary>
        public UiRect Item(string name, float width = 0, float height = 0) => rect.Child(name).At(0, 0, width, height);

        /// <summary>A bar that its image's fill amount fills from the left.</summary>
        public Image Bar(Color? color = null)
        {
            rect.Picture(Plates.Rounded, Theme.Line);
            var fill = rect.Picture(Plates.Rounded, color ?? Theme.Accent);
            fill.Fill = ImageFill.FromLeft;
            return fill;
        }
    }
}
