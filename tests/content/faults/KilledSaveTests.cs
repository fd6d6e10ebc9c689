/*
 * Plays the tutorial through on a watched disk and copies the data folder at each disk step from
 * the start of the save. Each copy then starts a game of its own, which must come up with either
 * the old wallet and no save, or the new wallet and the new save. The files as they stood when the
 * tutorial ended are the standard for the new pair.
 */
namespace Vorn.Content.Tests;

/// <summary>The save at the end of the tutorial, cut off at every step of its writing.</summary>
public sealed class KilledSaveTests
{
    const string Save = "localSave.json", Wallet = "data/playerData.json";

    [Fact]
    public void A_kill_at_any_step_of_the_tutorials_save_leaves_the_save_and_the_wallet_of_one_moment()
    {
        List<KeptFiles> kills = [];
        var (folder, saving) = ("", false);
        var disk = new WatchedDisk((step, path) =>
        {
            // Once set, the flag stays set, so the steps on other files that follow are copied
            // too. The disk calls back before it creates the file, so the first copy holds nothing
            // of this save.
            saving |= step == Step.Create && Path.GetFileName(path) == Save + ".tmp";
            if (saving)
                kills.Add(KeptFiles.In(folder));
        });

        int energy;
        KeptFiles saved;
        using (var game = TestGame.AtMenu(host: host => host with { DataPath = folder = host.DataPath, Disk = disk }))
        {
            game.FrameSeconds = 1 / 20f;
            game.Choose("Accept");
            game.Choose("New game");
            game.ArriveIn(GameData.gameScene);
            game.PlayOn(until: () => !TestGame.State.tutorialManager.IsTutorial);
            (energy, saved) = (game.Energy, KeptFiles.In(folder));
        }

        var unsaved = kills[0];
        Assert.True(energy > 0 && !unsaved.ContainsKey(Save));
        List<bool> outcomes = [];
        foreach (var kill in kills)
        {
            using var game = kill.Start();
            game.FrameSeconds = 1 / 20f;
            game.ArriveIn(GameData.menuScene);
            var files = KeptFiles.In(game.DataPath);
            Assert.DoesNotContain(files.Keys, name => name.EndsWith(".tmp", StringComparison.Ordinal) || name == "commit.json");

            var isSaved = files.ContainsKey(Save);
            Assert.Equal((isSaved ? saved : unsaved)[Wallet], files[Wallet]);
            Assert.Equal(isSaved ? saved[Save] : null, files.GetValueOrDefault(Save));
            outcomes.Add(isSaved);
            if (!isSaved)
                continue;

            game.Choose("Continue");
            game.ArriveIn(GameData.gameScene);
            Assert.Equal((false, energy), (TestGame.State.tutorialManager.IsTutorial, game.Energy));
        }

        // Each kill after the one that committed the save finds it.
        Assert.Equal(outcomes.Order(), outcomes);
        // Both outcomes must occur, or the copies would not span the commit and the order above
        // would prove nothing.
        Assert.Contains(true, outcomes);
        Assert.Contains(false, outcomes);
    }
}
