/*
 * Lays out the card that closes a round and wires it into an EndGamePanel, which GameMenus lists
 * as the end state. Build makes two hidden endings through Ending, then the figures, energy bar
 * and buttons that both share. Which ending appears is settled only as the screen is shown, from
 * the player's health.
 */
namespace Vorn.Content;

/// <summary>How a round ended, in the snow or in the creature's grip, with its figures and the records.</summary>
static class EndScreen
{
    const float Width = 880, Height = 520, Left = 400, Column = 230;

    public static EndGamePanel Build(UiRect layer)
    {
        const float Wide = Width - Left - Frames.Margin;
        var screen = layer.ModalLayer("End of the round").Hidden().Dimmed();
        var card = screen.Card(Width, Height);
        var (escaped, lost) = (Ending(card, "Escaped", Covers.Daylight), Ending(card, "Lost", Covers.Grip));
        // Runs on showing, since the outcome is not known when Build runs. It sets both endings,
        // so one left from an earlier showing is switched off. Hp of 0 gives the lost ending.
        screen.Add(new WhenShown(() =>
        {
            var alive = GameStateBody.Current.playerController.playerHealth.Hp > 0;
            escaped.SetActive(alive);
            lost.SetActive(!alive);
        }));

        var energy = card.Child("Play energy").At(Left, 338, Wide, 34);
        energy.Child("Caption").At(0, 0, Wide, 20).Label(Texts.Menu("Play_energy_caption"), Theme.Overline.In(Theme.Muted));
        var track = energy.Child("Track").At(0, 26, Wide, 6);
        track.Picture(Plates.Rounded, Theme.Line);
        var record = Theme.Heading;
        return screen.Add(new EndGamePanel
        {
            scoreText = card.Figure(Texts.Popup("Points"), Left, 172, Theme.Title.In(Theme.Accent).At(40)),
            timerText = card.Figure(Texts.Popup("Time"), Left + Column, 172, Theme.Title.At(40)),
            bestScoreText = card.Figure(Texts.Popup("Best_points"), Left, 264, record),
            bestTimerText = card.Figure(Texts.Popup("Best_time"), Left + Column, 264, record),
            energyRateText = energy.Child("Amount").At(0, 0, Wide, 20).Label("", Theme.Small.In(Theme.Ink), Alignment.Right),
            energySlider = track.Add(new Slider { Fill = track.Child("Fill").Picture(Plates.Rounded, Theme.Energy).Rect }),
            restartButton = card.Child("Restart").At(Left, 392, Wide, Widgets.ButtonHeight)
                .Button(Texts.Popup("Play_again"), ButtonStyle.Main, Shortcut.Confirm, Icons.Restart),
            mainMenuButton = card.Child("Menu").At(Left, 448, Wide, Widgets.ButtonHeight)
                .Button(Texts.Common("Main_menu"), key: Shortcut.Back, icon: Icons.Home),
        });
    }

    /// <summary>
    /// The key names the child and picks its texts: "Lost" reads Lost_title and Lost_text. The
    /// ending comes back hidden, for Build to switch on.
    /// </summary>
    static SceneObject Ending(UiRect card, string key, Drawing picture)
    {
        var ending = card.Child(key).Hidden();
        ending.Child("Picture").At(24, 24, Covers.Tall.X, Covers.Tall.Y).Add(new Illustration { Drawing = picture });
        ending.Child("Title").At(Left, 34, 440, 48).Label(Texts.Popup($"{key}_title"), Theme.Title);
        ending.Child("Words").At(Left, 88, 440, 76).Label(Texts.Popup($"{key}_text"), Theme.Body, Alignment.TopLeft);
        return ending.Object;
    }
}
