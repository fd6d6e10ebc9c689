/*
 * Tries the links around the running game: pause and settings, the end panel, refusals and
 * messages, the map, and the tutorial's slides. Rows that need an open window get there through
 * OpenSettings, OpenEndPanel or SetEverythingGoing, then press a button or call a controller and
 * watch both the view and the model. A Given usually puts things in the state opposite to the one
 * expected, so that an effect cannot pass by having been true all along. Optional parts that the
 * scene lacks are fitted for the row with Fit and SpareButton.
 */
namespace Vorn.Content.Tests;

// Pausing, the settings, the end panel, messages, the map and the tutorial.
public sealed partial class WiringTests
{
    /// <summary>The slide whose closing has the tutorial go on.</summary>
    const int ChargerSlide = 3;

    SettingsPanel Settings => Play.Find<SettingsPanel>();
    MinimapPanel Map => Play.Find<MinimapPanel>();
    MapViewer MapIcons => Play.Find<MapViewer>();
    /// <summary>
    /// Knows of the creature whether or not the map is open: its enemies go from 0 to 1 on spawning
    /// and back on removal. CreatureIcons counts what the map draws instead.
    /// </summary>
    MiniMapController MapModel => Play.Find<MiniMapController>();
    TutorialPanel Slides => Play.Find<TutorialPanel>();
    /// <summary>
    /// Both pausing rows gain a token through SetEverythingGoing before they name this panel.
    /// </summary>
    SceneObject Pickup => Play.Find<ConsumablePanel>(icon => icon.IsActive).Object;
    /// <summary>
    /// Tells the creature's icons from the map's other children by the template's name, and leaves
    /// out those switched off. Closing the map can therefore bring the count to 0 even if the icon
    /// objects are kept.
    /// </summary>
    int CreatureIcons => MapIcons.m_MapRect.Children.Count(
        icon => icon.Object is { IsSwitchedOn: true, Name: var name } && name == MapIcons.m_IconTemplate.Object.Name);

    /// <summary>
    /// The first row restarts the game as a Given and takes the next three steps as its cause. It
    /// compares the number of log entries, not their presence, so an entry from before the restart
    /// is not mistaken for the new one. Spare buttons start opposite to their effect: the help
    /// button hidden, as it is to be shown, and the button for the previous page shown, as it is to
    /// be hidden.
    /// </summary>
    Dictionary<string, Func<Wire, Wire>> HudRows => new()
    {
        ["The scene starts"] = wire => wire.Given(Play.LeaveLobby).Given(() => Play.Restart())
            .When(() => Play.Step(3))
            .Then(MapRemembersTheDepot)
            .Then(Changes(() => Play.Log.Count(entry => entry.Message == "The creature is spawned when the round starts.")))
            .Then(heard => State.missionManager.OnQuestRegistered += (_, _) => heard())
            .Then(() => UIPanelsController.GetStateName() == PanelStates.Game),

        ["The pause button"] = wire => wire.Given(() => Mover.SetMove(Vector2.UnitY))
            .WhenPressed(Hud.pauseButton)
            .Hides(Hud.pauseButton.Object)
            .Then(() => !Mover.IsMoved)
            .Then(heard => Play.Find<PauseWindow>().OnShowed += heard),

        ["The game pauses"] = wire => wire.Given(SetEverythingGoing)
            .When(Pause.PauseGame)
            .Hides(Pickup)
            .Then(() => BotsController.CurrState == BehaviourType.PAUSE)
            .Hides(MessageLine.Object),

        ["The game goes on"] = wire => wire.Given(SetEverythingGoing).Given(Pause.PauseGame)
            .When(Pause.ContinueGame)
            .Shows(Pickup)
            .Then(() => BotsController.CurrState != BehaviourType.PAUSE),

        ["The settings change"] = wire => wire.Given(OpenSettings)
            .When(() =>
            {
                (Placed(Settings.soundSlider).Value, Placed(Settings.musicSlider).Value) = (0.25f, 0.5f);
                // Pressed in the same cause as the two slider changes, so one row covers the sound
                // at 0.25, the music at 0.5 and the stored quality. Placed names the missing type
                // if the scene lacks one of these parts.
                Play.Click(Placed(Settings.highQualityButton));
            })
            .Then(() => (SoundController.GetSound(), SoundController.GetMusic()) == (0.25f, 0.5f))
            .Then(() => Prefs.GetInt(QualitySettingsController.QualityKey) == SettingsPanel.HighQuality),

        ["The settings close"] = wire => wire.Given(OpenSettings)
            .WhenPressed(Placed(Settings.closeSettingsButton))
            .Hides(Settings.Object)
            .Shows(Play.Find<PausePanel>().Object),

        ["The end panel's restart button"] = wire => wire.Given(OpenEndPanel).Given(Health.TakeDamage)
            .WhenPressed(End.restartButton)
            .Then(() => Health.Hp == GameData.playerMaxLifesCount),

        ["The end panel's menu button"] = wire => wire.Given(OpenEndPanel).Given(() => State.currLoadedScene = GameData.gameScene)
            .WhenPressed(End.mainMenuButton)
            .Then(heard => Round.OnRoundEnded += heard)
            .Then(() => State.currLoadedScene == GameData.menuScene),

        ["An item is refused"] = wire => wire
            .WhenRaised(ApplicableManager.GetInstance(), nameof(ApplicableManager.OnGetInfo), "No", 1f)
            .Then(() => Play.Message == "No"),

        ["An object refuses"] = wire => wire
            .WhenRaised(ActivableManager.GetInstance(), nameof(ActivableManager.OnGetInfo), "No", 1f)
            .Then(() => Play.Message == "No"),

        ["The map button"] = wire => wire.Given(Play.LeaveLobby).Given(() => MapIcons.m_PlayerIcon.AnchoredPosition = default)
            .WhenPressed(Hud.minimapButton)
            .Shows(Map.panel)
            .Then(() => MapIcons.m_PlayerIcon.AnchoredPosition != default)
            .Then(() => CreatureIcons == 1)
            .Then(heard => Pause.OnGamePaused += heard),

        ["The map's close button"] = wire => wire.Given(Play.LeaveLobby).Given(Map.Open).Given(() => Play.Run(seconds: 1))
            // The icons go last, so even one that is added as the game goes on goes with them.
            .Given(() => Pause.OnGameContinued += () => MapIcons.GetNewIcon())
            .When(() => Play.Click(Map.closeButton))
            .Hides(Map.panel)
            .Then(heard => Pause.OnGameContinued += heard)
            .Then(() => CreatureIcons == 0),

        ["The creature is made"] = wire => wire
            .When(Bots.SpawnBot)
            .Then(() => MapModel.GetEnemies().Count == 1),

        ["The creature is removed"] = wire => wire.Given(Bots.SpawnBot)
            .When(Bots.DestroyBot)
            .Then(() => MapModel.GetEnemies().Count == 0),

        ["The quest button"] = wire => wire
            .WhenPressed(Hud.questButton)
            .Hides(Play.Find<QuestPanel>().panel),

        ["The tutorial ends"] = wire => wire
            .WhenRaised(Tutorial, nameof(Tutorial.OnTutorialEnd))
            .Shows(Fit(Hud, nameof(Hud.helpButton), SpareButton(shown: false)).Object),

        ["Help is asked for, and opens on its first page"] = wire => wire
            .Given(() => Fit(Tutorial, nameof(Tutorial.tutorSlides), new[] { Logo.Mark.Sprite }))
            .WhenRaised(Hud, nameof(Hud.TapHelpScreenEvent))
            .Hides(Fit(Slides, nameof(Slides.prevBtn), SpareButton(shown: true)).Object),

        ["A slide comes up"] = wire => wire.Given(() => Slides.ShowStep(ChargerSlide))
            .When(() => Play.Run(seconds: 1))
            .Shows(Slides.stepObjects[ChargerSlide])
            .Then(heard => Pause.OnGamePaused += heard),

        ["A slide is closed"] = wire => wire.Given(() => Slides.ShowStep(ChargerSlide))
            .When(() => Play.CloseSlide())
            .Hides(Slides.stepObjects[ChargerSlide])
            .Then(heard => Tutorial.OnDialogStepCompleted += _ => heard())
            .Then(heard => Pause.OnGameContinued += heard),

        // The game goes on as the slide closes, so its fading tint lets the next click through.
        ["A click on a slide over the pause button closes it, and the next presses the button"] = wire => wire
            .Given(() => Slides.ShowStep(0)).Given(() => Play.RunUntil(() => Slides.skipLabel.IsActive))
            .When(() =>
            {
                // Aimed at the button's place and not at the button itself, so the slide on top
                // receives it. The row has waited for the skip label, before which it does not try
                // to close the slide.
                Play.ClickOver(Hud.pauseButton);
                // Follows without a Run in between. Given time, the tint could be gone, and the
                // row would no longer show that a click passes through it.
                Play.ClickOver(Hud.pauseButton);
                // Part of the cause, so that effects which come a little after the clicks still
                // count.
                Play.Run(seconds: 1);
            })
            .Then(heard => Pause.OnGameContinued += heard)
            .Then(heard => Hud.TapPauseEvent += heard),
    };

    // Not the lobby, which the player uncovers anew by standing in it.
    void MapRemembersTheDepot(Action heard) => MapModel.OpenZoneEvent += room =>
    {
        // The event carries an index into the floor plan's rooms, and rooms of other areas are
        // passed over. The row leaves the lobby before it restarts, so a depot room that opens in
        // the first steps comes from what the map has kept.
        if (FloorPlan.Rooms[room].Area == Area.Depot)
            heard();
    };

    /// <summary>
    /// Sets up one thing for each effect of a pause: a creature to be halted, a pickup to be hidden
    /// and a message to be cleared. Without them the pausing row would have nothing to see change.
    /// </summary>
    void SetEverythingGoing()
    {
        Bots.SpawnBot();
        Play.Gain(GameData.tokenId, 1);
        Messages.Show("Hello", 60);
    }

    /// <summary>
    /// Goes by way of the pause panel, because the settings are opened from there and closing them
    /// is expected to show that panel again.
    /// </summary>
    void OpenSettings()
    {
        Play.Press(Key.Escape);
        Play.Find<PausePanel>().SettingsButtonClick();
        Play.Run(seconds: 1);
    }

    /// <summary>
    /// Uses the call that the row for the end of the round tests as a cause, here only as
    /// preparation. The rows then spoil what their button should restore, such as the health before
    /// a restart.
    /// </summary>
    void OpenEndPanel()
    {
        Hud.ViewEndGame();
        Play.Run(seconds: 1);
    }
}
