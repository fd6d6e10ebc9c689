namespace Vorn.Content;

/// <summary>What is laid over the opening ride: the bars, the title, the fades to black and the way to skip it.</summary>
sealed class OpeningTitles
{
    const float BarHeight = 72;

    readonly UiRect[] bars;

    public OpeningTitles()
    {
        var screen = Canvas.Create("Opening titles", ScreenOrder.Hud + 1).Rect;
        Root = screen.Object;

        var veil = screen.Child("Veil").Add(new Image { Color = Color.Black });
        Darkness = new(0, alpha => (veil.Alpha, veil.Enabled) = (alpha, alpha > 0));

        bars = [Bar(Alignment.Top), Bar(Alignment.Bottom)];
        Letterbox = new(1, share => Array.ForEach(bars, bar => bar.LocalScale = new(1, share, 1)));

        var shadow = new TextShadow(Theme.Night.WithAlpha(0.6f), new(2, -3));
        var card = screen.Child("Title").Pin(Alignment.Center, new(900, 220), new(0, 60));
        var name = card.Child("Name").Label("VORN", new(Font.Bold, 132, Theme.Ink, Spacing: 0.3f), Alignment.Center);
        var line = card.Child("Line").Label(Texts.Menu("Header"), Theme.Overline.At(19), Alignment.Bottom);
        (name.Shadow, line.Shadow) = (shadow, TextShadow.Soft);
        Title = new(0, alpha => name.Alpha = line.Alpha = alpha);
        Card = card;

        var caption = screen.Child("Caption").Pin(Alignment.Bottom, new(800, BarHeight))
            .Label(Texts.Game("Opening_caption"), Theme.Body.At(21), Alignment.Center);
        Caption = new(0, alpha => caption.Alpha = alpha);

        Skip = screen.Child("Skip").Pin(Alignment.BottomRight, new(150, 40), new(-24, 16))
            .Button(Texts.Game("Skip_opening"), ButtonStyle.Quiet, Shortcut.Confirm);
        Root.SetActive(false);

        UiRect Bar(Alignment edge)
        {
            var bar = screen.Child("Bar").Pin(edge, new(Screen.Width, BarHeight));
            bar.Picture(sprite: null, Color.Black);
            return bar;
        }
    }

    public SceneObject Root { get; }
    public Button Skip { get; }
    public Transform Card { get; }

    public AnimatedFloat Darkness { get; }
    public AnimatedFloat Letterbox { get; }
    public AnimatedFloat Title { get; }
    public AnimatedFloat Caption { get; }
}
