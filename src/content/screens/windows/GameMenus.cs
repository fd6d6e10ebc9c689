namespace Vorn.Content;

/// <summary>Everything that comes up over the game and stops it: popups, pause, settings, slides and the end panel.</summary>
public sealed class GameMenus
{
    public GameMenus(PauseController pause, RoundController round, BattleManager battle)
    {
        var layer = Canvas.Create("Menus", ScreenOrder.Popups).Rect;
        End = EndScreen.Build(layer);
        var tint = layer.Tint();
        var paused = new PauseScreen(layer, pause);
        Pause = paused.Page.Require<PausePanel>();
        Settings = SettingsScreen.Build(layer);
        Caught = Popups.Caught(layer, pause, round, battle);
        SectorClear = Popups.SectorClear(layer, pause, round);
        PopupView = layer.Add(new PopupViewController
        {
            pauseWindow = paused.Window,
            endGameWindow = Caught,
            comingSoonWindow = SectorClear,
            restoreCoinsWindow = Popups.RestoreTokens(layer),
            noCoinsPopupWindow = Popups.NoTokens(layer),
            newGameWindow = Popups.NewGame(layer),
            deleteSaveWindow = Popups.DeleteSave(layer),
            messageWindow = Popups.Message(layer),
            pauseController = pause,
            back = tint,
        });

        Windows = [.. layer.Object.GetAllInChildren<PopupWindow>(includeInactive: true).Select(window => window.Object)];
        Slides = TutorialSlides.Build();
        States =
        [
            new(PanelStates.Pause, [paused.Page]),
            new(PanelStates.Settings, [Settings.Object]),
            new(PanelStates.EndGame, [End.Object]),
            new(PanelStates.Loading, [LoadingScreen.Curtain().Object]),
        ];
    }

    /// <summary>One of the view controllers that the scene starts.</summary>
    public PopupViewController PopupView { get; }

    /// <summary>Its close button reads "Fight back".</summary>
    public EndGameWindow Caught { get; }

    /// <summary>Every popup, the pause among them.</summary>
    public SceneObject[] Windows { get; }

    public ComingSoonWindow SectorClear { get; }
    public PausePanel Pause { get; }
    public SettingsPanel Settings { get; }
    public EndGamePanel End { get; }
    public TutorialPanel Slides { get; }

    /// <summary>All of the scene's panel states but that of the game itself.</summary>
    public UIPanel[] States { get; }
}
