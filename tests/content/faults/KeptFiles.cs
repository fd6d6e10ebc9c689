namespace Vorn.Content.Tests;

/// <summary>The content of a data folder, by each file's path within it.</summary>
public sealed class KeptFiles : Dictionary<string, byte[]>
{
    public const string PlayerName = "Ada";
    public const int ChallengeSeconds = 75, ChallengePoints = 1234;

    static readonly Lazy<KeptFiles> veterans = new(() =>
    {
        using var game = TestGame.AtMenu();
        UseEveryFile(game);
        return In(game.DataPath);
    });

    /// <summary>What <see cref="UseEveryFile"/> leaves. It plays a game of its own, so ask before starting one.</summary>
    public static KeptFiles OfAVeteran => veterans.Value;

    /// <summary>Every file, and its content unless it is too large for the game to read, such as a huge one set aside.</summary>
    public static KeptFiles In(string folder)
    {
        KeptFiles files = [];
        foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            files[Path.GetRelativePath(folder, path).Replace('\\', '/')] =
                new FileInfo(path).Length <= DataFolder.MaxFileBytes ? File.ReadAllBytes(path) : [];
        }

        return files;
    }

    /// <summary>A first session that writes every file and every setting: from the menu through the tutorial, and out.</summary>
    public static void UseEveryFile(TestGame game)
    {
        game.FrameSeconds = 1 / 30f;
        game.Choose("Accept");
        DataController.GetData()?.playerName = PlayerName;
        foreach (var caption in (string[])["Settings", "High"])
            game.Choose(caption);
        Array.ForEach(Scenes.FindAll<Slider>(), slider => game.Click(slider));
        game.Answer(Key.Escape);
        foreach (var caption in (string[])["Scenarios", "Read the briefing", "Begin for 3 stamina"])
            game.Choose(caption);

        game.ArriveIn(GameData.gameScene);
        game.PlayOn(until: SaveLoadManager.IsSaveEnabled);
        Challenge.Record(ChallengeSeconds, ChallengePoints);
        game.Find<AchievmentsController>().UnlockAchievment("first steps", progress: 50);
        game.Step(2);
        game.Runtime.Quit();
    }

    public TestGame Start(Action<string>? tamper = null, Disk? disk = null) => TestGame.AtMenu(host: host =>
    {
        foreach (var (name, bytes) in this)
        {
            var file = new FileInfo(Path.Join(host.DataPath, name));
            file.Directory?.Create();
            File.WriteAllBytes(file.FullName, bytes);
        }

        tamper?.Invoke(host.DataPath);
        return host with { Disk = disk ?? host.Disk };
    });
}
