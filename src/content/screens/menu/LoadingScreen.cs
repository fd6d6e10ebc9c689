namespace Vorn.Content;

/// <summary>The scene between the menu and the game, and the panel state that looks like it.</summary>
public static class LoadingScreen
{
    const int Tips = 8;
    const float Left = 96, BarWidth = Screen.Width - 2 * Left;

    public static void Build()
    {
        var screen = Backdrop();
        screen.Add(new LoadingManager { loadingBar = TipAndBar(screen) }).SetProgress(0);
    }

    /// <summary>
    /// Covers the menu while a scenario loads behind it. That load tells nobody how far it is, so the bar only closes in on its
    /// end. It is built hidden.
    /// </summary>
    public static UiRect Waiting()
    {
        const float Patience = 60;
        var screen = Curtain();
        var bar = TipAndBar(screen);
        screen.Add(new WhenShown(() => Tween
            .Run(bar.Object, Patience, share => bar.LocalScale = new(1 - MathF.Exp(-share * Patience), 1, 1))
            .InRealTime()));
        return screen;
    }

    /// <summary>Covers a scene that is about to go or has only just come. It is built hidden.</summary>
    public static UiRect Curtain() => Backdrop().Hidden();

    static UiRect TipAndBar(UiRect screen)
    {
        screen.Child("Heading").At(Left, 486, 400, 20).Label(Texts.Menu("Tip"), Theme.Overline);
        var tip = Texts.Menu($"Tip_{Rng.Cosmetic.Range(0, Tips) + 1}");
        screen.Child("Tip").At(Left, 514, 560, 90).Label(tip, Theme.Body.At(22).In(Theme.Ink), Alignment.TopLeft);

        var track = screen.Child("Track").At(Left, 640, BarWidth, 4);
        track.Picture(null, Theme.Line);
        return track.Child("Bar").Pin(Alignment.Left, track.Size).Picture(null, Theme.Accent).Rect;
    }

    static UiRect Backdrop()
    {
        var screen = Canvas.Create("Loading", ScreenOrder.Loading).Rect;
        screen.Add(new Modal());
        screen.Add(new Image { Color = Color.Clear });
        screen.Child("Picture").Add(new Illustration { Drawing = Covers.Descent });
        screen.Child("Logo").At(Left - Logo.Padding / 2, 64, Logo.Width / 2, Logo.Height / 2).Picture(Logo.Title);
        screen.Child("Status").At(Left, 610, BarWidth, 20)
            .Label(Texts.Menu("Loading"), Theme.Overline.In(Theme.Muted), Alignment.Right);
        return screen;
    }
}
