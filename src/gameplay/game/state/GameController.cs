namespace Vorn.Gameplay;

/// <summary>
/// Starts, continues and saves the game. Place one on an object of its own in the first scene; it outlives every scene,
/// and a copy in a later one removes itself.
/// </summary>
public sealed class GameController : MonoSingleton<GameController>
{
    public const string gameSaveFileName = "gameSave";

    public GameController() => m_OverrideSingleton = false;

    /// <summary>The registered controller, for code that can't run without one.</summary>
    public static GameController Current => I ?? throw new InvalidOperationException("The first scene has no game controller.");

    public Parameters? gameParams { get; private set; }
    public bool IsInited { get; private set; }

    /// <summary>The state of the game in progress. Before the first game, ask <see cref="GameStateBody.Instance"/>.</summary>
    public GameStateBody GameState => GameStateBody.Current;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (I != this)
        {
            GO.Destroy();
            return;
        }

        MakeDontDestroy();
        Init();
    }

    /// <summary>Creates the run-long registries; the two records read their files as they are made.</summary>
    public void Init()
    {
        _ = PopupController.I;
        _ = PlayerDataController.I;
        _ = GameDataController.I;
    }

    public void StartGame()
    {
        GameStateBody.Init(null);
        GameDataController.I.InitData();
        InitGame();
    }

    /// <summary>Continues from the save, or starts afresh when there is none that can be read.</summary>
    public void LoadGame()
    {
        GameStateBody? loaded = null;
        SaveLoadManager.Load(ref loaded);
        if (loaded is not null)
            SaveRepair.Repair(loaded);

        GameStateBody.Init(loaded);
        AlignProgressWith(GameState);
        InitGame();
    }

    public void InitGame()
    {
        MissionEventManager.Init();
        CollectManager.Init();
        ActivableManager.Init();
        ApplicableManager.Init();
        BonusManager.Init();
        GameState.consumablesController.Init();
        GameState.gatesManager.Init();
        GameState.reactorManager.Init();
        IsInited = true;
    }

    public void Save() => SaveLoadManager.Save(GameState);

    /// <summary>
    /// Saves the game and the player record, which holds the wallet, as one: a continued game must find the wallet that
    /// it was saved with, even after a kill in the middle of writing.
    /// </summary>
    public void SaveWithPlayerRecord() => DataFolder.WriteTogether(() =>
    {
        Save();
        PlayerDataController.I.SaveData();
    });

    public void AcceptPolicy()
    {
        var player = PlayerDataController.I.GetValues();
        if (player.policyAccepted)
            return;

        player.policyAccepted = true;
        PlayerDataController.I.SaveData();
    }

    public void SetGameParams(Parameters parameters) => gameParams = parameters;

    /// <summary>Does nothing: the profile record belongs to <see cref="DataController"/>.</summary>
    public void InitProfile(string name) { }

    /// <summary>
    /// The progress record has its own file, so it may stem from a later moment than the save, or another game.
    /// </summary>
    static void AlignProgressWith(GameStateBody state)
    {
        // The tutorial can't be finished with a tool already in hand.
        if (state.tutorialManager.IsTutorial)
        {
            GameDataController.I.InitData();
            return;
        }

        // A gate behind the last opened zone would never open again.
        var progress = GameDataController.I.GetValues();
        progress.lastOpenedZoneNum = state.gatesManager.CountOpened();
        progress.toolProgressValue = Math.Max(progress.toolProgressValue, 1);
    }
}
