namespace Vorn.Content;

/// <summary>Shows the line of text that the keyboard is editing: the player's name.</summary>
static class TextBox
{
    const float BlinkSeconds = 0.45f;

    public static void Show(UiRect layer, TextEntry entry)
    {
        var box = new DialogBox(layer, Texts.Menu("Name_title"), Icons.Person);
        box.Root.Dimmed();
        box.Say(Texts.Menu("Name_text"));
        var field = box.Row("Field", 56);
        field.Picture(Plates.Control, Theme.Night);
        field.Picture(Plates.ControlRim, Theme.Accent);
        var window = field.Child("Window").Stretch(new(16, 0)).Add(new UiClip()).Rect;
        var line = window.Child("Line").Label("", Theme.Heading);
        (line.RichText, line.Wrap) = (false, false);
        var caret = line.Rect.Child("Caret").Pin(Alignment.Right, new(2, 28), new(3, 0)).Picture(null, Theme.Accent);
        caret.TweenAlpha(0, BlinkSeconds).InRealTime().Looped(TweenLoops.BackAndForth);

        // The keyboard itself answers to Enter; the space bar is for typing.
        box.Offer(Texts.Common("Done"), Icons.Check, new("Enter"), ButtonStyle.Main).Does(entry.Confirm);
        UiLayout.Settle();
        entry.Changed += Refresh;
        Refresh();

        void Refresh()
        {
            // A long line slides left, so that its end stays in view.
            line.Text = entry.Text;
            var width = line.Font.Measure(entry.Text) * line.FontSize;
            line.Rect.Pin(Alignment.Left, new(width, window.Size.Y), new(MathF.Min(0, window.Size.X - width - 4), 0));
            if (entry.Status != TextEntryStatus.Editing)
                ServiceScreens.Dismiss(box.Root);
        }
    }
}
