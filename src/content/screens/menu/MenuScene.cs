/*
 * Builds the menu scene in one pass and joins its parts by handing the objects made early to those
 * made later. Pages go on one canvas and popups on another, while the controllers share the rules
 * object. From then on a change of page is a change of state: a button calls
 * UIPanelsController.SetState, and the table of panels made here ties each state to the object
 * that it shows.
 */
namespace Vorn.Content;

/// <summary>The first scene: the title page, and the pages and popups that it leads to.</summary>
public static class MenuScene
{
    /// <summary>
    /// The panel table and ShowScenarios both use this name, and they must agree for the page to be
    /// reached.
    /// </summary>
    public const string ScenariosState = "Scenarios";

    /// <summary>The slowest things that the menu shows, and then the loading screen. None of them needs a running game.</summary>
    public static IReadOnlyList<Action> Preparations =>
    [
        () => _ = (Logo.Mark.Sprite, Logo.Title.Sprite, Covers.Descent.Sprite),
        () => _ = (Font.Regular.Ascent, Font.Medium.Ascent, Font.SemiBold.Ascent, Font.Bold.Ascent),
        () => _ = IceField.Model.Parts,
    ];

    public static void Build()
    {
        var rules = new SceneObject("Menu rules");

        // A round may have ended with time stopped.
        rules.Add(new TimeController()).StartTime();
        rules.Add(GameMusic.ForMenu());

        MenuBackdrop.Build();
        var pages = Canvas.Create("Pages", ScreenOrder.Pages).Rect;
        var popups = Canvas.Create("Popups", ScreenOrder.Popups).Rect;
        var scenarios = rules.Add(new ScenariousController { scenarious = [Scenarios.Story, Scenarios.Challenge] });
        var names = rules.Add(new ChangeNameController());
        // Comes before the title page, whose energy chip opens this window.
        var energy = PlayEnergy.Window(popups);
        var title = new TitlePage(pages, names, energy);
        var choice = new ScenarioPages(pages, scenarios);
        var settings = SettingsScreen.Build(pages, Frames.PageShade);
        settings.ClosePanelEvent += ShowTitle;

        var view = rules.Add(new UIMenuViewController
        {
            changeNameController = names,
            interfacePanel = title.Wallet,
            menuPanel = title.Menu,
            back = popups.Tint(),
            messageWindow = Popups.Message(popups, Texts.Popup("Stores_closed")),
            privacyWindow = Popups.Privacy(popups),
        });
        rules.Add(new DamageNotice { Layer = popups });
        // The change of energy is passed along as the completion callback, so it waits for the
        // advert and does not come with the click.
        energy.AddEnergyEvent += () => ADS.Show(allowSkip: false, onCompleted: EnergyController.ChangeEnergyByAdsView);

        // The flag is static and outlives a scene, so a challenge played earlier could leave it
        // set. It is cleared here, and in this scene only the challenge panel's start event sets
        // it again.
        Challenge.IsOn = false;
        choice.View.challengeScenarioPanel?.StartScenarioEvent += () => Challenge.IsOn = true;
        rules.Add(new ScenarioViewController
        {
            scenariousController = scenarios,
            scenarioView = choice.View,
            infoPanel = choice.Story,
            energyPanel = energy,
        });
        // The initializer runs before the outer Add, so the save manager and the panel table are
        // already in place when the menu controller joins them.
        rules.Add(new MenuController
        {
            settingsPanel = settings,
            uIMenuViewController = view,
            qualitySettingsController = Scenes.Find<QualitySettingsController>(),
            loadManager = rules.Add(new LoadSaveManager { saveParameters = Challenge.Autosave }),
            uiPanelsController = rules.Add(new UIPanelsController
            {
                panels =
                [
                    new(PanelStates.Menu, [title.Menu.Object]),
                    new(PanelStates.Settings, [settings.Object]),
                    new(ScenariosState, [choice.View.Object]),
                    new(PanelStates.ScenarioInfo, [choice.Story.Object]),
                    new(PanelStates.Loading, [LoadingScreen.Waiting().Object]),
                ],
            }),
        });
    }

    internal static void ShowTitle() => UIPanelsController.SetState(PanelStates.Menu);

    internal static void ShowScenarios() => UIPanelsController.SetState(ScenariosState);
}
