namespace Vorn.Bench;

/// <summary>
/// What a larger level does to a step. Two bots play the same game without a window, frame and frame about, so that whatever
/// else the machine does falls on both alike. One has ten times the colliders and props.
/// </summary>
static class Crowding
{
    const int Factor = 10;
    const int Frames = 4 * 60 * Video.MaxFrameRate;

    static float MetresApart => FloorPlan.Columns * Tile.Metres;

    /// <returns>The median step of the crowded game over that of the normal one.</returns>
    public static double Measure()
    {
        using Player normal = new(), crowded = new();
        Multiply();
        for (var frame = 0; frame < Frames; frame++)
        {
            normal.Step();
            crowded.Step();
        }

        return crowded.Steps.Median / normal.Steps.Median;
    }

    /// <summary>
    /// Builds more furnished facilities beside the real one, and crates for the things that only that one holds.
    /// </summary>
    static void Multiply()
    {
        var (colliders, renderers) = (Count<Collider>(), Count<Renderer>());
        for (var copy = 1; copy < Factor; copy++)
        {
            var view = FacilityView.Create();
            view.Transform.Position = Vector3.Right * MetresApart * copy;
            _ = Facility.Whole.SetUp(view).Last();
        }

        var crate = Model.Of(m =>
        {
            m.Box(Palette.Yellow, default, Vector3.One);
            m.Solid(default, Vector3.One);
        });
        var yard = new SceneObject("Yard") { Transform = { Position = Vector3.Left * MetresApart } };
        var missing = Math.Max(Factor * colliders - Count<Collider>(), Factor * renderers - Count<Renderer>());
        for (var i = 0; i < missing; i++)
            crate.AddTo(yard.Child("Crate", new(i / FloorPlan.Rows, 0, i % FloorPlan.Rows)));

        static int Count<T>() where T : class => Scenes.FindAll<T>().Length;
    }

    sealed class Player : IDisposable
    {
        readonly TestRun run = new(Game.Definition, BenchHost.Seed);
        readonly Autoplayer bot = new();

        public Player()
        {
            while (Scenes.Active.Name != GameData.gameScene && bot.Act())
                run.Step();
        }

        public Samples Steps { get; } = new();

        public void Step()
        {
            run.Runtime.MakeCurrent();
            bot.Act();
            var start = Stopwatch.GetTimestamp();
            run.Step();
            Steps.AddTimeSince(start);
        }

        public void Dispose() => run.Dispose();
    }
}
