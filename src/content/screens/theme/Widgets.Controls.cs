/*
 * Turns a plain rectangle into a working control by adding pictures, labels and the control itself
 * to it. Buttons, toggles and dropdowns get their plate, rim and state colours from Dress, while
 * the slider brings its own pictures. The button extensions return the button, so that keys and
 * actions can be chained on.
 */
namespace Vorn.Content;

// The controls.
public static partial class Widgets
{
    public const float ButtonHeight = 48;

    const float Inset = 16, SymbolSize = 22;

    extension(UiRect rect)
    {
        /// <summary>A button with nothing on it yet.</summary>
        public Button BareButton(ButtonStyle? style = null) => rect.Add(Dress(rect, new Button(), style ?? ButtonStyle.Plain));

        /// <summary>A button with a caption, and perhaps a symbol before it and the key that presses it after it.</summary>
        public Button Button(string text, ButtonStyle? style = null, Shortcut? key = null, Icon? icon = null)
        {
            style ??= ButtonStyle.Plain;
            var button = rect.BareButton(style);
            // Room for what stands beside the caption. With a symbol the text starts at 16 + 22 +
            // 12 = 50, and the symbol ends at 38. The key cap sits 12 from the right edge, so the
            // inset of 16 leaves 4 between it and the text.
            var (before, after) = (icon is null ? 0 : SymbolSize + 12, key is null ? 0 : KeyCapWidth(key.Name));
            var margin = new Edges(Inset + before, 0, Inset + after, 0);
            // Centred only when nothing stands beside it, since the margins are otherwise uneven.
            var alignment = icon is null && key is null ? Alignment.Center : Alignment.Left;
            var caption = rect.Child("Caption").Stretch(margin).Label(text, Theme.Action.In(style.Ink), alignment);
            (caption.Wrap, caption.MinFontSize) = (false, Theme.Small.Size);
            if (icon is not null)
                rect.Child("Symbol").Pin(Alignment.Left, new(SymbolSize), new(Inset, 0)).Icon(icon, style.Symbol);

            if (key is null)
                return button;

            // The cap shows only the shortcut's name, though all its keys work: Confirm reads
            // "Space" and also takes Enter.
            rect.KeyCap(key.Name, Alignment.Right, new(-12, 0));
            return button.PressedBy(key);
        }

        public Button IconButton(Icon icon, ButtonStyle? style = null)
        {
            style ??= ButtonStyle.Plain;
            rect.Child("Symbol").Pin(Alignment.Center, new(SymbolSize)).Icon(icon, style.Symbol);
            return rect.BareButton(style);
        }

        /// <summary>A slider from 0 to 1. The whole rectangle takes the pointer, so make it taller than the track.</summary>
        public Slider Slider()
        {
            const float Knob = 18, Track = 6;
            rect.Add(new Image { Color = Color.Clear });
            // Half a knob is left free at both ends, so that a knob centred on an end of the track
            // stays inside the rectangle.
            var track = rect.Child("Track").Stretch(new(Knob / 2, 0));
            (track.AnchorMin, track.AnchorMax) = (new(0, 0.5f), new(1, 0.5f));
            // With both anchors at half height the track has no height of its own until this sets
            // it.
            track.SetLength(UiAxis.Vertical, Track);
            track.Picture(Plates.Rounded, Theme.Line);
            var fill = track.Child("Fill").Picture(Plates.Rounded, Theme.Accent * 0.85f);
            var knob = track.Child("Knob").Pin(Alignment.Center, new(Knob)).Picture(Plates.Disc, Theme.Ink * 0.9f);
            return rect.Add(new Slider { Fill = fill.Rect, Handle = knob.Rect });
        }

        /// <summary>A tick box at the left end, and a caption.</summary>
        public Toggle Toggle(string text)
        {
            rect.Add(new Image { Color = Color.Clear });
            var box = rect.Child("Box").Pin(Alignment.Left, new(KeyCapHeight));
            rect.Child("Caption").Stretch(new(KeyCapHeight + 10, 0, 0, 0)).Label(text, Theme.Small.In(Theme.Ink));
            var tick = box.Child("Tick").Stretch(new(3)).Icon(Icons.Check, Theme.Accent);
            // The plate goes on the box but the control on the whole rectangle, whose clear image
            // lets the caption be tapped too.
            return rect.Add(Dress(box, new Toggle { Check = tick }, ButtonStyle.Plain));
        }

        public Dropdown Dropdown(params IReadOnlyList<string> options)
        {
            var caption = rect.Child("Caption").Stretch(new(10, 0, 32, 0)).Label("", Theme.Small.In(Theme.Ink));
            rect.Child("Arrow").Pin(Alignment.Right, new(18), new(-8, 0)).Icon(Icons.Down, Theme.Accent);
            // Raised is slightly translucent, so the rows are made opaque to hide what the open
            // list covers.
            var (row, chosen) = (Theme.Raised.WithAlpha(1), ButtonStyle.Plain.Face.Hovered);
            var dropdown = new Dropdown { Caption = caption, Options = options, RowColor = row, ChosenRowColor = chosen };
            return rect.Add(Dress(rect, dropdown, ButtonStyle.Plain));
        }
    }

    extension(Button button)
    {
        /// <summary>The label of a button that was made with a caption.</summary>
        public Label Caption => button.Object.GetAllInChildren<Label>(includeInactive: true)[0];

        /// <summary>Binds keys to the button without showing a key cap.</summary>
        public Button PressedBy(Shortcut shortcut)
        {
            // Without a target, the hotkey taps the control on its own object. Each call adds
            // another, so a button made with Confirm and then given Back answers to both.
            button.Object.Add(new Hotkey { Shortcut = shortcut });
            return button;
        }

        public Button Does(Action action)
        {
            button.Clicked += action;
            return button;
        }
    }

    /// <summary>
    /// Sets the colours but does not attach the control: the caller adds the result, perhaps to
    /// another rectangle than the plate's.
    /// </summary>
    static T Dress<T>(UiRect plate, T control, ButtonStyle style) where T : Control
    {
        (control.Face, control.Look) = (plate.Add(new Image { Sprite = Plates.Control }), style.Face);
        plate.Picture(Plates.ControlRim, style.Rim);
        return control;
    }
}
