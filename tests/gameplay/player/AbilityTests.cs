/*
 * Tests the player's abilities through AbilityManager: what a use costs, what it does to the scene
 * and the button panel, and when it ends. xUnit creates a new instance for each test case, so the
 * constructor supplies a separate run, panel, manager and list of uses, and Dispose ends the run.
 * A test sets the holdings and places objects, calls UseAbility, then reads the results from
 * Holdings, the panel, the markers and the quest events collected in uses.
 */
using Vorn.Events;
using VornGame;
using VornGame.UI;

namespace Vorn.Gameplay.Tests.Player;

public sealed class AbilityTests : IDisposable
{
    readonly PlayerRun run = new();
    readonly AbilityManager abilities;
    readonly AbilityPanel panel;
    readonly List<string> uses = [];

    /// <summary>
    /// Init is called once the panel has its buttons. Each button sits on its own child of the
    /// strip and has two labels: textValues[0] for the price and textValues[1] for the detail, such
    /// as a countdown.
    /// </summary>
    public AbilityTests()
    {
        run.Add(new SceneObjectManager { pointManager = run.Add(new ObjectPointManager()) });
        var strip = UiRect.Create("abilities");
        panel = run.Add(new AbilityPanel
        {
            panel = strip.Object,
            doubleScoreButton = NewButton(GameData.doubleScoreId),
            toolActionButton = NewButton(GameData.toolActionId),
            smartHintButton = NewButton(GameData.smartHintId),
            converterButton = NewButton(GameData.converterId),
            doubleScoreImage = strip.Add(new Image()),
        });
        abilities = run.Add(new AbilityManager { cameraTransform = run.Eye });
        abilities.Init(panel);
        MissionEventManager.StartListening(QuestType.USE_ABILITY, use => uses.Add(use.param[0]));

        AbilityButton NewButton(string id)
        {
            var rect = strip.Child(id);
            rect.Add(new Image());
            return new()
            {
                abilityId = id,
                button = rect.Add(new Button()),
                buttonImage = rect.Add(new ButtonChanger { activeSprite = Dummy.Sprite(), disableSprite = null }),
                textValues = [rect.Child("price").Add(new Label()), rect.Child("detail").Add(new Label())],
            };
        }
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The price is 25 tokens for 10 energy. At 24 nothing is taken and the offer opens, at exactly
    /// 25 the balance falls to 0, and a forced use with 3 tokens takes none but still gives the
    /// energy.
    /// </summary>
    [Theory]
    [InlineData(24, false, 24, 0)]
    [InlineData(25, false, 0, 10)]
    [InlineData(3, true, 3, 10)]
    public void The_converter_is_paid_unless_forced_and_offers_tokens_when_short(int tokens, bool forced, int left, int energy)
    {
        var offer = new Offer();
        PopupController.Register(WindowType.restore_tokens, offer);
        Holdings.Set(GameData.tokenId, tokens);

        abilities.UseAbility<ConverterAbility>(forced);

        Assert.Equal((left, energy, energy == 0), (Holdings.Tokens, Holdings.Energy, offer.WasShown));
        Assert.True(panel.converterButton.button.Interactable);
        Assert.Equal(["25", "10"], panel.converterButton.textValues.Select(label => label.Text));
        Assert.Empty(uses);
    }

    /// <summary>
    /// After 15.5 seconds 44.5 remain, which the label rounds up to 00:45 and the image shows as
    /// 45/60 = 0.75. Five more seconds at a time scale near zero take nothing off. Another 45 at
    /// full scale make 60.5 in all, just past the end.
    /// </summary>
    [Fact]
    public void The_double_score_lasts_a_minute_of_game_time_with_its_button_counting_down()
    {
        Holdings.Set(GameData.tokenId, 25);
        var button = panel.doubleScoreButton;

        abilities.UseAbility<DoubleScoreAbility>(forced: false);
        run.Run(seconds: 15.5f);
        Time.Scale = 1e-10f;
        run.Run(seconds: 5);
        Assert.Equal((100, "00:45", false), (PointsFor(50), button.textValues[1].Text, button.button.Interactable));
        Assert.Equal((0, 0.75f), (Holdings.Tokens, panel.doubleScoreImage.FillAmount));

        Time.Scale = 1;
        run.Run(seconds: 45);
        Assert.Equal((50, "01:00", true), (PointsFor(50), button.textValues[1].Text, button.button.Interactable));
        Assert.Equal([GameData.doubleScoreId], uses);
    }

    /// <summary>
    /// A use costs 10 energy and no row holds 20, so energy / 10 is the expected number of waves
    /// and reported uses, and energy % 10 the rest. The wave is paid for even when it lights
    /// nothing, as with ICON. A marker 50 ahead is lit but one 50 behind is not, although 20 behind
    /// is still within reach.
    /// </summary>
    [Theory]
    [InlineData(9, 20, MarkerMode.LOOTBOX, false)]
    [InlineData(10, 20, MarkerMode.LOOTBOX, true)]
    [InlineData(10, -20, MarkerMode.SHELTER, true)]
    [InlineData(10, 50, MarkerMode.LOOTBOX, true)]
    [InlineData(10, -50, MarkerMode.LOOTBOX, false)]
    [InlineData(10, 20, MarkerMode.ICON, false)]
    public void The_tool_action_sends_a_shock_wave_and_lights_what_its_sweep_meets(int energy, float z, MarkerMode mode, bool lit)
    {
        Holdings.Set(GameData.energyId, energy);
        var marker = Place(new ActivatedObject { itemInfo = new() { id = "box" }, m_MarkerType = mode }, z);
        var waves = 0;
        abilities.OnShockWaveUsed += () => waves++;

        abilities.UseAbility<BackLightAbility>(forced: false);

        Assert.Equal((lit, energy / 10, energy / 10, energy % 10), (marker.IsLighted(), waves, uses.Count, Holdings.Energy));
    }

    [Fact]
    public void A_second_tool_action_is_paid_again_puts_out_what_the_first_lit_and_starts_the_countdown_afresh()
    {
        Holdings.Set(GameData.energyId, 20);
        var first = Place(new ActivatedObject { itemInfo = new() { id = "box" }, m_MarkerType = MarkerMode.LOOTBOX }, z: 20);
        var second = Place(new ActivatedObject { itemInfo = new() { id = "crate" }, m_MarkerType = MarkerMode.LOOTBOX }, z: 120);

        abilities.UseAbility<BackLightAbility>(forced: false);
        run.Run(seconds: 30);
        Assert.Equal((true, false), (first.IsLighted(), second.IsLighted()));

        run.AddFloor(FloorType.Wood, centerZ: 100);
        run.StandAt(z: 100);
        abilities.UseAbility<BackLightAbility>(forced: false);
        // This is 69.5 seconds after the first use, so a countdown carried over from it would have
        // put out the second marker by now. One more second makes 40.5 since the second use, which
        // is past the end.
        run.Run(seconds: 39.5f);
        Assert.Equal((false, true, 0), (first.isLighted, second.IsLighted(), Holdings.Energy));

        run.Run(seconds: 1);
        Assert.False(second.IsLighted());
    }

    /// <summary>
    /// Each EvolveAbility call goes up one level until the last, which lasts 60 seconds. From stage
    /// 0 one upgrade gives 40 and two give 60; nine upgrades, or a start at stage 5, also give 60.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 40)]
    [InlineData(0, 2, 60)]
    [InlineData(0, 9, 60)]
    [InlineData(5, 0, 60)]
    public void The_tool_action_grows_with_the_tool_and_stays_on_its_last_level(int stage, int upgrades, float seconds)
    {
        Holdings.ToolStage = stage;
        // The constructor called Init before this stage was set, so the abilities are built again
        // here.
        abilities.Init(panel);
        for (var i = 0; i < upgrades; i++)
            abilities.EvolveAbility<BackLightAbility>();

        Assert.Equal(seconds, abilities.GetAbilityData<BackLightAbility>().duration);
    }

    /// <summary>
    /// With empty hands the hint takes the key at 30 and passes over the tool part, though that is
    /// only 20 away. With the far key it takes the lock whose keys include that item. The near key
    /// fits nothing here, so the tokens stay and the button remains usable, yet the use is still
    /// reported to the quests.
    /// </summary>
    [Theory]
    [InlineData(null, "near key")]
    [InlineData("far key", "lock")]
    [InlineData("near key", null)]
    public void The_hint_points_at_the_nearest_item_or_at_where_the_carried_one_fits(string? carried, string? hinted)
    {
        Holdings.Set(GameData.tokenId, 25);
        ObjectItem farKey = new() { id = "far key" };
        PickedObject[] markers =
        [
            Place(new CollectedObject { itemInfo = farKey }, z: 40),
            Place(new CollectedObject { itemInfo = new() { id = "near key" } }, z: 30),
            Place(new ToolPart { itemInfo = new() { id = "part" } }, z: 20),
            Place(new ApplicableObject { itemInfo = new() { id = "lock" }, keys = [new(farKey)] }, z: 50),
        ];
        if (carried is not null)
            InventoryManager.I.TakeObject(carried, 1);

        abilities.UseAbility<SmartHintAbility>(forced: false);

        Assert.Equal(hinted, markers.SingleOrDefault(marker => marker.IsLighted())?.Object.Require<PlayableObject>().itemInfo.id);
        Assert.Equal((hinted is null ? 25 : 0, hinted is null), (Holdings.Tokens, panel.smartHintButton.button.Interactable));
        Assert.Equal([GameData.smartHintId], uses);
    }

    /// <summary>
    /// Holding a battery rules out the gate: the second row has reached block 1, but with its
    /// reactor deactivated it gets no hint at all. Without a battery the working reactor is ignored
    /// and only the quest block counts.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, "reactor")]
    [InlineData(true, false, 1, null)]
    [InlineData(false, true, 0, null)]
    [InlineData(false, true, 1, "gate")]
    public void The_hint_leads_a_battery_to_a_working_reactor_and_empty_hands_to_the_gate_once_the_key_card_is_due(
        bool hasBattery, bool reactorWorks, int questBlock, string? hinted)
    {
        var reactor = new ReactorView { itemInfo = new() { id = "reactor" }, slots = [], workingSource = new("glow") };
        var sign = run.Add(new WorldText());
        var gate = new Gate { itemInfo = new() { id = "gate" }, pointsDisplayText = sign, gateStatusDisplayText = sign };
        PickedObject[] markers = [Place(reactor, z: 20), Place(gate, z: 30)];
        run.State.missionManager.m_MainQuestInfo.Add(new() { templateId = 1, currBlockNumber = questBlock });
        if (!reactorWorks)
            reactor.Deactivate();
        if (hasBattery)
            InventoryManager.I.TakeObject(SmartHintAbility.BatteryId, 1);

        abilities.UseAbility<SmartHintAbility>(forced: true);

        Assert.Equal(hinted, markers.SingleOrDefault(marker => marker.isLighted)?.Object.Name);
    }

    [Fact]
    public void A_hint_in_a_zone_without_a_list_finds_nothing_and_costs_nothing()
    {
        Holdings.Set(GameData.tokenId, 25);
        GameDataController.I.GetValues().lastOpenedZoneNum = 3;

        abilities.UseAbility<SmartHintAbility>(forced: false);

        Assert.Equal(25, Holdings.Tokens);
    }

    public enum Passing { SeenWithinReach, AlreadyBeside, Taken, BehindAWall }

    /// <summary>
    /// The part is at 8 and the player walks to 6.5, with the wall at 7 between them in the last
    /// row. AlreadyBeside starts at 6.5, so its hint ends the moment it is used. Taken ends it from
    /// a distance by deactivating the part.
    /// </summary>
    [Theory]
    [InlineData(Passing.SeenWithinReach, true)]
    [InlineData(Passing.AlreadyBeside, true)]
    [InlineData(Passing.Taken, true)]
    [InlineData(Passing.BehindAWall, false)]
    public void The_hint_lasts_until_its_target_is_seen_within_reach_or_taken(Passing passing, bool isOver)
    {
        run.AddMarkerLayer();
        var part = new ToolPart { itemInfo = new() { id = "part" } };
        var marker = Place(part, z: 8);
        if (passing == Passing.BehindAWall)
            run.Add(new BoxCollider { Size = new(4, 4, 0.2f) }, at: PlayerRun.Standing with { Z = 7 }).Object.Layer = GameLayers.Location;
        run.StandAt(z: passing == Passing.AlreadyBeside ? 6.5f : 0);
        abilities.UseAbility<SmartHintAbility>(forced: true);
        Assert.Equal(passing == Passing.AlreadyBeside, panel.smartHintButton.button.Interactable);

        if (passing == Passing.Taken)
            part.Deactivate();
        else
            run.StandAt(z: 6.5f);
        // Walking off before the check separates a hint that has ended from one merely hidden
        // while the player is close.
        run.StandAt(z: 0);

        Assert.Equal((isOver, !isOver), (panel.smartHintButton.button.Interactable, marker.isLighted));
        Assert.Equal(isOver ? null : part, abilities.HintTarget);
    }

    /// <summary>
    /// The highlight is switched on twice but off only once, so a second pulse would still be
    /// resizing the button when its scale has to be exactly one.
    /// </summary>
    [Fact]
    public void A_highlighted_button_has_one_pulse_which_leaves_it_at_its_own_size()
    {
        abilities.OnAbilityHighlight += panel.HighlightButton;
        var face = panel.converterButton.button.Transform;
        abilities.HighLightAbility<ConverterAbility>(true);
        abilities.HighLightAbility<ConverterAbility>(true);
        run.Run(seconds: 0.8f);
        Assert.Equal(1.2f, face.LocalScale.X, 0.01f);

        abilities.HighLightAbility<ConverterAbility>(false);
        run.Run(seconds: 0.5f);
        Assert.Equal(Vector3.One, face.LocalScale);
    }

    /// <summary>
    /// Init has not run on this manager. A forced converter would otherwise add 10 energy, so the
    /// balance of 0 shows that the use was ignored.
    /// </summary>
    [Fact]
    public void Before_its_abilities_are_built_the_manager_ignores_uses_and_has_no_data()
    {
        var fresh = run.Add(new AbilityManager());
        fresh.UseAbility<ConverterAbility>(forced: true);

        var error = Assert.Throws<InvalidOperationException>(() => fresh.GetAbilityData<SmartHintAbility>());
        Assert.Equal(("Ability SmartHintAbility not found!", 0), (error.Message, Holdings.Energy));
    }

    /// <summary>
    /// The double score acts on the amount as it is set, so the balance has to be read back: 50
    /// returns as 100 while it runs and as 50 afterwards.
    /// </summary>
    static int PointsFor(int reward)
    {
        Holdings.Set(GameData.pointsId, reward);
        return Holdings.Points;
    }

    /// <summary>Puts an active object into zone 0, and counts it as on screen wherever it is.</summary>
    PickedObject Place(PlayableObject thing, float z)
    {
        // The marker is linked before the component is added, so it is there from the component's
        // first frame. Visibility is reported by hand, last of all, because the thing may be far
        // off or behind the player.
        var obj = new SceneObject(thing.itemInfo.id);
        var marker = thing.marker = PlayerRun.AddMarker(obj, z);
        obj.Add(thing);
        run.Step();
        thing.Activate();
        run.Step();
        marker.HandleVisibleDetector(true);
        return marker;
    }

    sealed class Offer : IPopupWindow
    {
        public bool WasShown { get; private set; }

        public void Show() => WasShown = true;

        public void Hide() { }
    }
}
