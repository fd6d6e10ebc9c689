namespace Vorn.Content;

/// <summary>
/// All that is on screen in play. Its components sit on the canvas itself, which is never hidden, so that they keep
/// following the game while a pause covers them.
/// </summary>
public sealed class Hud
{
    const float ColumnWidth = 340;

    static readonly Drawing Crosshair = new(10, 10, sketch => sketch
        .Fill(Sketch.Circle(5, 5, 3.2f), Theme.Night.WithAlpha(0.45f))
        .Fill(Sketch.Circle(5, 5, 2), Color.White.WithAlpha(0.85f)));

    readonly UiRect canvas = Canvas.Create("Hud", ScreenOrder.Hud).Rect;

    public Hud(GameWorld world)
    {
        // Back to front. The battle covers the pads but leaves the counters and the converter within reach.
        var view = canvas.Child("View");
        Battle = BattleScreen.Build(canvas, world.Rules.Battle);
        var readings = canvas.Child("Readings");
        Layers = [view.Object, readings.Object];

        Touch = TouchControls.Build(view);
        var alarm = view.Child("Alarm");
        Abilities = AbilityStrip.Build(readings, canvas);

        // In front of the abilities, or they would keep the use key from a marker at the edge of the view.
        var roaming = readings.Child("Roaming");
        roaming.Child("Crosshair").Pin(Alignment.Center, Crosshair.Sprite.Size).Picture(Crosshair);
        Prompt = MarkerLayer.Build(roaming, canvas, world.Camera);
        HintArrow.Build(roaming, world.Rules.Abilities, world.Camera);
        HumCaption.Build(roaming, world.Bots, world.Camera, world.Player.playerTrigger);

        var column = roaming.Child("Tasks").At(HudWidgets.Margin, HudWidgets.Margin, ColumnWidth, 0).Column(spacing: 8);
        var objective = ObjectiveCard.Build(column, new Guide(world));
        Quests = QuestList.Build(column, canvas);

        var toolReadings = readings.Child("With the multitool").Hidden();
        Counters = new(toolReadings, canvas);
        Abilities.OpenPanelEvent += () => toolReadings.Object.SetActive(true);
        Belongings = new(roaming, canvas);
        Flights = PickupFlights.Build(readings, canvas, Counters);
        Messages = MessageLine(readings);
        Panel = Buttons(readings, seen: ThreatSigns.Seen(alarm), chased: ThreatSigns.Chased(alarm), out var corner);

        HideInBattle(
            alarm, roaming, Counters.Goal, Panel.questButton.Rect, Abilities.toolActionButton.button.Rect,
            Abilities.smartHintButton.button.Rect, Abilities.doubleScoreButton.button.Rect);
        StayOutOf(world.CutScenes);

        // Markers and the prompt keep off the cards and buttons at the edges, also a marker held at the edge of the view. The
        // column that stacks the cards has no height of its own.
        UiRect[] cards = [(UiRect)objective.Transform, (UiRect)Quests.panel.Transform, Counters.Goal];
        UiRect[] edges = [(UiRect)Abilities.panel.Transform, .. cards, corner];
        Prompt.Readings = new((UiRect)Prompt.Plate.Parent!, edges);
        var markers = Prompt.Lender.markersInterface;
        markers.readings = new(markers.markersParent, edges);
        // The points card's own group hides it in a fight, so its fade is its holder's.
        canvas.Add(new CardsClearOfSigns
        {
            Camera = world.Camera,
            Cards =
                [Fading(cards[0], cards[0]), Fading(cards[1], cards[1]), Fading(Counters.Goal, (UiRect)Counters.Goal.Parent!)],
        });

        static (UiRect, UiGroup) Fading(UiRect card, UiRect holder) => (card, holder.Add(new UiGroup()));
    }

    public GamePanel Panel { get; }
    public TouchControls Touch { get; }
    public UsePrompt Prompt { get; }
    public AbilityPanel Abilities { get; }
    public QuestPanel Quests { get; }
    public BattlePanel Battle { get; }
    public MessagePanel Messages { get; }
    public ConsumablesVisualizer Flights { get; }

    /// <summary>What the state "Game" shows.</summary>
    internal SceneObject[] Layers { get; }

    internal Counters Counters { get; }
    internal Belongings Belongings { get; }

    static Button CornerButton(UiRect corner, string name, Icon icon, Shortcut key)
    {
        var rect = corner.Item(name, 50, 50);
        var button = rect.IconButton(icon, HudWidgets.GlassButton).PressedBy(key);
        rect.KeyCap(key.Name, Alignment.Bottom, new(0, -15));
        return button;
    }

    GamePanel Buttons(UiRect parent, SceneObject seen, SceneObject chased, out UiRect corner)
    {
        corner =
            parent.Child("Buttons").Pin(Alignment.TopRight, new(200, 50), new(-HudWidgets.Margin)).Row(8, Alignment.Right);
        return canvas.Add(new GamePanel
        {
            questButton = CornerButton(corner, "Quests", HudIcons.List, HudKeys.Quests),
            minimapButton = CornerButton(corner, "Map", HudIcons.Map, HudKeys.Map),
            pauseButton = CornerButton(corner, "Pause", Icons.Pause, Shortcut.Back),
            shelterButton = parent.Child("Leave the shelter").Pin(Alignment.Bottom, new(260, Widgets.ButtonHeight), new(0, 144))
                .Button(Texts.Game("Leave_shelter"), key: HudKeys.Use, icon: HudIcons.Cupboard),
            visibleIndicator = seen,
            aggroIndicator = chased,
            keyCardIndicator = Belongings.KeyCard,
            playerLifesCount = Counters.Health,
        });
    }

    MessagePanel MessageLine(UiRect parent)
    {
        var line = parent.Child("Message").Pin(Alignment.Top, new(0, 40), new(0, -168)).Chip();
        var fade = line.Add(new UiGroup { Alpha = 0 });
        line.Symbol(Icons.Info, Theme.Accent);
        var text = line.Phrase("", Theme.Action);
        text.Rect.Hidden().OnShown(isShown => fade.Alpha = isShown ? 1 : 0);
        return canvas.Add(new MessagePanel { panel = line.Object, taskText = text });
    }

    void HideInBattle(params UiRect[] useless)
    {
        foreach (var fade in useless.Select(rect => rect.Add(new UiGroup())))
            ((UiRect)Battle.panel.Transform).OnShown(isUp => (fade.Alpha, fade.BlocksPointer) = (isUp ? 0 : 1, !isUp));
    }

    void StayOutOf(CutSceneManager director)
    {
        var fade = canvas.Add(new UiGroup());
        foreach (var cutScene in director.cutScenes)
        {
            cutScene.OnCutSceneBegin += () => (fade.Alpha, fade.BlocksPointer) = (0, false);
            cutScene.OnCutSceneCompleted += () => (fade.Alpha, fade.BlocksPointer) = (1, true);
        }
    }
}
