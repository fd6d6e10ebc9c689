namespace VornGame.ViewControllers;

/// <summary>
/// Starts the menu scene: settings, panel states and the profile at once, the buttons and the play energy a second later.
/// </summary>
public sealed class MenuController : Component
{
    /// <summary>Time for the profile to load before the play energy is read from it.</summary>
    public const float StartDelaySeconds = 1;

    public SettingsPanel? settingsPanel { get; init; }
    public required UIPanelsController uiPanelsController { get; init; }
    public required UIMenuViewController uIMenuViewController { get; init; }
    public QualitySettingsController? qualitySettingsController { get; init; }
    public LoadSaveManager? loadManager { get; init; }

    /// <summary>Looked for in the scene when not set.</summary>
    public DataController? dataController { get; set; }

    /// <summary>Looked for in the scene when not set.</summary>
    public SoundController? soundController { get; set; }

    /// <summary>Hears that the profile has loaded. The menu goes by its own delay, and so has nothing to do.</summary>
    public void Initalize() { }

    public void NextStep()
    {
        uIMenuViewController.Init();
        EnergyController.LoadEnergy();
    }

    protected override void OnCreate()
    {
        uiPanelsController.Init();
        soundController ??= Scenes.Find<SoundController>();
        if (settingsPanel is not null)
            SettingsWiring.Connect(settingsPanel, soundController, qualitySettingsController);

        dataController ??= Scenes.Find<DataController>();
        if (dataController is { } profile)
        {
            profile.DataWasLoadedEvent += Initalize;
            WhenDestroyed(() => profile.DataWasLoadedEvent -= Initalize);
            profile.Initialize();
        }

        uiPanelsController.SetStateByName(PanelStates.Menu);
        StartRoutine(NextStepSoon());
    }

    IEnumerator NextStepSoon()
    {
        yield return Wait.RealSeconds(StartDelaySeconds);
        NextStep();
    }
}
