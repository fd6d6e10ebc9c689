/*
 * Runs the game's own start-up and its long-lived controllers in scenes that hold almost nothing
 * else, so that tests of progress, saving and scene changes need no level. The menu scene creates
 * the controllers, which the properties here then look up through their static access points.
 * Tests either take a game from Started or open scenes themselves, and must dispose of it.
 */
using System.Globalization;
using VornGame.Controllers;

namespace Vorn.Gameplay.Tests;

/// <summary>The game's start-up hooks, run-long controllers and three scenes, with no level and no screens in them.</summary>
sealed class BareGame(Func<Host, Host>? host = null) : TestRun(Definition, host: host)
{
    const int GameSceneSteps = 60;

    static GameDefinition Definition => new()
    {
        Scenes =
        [
            SceneDefinition.Of(GameData.menuScene, Menu),
            new(GameData.gameScene, Game),
            SceneDefinition.Of(GameData.loadingScene, Loading),
        ],
        BeforeFirstScene = StartUpHooks.BeforeFirstScene,
        AfterFirstScene = StartUpHooks.AfterFirstScene,
    };

    public GameController Controller => GameController.Current;
    public GameStateBody State => GameStateBody.Current;
    public GameDataController.GameValues Progress => GameDataController.I.GetValues();
    public GameValues Profile => DataController.GetData() ?? throw new InvalidOperationException("No profile controller.");

    /// <summary>
    /// Reads a text embedded in the test assembly under exactly this name. An unknown name gives an
    /// empty string and no exception. Line breaks at the end are cut off.
    /// </summary>
    public static string Example(string name)
    {
        using var reader = new StreamReader(typeof(BareGame).Assembly.GetManifestResourceStream(name) ?? Stream.Null);
        return reader.ReadToEnd().TrimEnd();
    }

    /// <summary>Runs part of a test as on a machine set to another culture.</summary>
    public static void InCulture(string name, Action action)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(name);
        // The culture is restored even if the action fails, as it would otherwise leak into later
        // tests on the same thread.
        try
        {
            action();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    public static BareGame Started()
    {
        var game = new BareGame();
        game.Controller.StartGame();
        return game;
    }

    /// <summary>Does what the real menu does as it opens.</summary>
    public void LoadProfile()
    {
        // The profile is initialized before the energy is loaded. Without a profile controller the
        // first step is skipped.
        DataController.Instance?.Initialize();
        EnergyController.LoadEnergy();
    }

    public void Open(string scene)
    {
        Scenes.Load(scene);
        Step();
    }

    static void Menu()
    {
        new SceneObject("Game").Add<GameController>();
        new SceneObject("Profile").Add<DataController>();
        new SceneObject("Energy").Add<EnergyController>();
    }

    static void Loading() => new SceneObject("Loading").Add(new LoadingManager { loadingBar = new SceneObject("Bar").Transform });

    static IEnumerable<float> Game()
    {
        new SceneObject("Time").Add<TimeController>();
        // The time controller is created as soon as this is called, the progress only as it is
        // read: 1/60, 2/60 and so on up to exactly 1. Without the cast the division would give 0
        // until the last step.
        return Enumerable.Range(1, GameSceneSteps).Select(step => step / (float)GameSceneSteps);
    }
}
