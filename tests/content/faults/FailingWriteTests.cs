/*
 * Plays a session on a disk that reports its steps, to see what a sudden end or a refused step
 * leaves behind. The first test copies the folder at the disk's steps and later starts games from
 * those copies; the second refuses one kind of step throughout and expects the old files back
 * unchanged.
 */
namespace Vorn.Content.Tests;

/// <summary>A whole first session, on disks that let the game down.</summary>
public sealed class FailingWriteTests
{
    // A deletion that fails leaves a file too many, not a file that is wrong.
    public static TheoryData<Step> Steps => [.. Enum.GetValues<Step>().Except([Step.Delete])];

    [Fact]
    public void A_kill_at_any_step_leaves_whole_files_and_a_game_that_can_be_played()
    {
        var names = KeptFiles.OfAVeteran.Keys;
        List<KeptFiles> kills = [];
        // Captured by the disk's callback and filled in when the host is set up, so it must be
        // declared before both.
        var folder = "";
        var disk = new WatchedDisk((_, _) => kills.Add(KeptFiles.In(folder)));
        using (var game = TestGame.AtMenu(host: host => host with { DataPath = folder = host.DataPath, Disk = disk }))
            KeptFiles.UseEveryFile(game);

        var kept = kills.SelectMany(files => files).Where(file => names.Contains(file.Key));
        // A file may be old or new but not a mixture: its bytes must equal some content that the
        // disk has finished writing.
        Assert.All(kept, file => Assert.Contains(disk.Finished, whole => whole.SequenceEqual(file.Value)));

        // Between two renames only the twin differs, so the kill that leaves it torn stands for the rest.
        Assert.NotEmpty(disk.Finished);
        // Kills and disk.Steps are matched by index, which relies on one copy being taken for each
        // step.
        foreach (var files in kills.Where((_, index) => disk.Steps[index] == Step.Write))
        {
            using var game = files.Start();
            game.AssertPlayable();
            Assert.DoesNotContain(KeptFiles.In(game.DataPath).Keys, name => Path.GetExtension(name) == DataFolder.DamagedSuffix);
        }
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_step_that_always_fails_leaves_the_old_files_is_announced_once_and_stops_nothing(Step failing)
    {
        var before = KeptFiles.OfAVeteran;
        using var game = before.Start(disk: new WatchedDisk((step, _) => Refuse(step == failing)));
        HashSet<Label> warnings = [];
        // The watcher has to survive the change from the menu to the game scene, or later warnings
        // would be missed.
        game.Add(new EverySecond(() => warnings.UnionWith(Scenes.FindAll<Label>().Where(IsWarning)))).Object.KeepAcrossScenes();

        game.Choose("New game");
        game.ArriveIn(GameData.gameScene);
        game.FrameSeconds = 1 / 20f;
        game.PlayOn(until: () => !TestGame.State.tutorialManager.IsTutorial);
        game.CloseSlide();
        var energy = game.Energy;
        game.Answer(Key.Escape);
        game.Choose("Restart");
        game.FindWayOn();

        Assert.Equal((false, energy), (TestGame.State.tutorialManager.IsTutorial, game.Energy));
        // The set keeps a label once however often it is seen, so a second entry means a second
        // announcement.
        Assert.Single(warnings);
        game.Runtime.Quit();
        // Compared after Quit, so that anything written on the way out counts as well.
        Assert.Equal(before, KeptFiles.In(game.DataPath));

        static bool IsWarning(Label label) => label.Text == Texts.Popup("No_disk_title");
        static void Refuse(bool refused) => _ = refused ? throw new IOException("No room.") : 0;
    }

    sealed class EverySecond(Action look) : Component
    {
        double next;

        protected override void Update()
        {
            // The first update looks at once, as next starts at zero; after that, at least a
            // second of Time.Real passes between looks.
            if (Time.Real < next)
                return;
            next = Time.Real + 1;
            look();
        }
    }
}
