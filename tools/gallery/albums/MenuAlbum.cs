/*
 * Walks one run of the game from its first screen through the menu's pages, photographing each
 * stop and ending on the loading screen. The order of steps matters, because each click searches
 * for a button on whatever screen the step before left up. Scores, energy and the notification are
 * put in place shortly before the pictures that show them.
 */
using Vorn.Harness;
using VornGame.Controllers;
using VornGame.SocialServices;

namespace Vorn.Gallery;

/// <summary>The menu's pages, the loading screen and the services' screens.</summary>
sealed class MenuAlbum() : Album("menu")
{
    public override void Shoot(Studio studio)
    {
        using var run = new TestRun(Game.Definition, host: studio.Equip);
        run.Run(seconds: 2);
        studio.Shoot("privacy");
        Visit("Accept", "title");
        Visit("Settings", "settings", leave: true);
        Visit("Scenarios", "stories");
        Visit("Read the briefing", "briefing", leave: true);
        Visit("Challenge", "challenge", leave: true);
        Visit("Leaderboards", "leaderboards empty", leave: true);
        PostScores();
        Visit("Leaderboards", "leaderboards", leave: true);
        // The next click looks for the caption "18 stamina", so this must bring the stored energy
        // to exactly 18, which means starting from 50.
        EnergyController.ChangeEnergy(-32);
        Visit("18 stamina", "play energy");
        Visit("Watch an advert for 5 more", "placard");
        run.Run(AdService.PlacardSeconds);
        run.Press(Key.Escape);
        NotificationService.Current.Schedule(TimeSpan.Zero, "Vorn game", Texts.Menu("Play_energy_full"), Theme.Energy);
        Visit(DataController.GetData()?.playerName ?? "", "name and banner");
        run.Press(Key.Enter);
        run.Restart();
        run.Run(seconds: 2);
        run.Click(Shown("New game"));
        run.Run(seconds: 0.2f);
        studio.Shoot("loading");

        void Visit(string caption, string picture, bool leave = false)
        {
            run.Click(Shown(caption));
            run.Run(seconds: 0.5f);
            studio.Shoot(picture);
            if (leave)
                run.Press(Key.Escape);

            // Runs whether or not Escape was pressed, so the next search meets a settled screen.
            run.Run(seconds: 0.3f);
        }
    }

    /// <summary>
    /// First throws when no pressable button bears the caption, so a reworded button stops the
    /// album here instead of yielding a wrong picture.
    /// </summary>
    static Button Shown(string caption) =>
        Scenes.FindAll<Button>().First(button => button.Object.GetInChildren<Label>()?.Text == caption && Ui.CanPress(button));

    static void PostScores()
    {
        var boards = Scenes.FindAll<LeaderboardsController>().Single();
        for (var round = 1; round <= SocialService.ScoresPerBoard; round++)
        {
            boards.PostingScore(round * 1150, boards.bestPointsLeaderboard);
            boards.PostingScore(round * 217, boards.bestTimeLeaderboard);
        }
    }
}
