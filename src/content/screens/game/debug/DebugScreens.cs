/*
 * Builds the whole debug window in its constructor and opens it on a key press. Tab makes a page
 * and its button, lets a function fill the page, and collects the pair in a list; the host
 * controller is then created from that list. OpeningKey watches the key and asks the host to open,
 * while the Close button and the gate cheat ask it to close. The cheats, the read-out and the host
 * are kept as properties for other code to reach.
 */
namespace Vorn.Content;

/// <summary>The debug host on F1: cheats, tuning and overlays, a tab for each.</summary>
public sealed class DebugScreens
{
    const float Width = 760, Height = 510, Inset = 28;

    readonly List<DebugPanelAndButton> tabs = [];
    readonly UiRect window;
    readonly UiRect tabRow;

    public DebugScreens(GameWorld world, JoystickController joystick)
    {
        var canvas = Canvas.Create("Debug", ScreenOrder.Popups).Rect;
        var overlay = DebugOverlays.ReadOut(canvas);
        (Overlay, overlay.botsController) = (overlay, world.Bots);

        var frame = canvas.Child("Frame").Dimmed(alpha: 0.6f);
        frame.Add(new Modal());
        window = frame.Card(Width, Height);
        window.Child("Title").At(Inset, 22, 300, 40).Label(Texts.Game("Debug_title"), Theme.Heading);
        // The six tabs, each 112 wide, with five gaps of 6 take 702 of the 704 available here, so
        // a seventh would not fit without narrower tabs.
        tabRow = window.Child("Tabs").At(Inset, 76, Width - 2 * Inset, 40).Row(6);

        var tuning = world.Rules.PlayerTuning;
        // The order of the Tab calls is the order of the buttons and of the panels that the host
        // receives.
        Cheats = Tab("Debug_cheats", CheatButtons);
        Tab("Debug_movement", page => TuningPages.Movement(page, tuning));
        Tab("Debug_look", page => TuningPages.Look(page, tuning));
        Tab("Debug_joystick", page => TuningPages.Joystick(page, tuning, joystick));
        // Tab runs its function at once, so the creature's parameters are read here and not when
        // the page is first opened.
        world.Bots.m_BotParametersChanger = Tab("Debug_creature", page => TuningPages.Creature(page, world.Bots.m_BotParameters));
        Tab("Debug_overlays", page => DebugOverlays.Switches(page, canvas, world));

        // The list is copied at this point, so a tab added after this line would get a button but
        // be unknown to the host.
        Host = canvas.Add(new DebugPanelsController { topPanel = frame.Object, debugPanels = [.. tabs] });
        // The key watcher sits on the canvas and not in the frame, which is the part that the host
        // is given as its top panel.
        canvas.Add(new OpeningKey(Host));
        window.Child("Close").At(Width - Inset - 150, 22, 150, 40)
            .Button(Texts.Game("Debug_close"), key: HudKeys.CloseDebug).Does(Host.ClosePanel);

        // This cheat hides its page, which would leave an empty frame.
        Cheats.OnOpenGatesClick += Host.ClosePanel;
    }

    public DebugPanelsController Host { get; }
    public CheatPanel Cheats { get; }
    public AdditionalParamsViewer Overlay { get; }

    static CheatPanel CheatButtons(UiRect page)
    {
        // Each cell is (760 - 56 - 10) / 2 = 347 wide, so two cells and the gap fill the page's
        // 704.
        page.Add(new GridLayout
        {
            CellSize = new((Width - 2 * Inset - 10) / 2, Widgets.ButtonHeight),
            Spacing = new(10),
            Columns = 2,
        });
        return new()
        {
            addEnergyButton = Cheat("Cheat_energy", Icons.Bolt),
            addBookletButton = Cheat("Cheat_tokens", Icons.Token),
            addPointsButton = Cheat("Cheat_points", Icons.Star),
            evolveToolButton = Cheat("Cheat_tool", HudIcons.Pulse),
            gatesOpenButton = Cheat("Cheat_gate", Icons.Gate),
            enableVornButton = Cheat("Cheat_creature", Icons.Eye),
            enableDebugPanelButton = Cheat("Cheat_read_out", Icons.Info),
        };

        Button Cheat(string key, Icon icon) => page.Item(key).Button(Texts.Game(key), icon: icon);
    }

    /// <summary>
    /// Makes the page first, since the function needs it to build on, and then adds the panel it
    /// returns to that same page. The panel keeps its own type, so that callers can hold on to it
    /// as a CheatPanel or the like.
    /// </summary>
    T Tab<T>(string key, Func<UiRect, T> fill) where T : DebugPanel
    {
        // The tab row ends at 76 + 40 = 116, so a top margin of 136 leaves 20 between it and the
        // page.
        var page = window.Child(key).Stretch(new(Inset, Inset, Inset, 136));
        var panel = page.Add(fill(page));
        var tab = tabRow.Item(key, 112, 40).Button(Texts.Game(key));
        tab.Caption.FontSize = Theme.Small.Size;
        tabs.Add(new(tab, panel));
        return panel;
    }

    /// <summary>Closing the host lets time run, so it never opens over another screen that has stopped it.</summary>
    sealed class OpeningKey(DebugPanelsController host) : Component
    {
        protected override void Update()
        {
            if (!Input.WasPressed(Key.F1) || Modal.IsAnyUp || UIPanelsController.GetStateName() != PanelStates.Game)
                return;
            // The press is used up before the host opens, so that the same press is not left for
            // another reader.
            Input.UseUp(Key.F1);
            host.OpenPanel();
        }
    }
}
