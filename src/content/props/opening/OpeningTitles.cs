/*
 * Builds the overlay once, in the constructor, on a canvas ordered one above the HUD, and leaves
 * it switched off, so its owner has to activate Root before anything shows. From then on the owner
 * drives the four AnimatedFloat properties, whose callbacks write each new value into the images
 * and labels made here. Card and Skip are handed out so that the title can be moved apart from its
 * fade and the button listened to.
 */
namespace Vorn.Content;

/// <summary>What is laid over the opening ride: the bars, the title, the fades to black and the way to skip it.</summary>
sealed class OpeningTitles
{
    const float BarHeight = 72;

    /// <summary>The title is cut from ice, and would be lost against the shaft.</summary>
    static readonly Drawing Shade =
        new(64, 64, sketch => sketch.Blur(Sketch.Circle(32, 32, 18), Theme.Night.WithAlpha(0.85f), 5));

    readonly UiRect[] bars;

    public OpeningTitles()
    {
        var screen = Canvas.Create("Opening titles", ScreenOrder.Hud + 1).Rect;
        Root = screen.Object;

        var veil = screen.Child("Veil").Add(new Image { Color = Color.Black });
        // At zero the veil is disabled as well as transparent, so no invisible image stays enabled
        // over the ride.
        Darkness = new(0, alpha => (veil.Alpha, veil.Enabled) = (alpha, alpha > 0));

        bars = [Bar(Alignment.Top), Bar(Alignment.Bottom)];
        // The share scales only the bars' height: 1 gives the full 72 units, 0.25 gives 18, and 0
        // flattens them away.
        Letterbox = new(1, share => Array.ForEach(bars, bar => bar.LocalScale = new(1, share, 1)));

        var card = screen.Child("Title").Pin(Alignment.Center, new(900, 200), new(0, 60));
        var shade = card.Child("Shade").Pin(Alignment.Center, new(900, 460)).Picture(Shade);
        var name = card.Child("Name").Pin(Alignment.Center, new(Logo.Width, Logo.Height)).Picture(Logo.Title);
        var line = card.Child("Line").Label(Texts.Menu("Header"), Theme.Overline.At(19).In(Theme.Ink), Alignment.Bottom);
        line.Shadow = TextShadow.Soft;
        Title = new(0, alpha => shade.Alpha = name.Alpha = line.Alpha = alpha);
        Card = card;

        // The box is as tall as a bar and pinned to the same edge, which centres the text in the
        // lower bar.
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
