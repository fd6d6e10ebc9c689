using Vorn.Harness;

namespace Vorn.Gallery;

/// <summary>Runs games frame by frame behind a real window, and photographs them with the real renderer.</summary>
sealed class Studio(GalleryOptions options, string album) : IDisposable
{
    readonly GameWindow window = new("Gallery");

    /// <summary>Gives a run the window's renderer, so that it bakes its light and can be photographed.</summary>
    public Host Equip(Host host) => host with { PaintCamera = window.PaintCamera };

    /// <summary>
    /// Starts a game of one scene, which <paramref name="build"/> fills. The language is read first, as the game reads it,
    /// since props and screens ask for their texts as they start.
    /// </summary>
    public TestRun Stage(Action build) =>
        new(new() { BeforeFirstScene = [Texts.Load], Scenes = [SceneDefinition.Of(album, build)] }, host: Equip);

    /// <summary>Starts a scene with the empty facility, lit as in the game, and a free camera.</summary>
    public TestRun InFacility(Action<FacilityView>? add = null) => Stage(() =>
    {
        var view = FacilityView.Create();
        _ = Facility.Whole.SetUp(view).Count();
        new SceneObject("Camera").Add(new Camera { FieldOfView = 62 });
        add?.Invoke(view);
    });

    /// <summary>Puts the main camera somewhere and has it look at something.</summary>
    public static void Aim(Vector3 from, Vector3 at)
    {
        var camera = Camera.Main?.Transform ?? throw new InvalidOperationException("There is no camera.");
        camera.Position = from;
        camera.LookAt(at);
    }

    /// <summary>Whether a name holds the filter, or one of its parts if it has commas.</summary>
    public bool Wants(string name) =>
        options.Filter.Split(',').Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase));

    /// <summary>Saves what the current run's screen shows now.</summary>
    public void Shoot(string name)
    {
        if (!Wants(name))
            return;

        Video.QualityLevel = options.Quality;
        var path = Path.Combine(options.Folder, $"{album}-{name.ToLowerInvariant().Replace(' ', '-')}.png");
        Directory.CreateDirectory(options.Folder);
        window.SavePng(path, options.Width, options.Height);
        Console.WriteLine(path);
    }

    public void Dispose() => window.Dispose();
}
