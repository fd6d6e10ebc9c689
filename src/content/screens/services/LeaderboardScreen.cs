/*
 * Opens a modal page with two boards side by side, one of points and one of times. Show takes the
 * boards' ids from the controller in the scene, and Board looks up the scores for an id and lays
 * out a row for each, with the given format turning a value into words. Scores are read once, as
 * the page is built, so a later change appears when it is opened again.
 */
namespace Vorn.Content;

/// <summary>The best challenge rounds, by points and by time.</summary>
static class LeaderboardScreen
{
    const float BoardWidth = 440, RowHeight = 39;

    public static void Show(UiRect layer)
    {
        // The ids live on this controller, so in a scene without one the request opens nothing.
        if (Scenes.Find<LeaderboardsController>() is not { } boards)
            return;

        var screen = layer.ModalLayer("Leaderboards");
        screen.Add(new Image { Color = Theme.Night.WithAlpha(0.94f) });
        var page = screen.Page(Texts.Menu("Leaderboards"), out var back);
        back.Does(() => ServiceScreens.Dismiss(screen));
        Board(page, Frames.Margin, "Most_points", boards.bestPointsLeaderboard, points => TextFormat.Number(points));
        Board(page, 2 * Frames.Margin + BoardWidth, "Longest_round", boards.bestTimeLeaderboard, TextFormat.MinutesAndSeconds);
    }

    static void Board(UiRect page, float left, string key, string id, Func<int, string> format)
    {
        var board = page.Child(key).At(left, Frames.PageTop + 6, BoardWidth, 430);
        board.Child("Heading").At(0, 0, BoardWidth, 20).Label(Texts.Menu(key), Theme.Overline);
        var scores = SocialService.Current.GetLeaderboard(id).Scores;
        if (scores.Count == 0)
        {
            var empty = board.Child("Empty").Stretch(new(0, 0, 0, 34));
            empty.Picture(Plates.Panel, Theme.Line.WithAlpha(0.05f));
            empty.Child("Symbol").Pin(Alignment.Center, new(56), new(0, 44)).Icon(Icons.Trophy, Theme.Muted * 0.6f);
            empty.Child("Words").Pin(Alignment.Center, new(280, 60), new(0, -30))
                .Label(Texts.Menu("No_scores"), Theme.Body.In(Theme.Muted), Alignment.Center);
        }

        // Rank is the position in the list, which is shown in the order it arrives. Rows start at
        // 34 and step by 39, so the tenth ends at 34 + 9 × 39 + 36 = 421, within the board's 430.
        foreach (var (place, score) in scores.Index())
        {
            var row = board.Child($"Place {place + 1}").At(0, 34 + place * RowHeight, BoardWidth, RowHeight - 3);
            var type = Theme.Action.In(place == 0 ? Theme.Accent : Theme.Ink);
            row.Picture(Plates.Control, Theme.Accent.WithAlpha(place == 0 ? 0.14f : 0.04f));
            row.Child("Place").At(8, 0, 30, row.Size.Y).Label($"{place + 1}", Theme.Small, Alignment.Center);
            // Player names are shown as written, without markup, on one line, and the window cuts
            // them off at 270.
            var name = row.Child("Window").At(48, 0, 270, row.Size.Y).Add(new UiClip()).Rect
                .Child("Name").Label(score.User.Name, Theme.Body);
            (name.RichText, name.Wrap) = (false, false);
            // A value too large for an int is shown as the largest int rather than wrapping round
            // to a wrong number.
            row.Child("Result").Stretch(new(14, 0)).Label(format(int.CreateSaturating(score.Value)), type, Alignment.Right);
        }
    }
}
