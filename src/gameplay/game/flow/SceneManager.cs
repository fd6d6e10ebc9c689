namespace VornGame;

/// <summary>
/// Opens the menu or a scenario by position in the scene list, with no loading scene between. It creates itself.
/// </summary>
public sealed class SceneManager : Component
{
    public const int MenuSceneIndex = 0;
    public const int GameSceneIndex = 1;

    static readonly PerRun<SceneManager?> Registered = new();

    public static SceneManager Instance
    {
        get
        {
            if (Registered.Value is { IsLive: true } registered)
                return registered;

            var created = new SceneObject(nameof(SceneManager)).Add(new SceneManager());
            created.Init();
            return created;
        }
        set => Registered.Value = value;
    }

    public static void StartGame() => Instance.OpenGameScene();
    public static void RestartGame() => Instance.OpenGameScene();
    public static void OpenMenu() => Instance.OpenMenuScene();

    public void Init()
    {
        Registered.Value = this;
        Object.KeepAcrossScenes();
    }

    public void OpenGameScene()
    {
        // The game scene needs a state that no scene has used yet.
        GameController.Current.StartGame();
        Scenes.LoadInBackground(GameSceneIndex);
    }

    public void OpenMenuScene() => Scenes.LoadInBackground(MenuSceneIndex);

    protected override void Start()
    {
        if (!Registered.Value.IsLive)
            Init();
        else if (Registered.Value != this)
            Object.Destroy();
    }
}
