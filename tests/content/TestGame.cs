namespace Vorn.Content.Tests;

/// <summary>The shipped game without a window.</summary>
public sealed class TestGame : TestRun
{
    /// <summary>Long enough for the pools to fill the zones and for the multitool to come up.</summary>
    const float SettleSeconds = 3;

    TestGame(GameDefinition game, ulong seed, Func<Host, Host>? host) : base(game, seed, host) { }

    public static GameStateBody State => GameStateBody.Current;
    public static int ToolStage => GameDataController.I.GetValues().toolProgressValue;

    public PlayerBehaviour Player => Find<PlayerBehaviour>();
    public Vector3 Position => Player.Transform.Position;
    public int Energy => ConsumablesController.GetConsumableCount(GameData.energyId);
    public int Tokens => ConsumablesController.GetConsumableCount(GameData.tokenId);
    public int Points => ConsumablesController.GetConsumableCount(GameData.pointsId);

    /// <summary>Starts as the program does.</summary>
    public static TestGame AtMenu(ulong seed = 1, Func<Host, Host>? host = null) => new(Game.Definition, seed, host);

    /// <summary>A new game, at the start of the opening cut scene. A restart continues from its save.</summary>
    public static TestGame New(ulong seed = 1, Func<Host, Host>? host = null) => new(StraightIntoGame(save: null), seed, host);

    /// <summary>A continued game, settled and standing in the lobby.</summary>
    public static TestGame PastTutorial(PreparedSave? save = null, ulong seed = 1, Func<Host, Host>? host = null)
    {
        var game = new TestGame(StraightIntoGame(save ?? new()), seed, host);
        game.Run(SettleSeconds);
        return game;
    }

    /// <summary>The first component of a type that fits, shown or hidden.</summary>
    public T Find<T>(Func<T, bool>? fits = null) where T : class =>
        All<T>().FirstOrDefault(fits ?? (_ => true))
        ?? throw new InvalidOperationException($"There is no such {typeof(T).Name}.");

    public T[] All<T>() where T : class => Scenes.FindAll<T>(includeInactive: true);

    public void Gain(string consumable, int amount) =>
        ConsumablesController.HandleConsumableChange(consumable, amount, ChangeType.INCREASE);

    /// <summary>Puts the player on the floor somewhere, facing something, and lets the triggers notice.</summary>
    public void PutAt(Vector3 floor, Vector3? facing = null)
    {
        Player.SetPosition(floor);
        if (facing is { } target)
            Player.Transform.Rotation = Quaternion.Facing((target - floor).Flat);

        // A jump passes no zone detector.
        ZoneChecker.TrackDetector(GameData.playerTag, FloorPlan.RoomAt(floor)?.Zone ?? 0);
        Step(4);
    }

    /// <summary>Puts the player where the object is within reach and in view.</summary>
    public void PutNear(PlayableObject target) => PutAt(
        Reach.StandingPlaces(target).Cast<Vector3?>().FirstOrDefault()
            ?? throw new InvalidOperationException($"There is nowhere to stand at {target}."),
        facing: target.marker?.GetObjectPosition());

    /// <summary>Goes to an object and presses the use key.</summary>
    public void Tap(PlayableObject target)
    {
        PutNear(target);
        Press(Key.E);
    }

    /// <summary>Taps an object and waits until the player can move again.</summary>
    public void Use(PlayableObject target)
    {
        Tap(target);
        Step(2);
        RunUntil(() => !target.IsBusy && !PlayerBehaviour.AreControlsOff);
        Step(2);
    }

    /// <summary>Waits for a slide of the tutorial, reads it, and closes it with the space bar.</summary>
    public void CloseSlide(float maxSeconds = 60)
    {
        var slides = Find<TutorialPanel>();
        RunUntil(() => slides.skipLabel.IsActive, maxSeconds);
        Step();
        Press(Key.Space);
        RunUntil(() => !slides.back.IsActive);
        Step(2);
    }

    static GameDefinition StraightIntoGame(PreparedSave? save) => Game.Definition with
    {
        FirstScene = GameData.gameScene,
        BeforeFirstScene = [.. Game.Definition.BeforeFirstScene, () => DoTheMenusWork(save)],
    };

    static void DoTheMenusWork(PreparedSave? save)
    {
        DataController.Instance?.Initialize();
        EnergyController.LoadEnergy();
        if (!SaveLoadManager.IsSaveEnabled())
            save?.Write();
        GameController.Current.LoadGame();
    }
}
