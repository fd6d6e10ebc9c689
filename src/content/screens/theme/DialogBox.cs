namespace Vorn.Content;

/// <summary>A small window that grows downwards as it is filled: a symbol and a title, some words, a list of answers.</summary>
public sealed class DialogBox
{
    const float Width = 500, BadgeSize = 52;
    const float DoubleClickSeconds = 0.25f;

    readonly UiRect card;

    public DialogBox(UiRect parent, string title, Icon icon, Color? accent = null)
    {
        var color = accent ?? Theme.Accent;
        Root = parent.ModalLayer(title);
        card = Root.Card(Width, 0, color);
        card.Add(new StackLayout { Spacing = 10, Stretch = true, Padding = new(Frames.Margin, 36) });
        card.Add(new FitToContent { Height = true });

        var head = Row("Head", BadgeSize + 8);
        var badge = head.Child("Badge").At(0, 0, BadgeSize, BadgeSize);
        badge.Picture(Plates.Control, color.WithAlpha(0.14f));
        badge.Child("Symbol").Stretch(new(11)).Icon(icon, color);
        head.Child("Title").Stretch(new(BadgeSize + 18, 8, 0, 0)).Label(title, Theme.Title.At(28)).MinFontSize = 22;
    }

    /// <summary>The object to show and hide.</summary>
    public UiRect Root { get; }

    public UiRect Row(string name, float height) => card.Item(name, height: height);

    public Label Say(string text)
    {
        var words = Row("Words", 0).Label(text, Theme.Body, Alignment.TopLeft);
        words.Rect.Add(new FitToContent { Height = true });
        Row("Gap", 4);
        return words;
    }

    /// <summary>The answer that the player most likely wants.</summary>
    public Button Suggest(string text, Icon icon) => Offer(text, icon, Shortcut.Confirm, ButtonStyle.Main);

    public Button Offer(string text, Icon icon, Shortcut? key = null, ButtonStyle? style = null) =>
        Row($"Answer: {text}", Widgets.ButtonHeight).Button(text, style, key, icon);

    /// <summary>An answer that would cost the player the round, and so asks again. Returns the button that means it.</summary>
    public Button OfferGivingUp(string text, Icon icon)
    {
        var question = new DialogBox(Root, Texts.Popup("Give_up_title"), Icons.Warning, Theme.Danger);
        question.Root.Hidden();
        question.Say(Texts.Popup("Give_up_text"));
        question.Suggest(Texts.Common("Back"), Icons.Back).PressedBy(Shortcut.Back).Does(() => Ask(false));
        Offer(text, icon).Does(() => Ask(true));

        // It may come up under the pointer, where the rest of a double click must not find it.
        var certain = question.Offer(text, icon, style: ButtonStyle.Grave).Does(() => Ask(false));
        Entrance.AddGuardedTo(certain.Rect, DoubleClickSeconds, cue: question.Root);
        return certain;

        void Ask(bool isAsking)
        {
            card.Object.SetActive(!isAsking);
            question.Root.Object.SetActive(isAsking);
        }
    }
}
