namespace Vorn.Bench;

/// <summary>
/// The bot wins a new game in a window. Drawing all of that would take half an hour, so a short stretch is drawn at regular
/// intervals, and the frames in between are timed as steps.
/// </summary>
sealed class Tour
{
    const float FrameSeconds = 1f / Video.MaxFrameRate;
    const int FramesPerRound = 600, LowPerRound = 8, HighPerRound = 2;
    const int EmptyFrameCount = 100;

    readonly Autoplayer bot = new();
    readonly Stopwatch building = new();
    readonly HashSet<Area> areasDrawn = [];
    ThreadTimes threads = null!;
    TimeSpan opening;
    bool wasChaseDrawn;

    public DrawnFrames LowFrames { get; } = new();
    public DrawnFrames HighFrames { get; } = new();
    public Samples EmptyFrames { get; } = new();
    public Samples Steps { get; } = new();

    /// <summary>Of drawn frames, which do all that a step does and more.</summary>
    public Samples AllocatedBytes { get; } = new();

    public double LoadMilliseconds => (building.Elapsed + opening).TotalMilliseconds;

    /// <summary>The busiest rasteriser thread's processor time over the least busy one's, for the whole process.</summary>
    public double RasteriserSpread { get; private set; }

    public static Tour Play()
    {
        var tour = new Tour();
        using var host = new BenchHost(Game.Definition with { Scenes = [.. Game.Definition.Scenes.Select(tour.Timed)] });
        using var threads = tour.threads = new ThreadTimes();
        tour.Load(host.Desktop);
        tour.Win(host.Desktop);
        tour.RasteriserSpread = threads.Spread();
        tour.DrawNothing(host.Desktop);
        return tour;
    }

    SceneDefinition Timed(SceneDefinition scene)
    {
        return scene.Name == GameData.gameScene ? scene with { Build = Build } : scene;

        IEnumerable<float> Build()
        {
            building.Start();
            foreach (var share in scene.Build())
                yield return share;
            building.Stop();
        }
    }

    /// <summary>The loading screen is drawn at the player's pace, as it takes its share of the cores from the work.</summary>
    void Load(DesktopHost host)
    {
        while (Scenes.Active.Name == GameData.menuScene && bot.Act())
            host.Runtime.Frame(FrameSeconds);

        var pacer = new FramePacer();
        long start;
        do
        {
            bot.Act();
            var seconds = pacer.WaitForFrame();
            start = Stopwatch.GetTimestamp();
            host.Step(seconds);
        }
        while (Scenes.Active.Name != GameData.gameScene);

        // The wait for the bar's three seconds is no work, but waking the scene and drawing it for the first time is.
        host.Step();
        host.Window.Finish();
        opening = Stopwatch.GetElapsedTime(start);
    }

    void Win(DesktopHost host)
    {
        for (var frame = 0; bot.Act(); frame++)
        {
            // Chases are short and few, and the sampling could step over all of them.
            if (!wasChaseDrawn && bot.Sees.IsChased)
            {
                Draw(host, Video.LowQuality, LowFrames);
                continue;
            }

            switch (frame % FramesPerRound)
            {
                case < LowPerRound:
                    Draw(host, Video.LowQuality, LowFrames);
                    break;
                case < LowPerRound + HighPerRound:
                    Draw(host, Video.HighQuality, HighFrames);
                    break;
                default:
                    var start = Stopwatch.GetTimestamp();
                    host.Runtime.Frame(FrameSeconds);
                    Steps.AddTimeSince(start);
                    break;
            }
        }

        if (!wasChaseDrawn || !areasDrawn.SetEquals(Enum.GetValues<Area>()))
            throw new InvalidOperationException("The drawn frames miss a zone or a chase.");
    }

    void Draw(DesktopHost host, int quality, DrawnFrames frames)
    {
        Video.QualityLevel = quality;
        var before = threads.Read();
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        host.Step();
        host.Window.Finish();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        frames.Wall.AddTimeSince(start);
        AllocatedBytes.Add(bytes);
        if (threads.IsMeasured)
            frames.Add(before, threads.Read());

        wasChaseDrawn |= bot.Sees.IsChased;
        if (bot.Sees.Room is { } room)
            areasDrawn.Add(room.Area);
    }

    /// <summary>A run with no camera and no screens leaves the window only to clear and present.</summary>
    void DrawNothing(DesktopHost host)
    {
        using var empty = new TestRun();
        for (var frame = 0; frame < EmptyFrameCount; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Window.Draw();
            host.Window.Finish();
            EmptyFrames.AddTimeSince(start);
        }
    }
}

/// <summary>Drawn frames of one quality level: their time on the wall, and on the processors of the threads that draw.</summary>
sealed class DrawnFrames
{
    public Samples Wall { get; } = new();

    /// <summary>The game's thread, which also does the software renderer's work on vertices and triangles.</summary>
    public Samples DrawingCpu { get; } = new();

    /// <summary>All the rasteriser threads together, which shade the pixels.</summary>
    public Samples RasterCpu { get; } = new();

    public void Add((long Own, long Rasterisers) before, (long Own, long Rasterisers) after)
    {
        const double NanosecondsPerMillisecond = 1e6;
        DrawingCpu.Add((after.Own - before.Own) / NanosecondsPerMillisecond);
        RasterCpu.Add((after.Rasterisers - before.Rasterisers) / NanosecondsPerMillisecond);
    }
}
