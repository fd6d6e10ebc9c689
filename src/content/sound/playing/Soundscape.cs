namespace Vorn.Content;

/// <summary>Gives the game scene its music, air and subtitles, and answers the rules' events with sounds.</summary>
public sealed class Soundscape(SceneRules rules, BotsController bots) : Component
{
    /// <summary>How loud the world is while the game stands still, and how long it takes to step back or forward.</summary>
    const float WhilePaused = 0.2f, PauseFadeSeconds = 0.4f;

    static readonly PerRun<float> presence = new(() => 1);

    /// <summary>Lets a saved game's restoring, which raises the same events as play, pass in silence.</summary>
    const float SettleSeconds = 1;

    /// <summary>How near the vorn must come for Wenda, in hiding, to hear her own heart.</summary>
    const float DreadDistance = 22;

    readonly FadingLoop heart = new(Sounds.Heartbeat, riseSeconds: 1, fallSeconds: 2);
    int toolStage = GameDataController.I.GetValues().toolProgressValue;
    bool isHiding;

    /// <summary>
    /// The level of the world's sounds, which step back while the game stands still and leave the screens' own sounds to be
    /// heard. It is 1 outside the game.
    /// </summary>
    internal static float Presence => presence.Value;

    public static void Build(SceneRules rules, BotsController bots)
    {
        var root = new SceneObject(nameof(Soundscape));
        root.Add(new RoomTones());
        root.Add(new VornVoice(bots));
        root.Add(new GameMusic(bots, root.Add(new Subtitles())));
        root.Add(new Soundscape(rules, bots));
    }

    /// <summary>Once for the whole run.</summary>
    public static void ClickOnEveryControl() => Ui.ControlClicked += _ => SoundEvents.Play(Sounds.Click);

    protected override void Start()
    {
        rules.Abilities.OnShockWaveUsed += Playing(Sounds.ShockWave);
        rules.Battle.OnBattleStepDone += _ => SoundEvents.Play(PlayerSounds.Fight);
        rules.Battle.OnEnergyEnded += Playing(Sounds.Refused);
        rules.Battle.OnBattleWon += Playing(Sounds.BattleWon);
        rules.Battle.OnBattleSurrended += Playing(Sounds.Hurt);
        rules.Shelters.OnShelterEnterEnded += () => isHiding = true;
        rules.Shelters.OnShelterLeaveStarted += () => isHiding = false;
        rules.Shelters.OnShelterLeaveEnded += Playing(Sounds.Sigh);
        foreach (var popup in Scenes.FindAll<PopupWindow>(includeInactive: true))
            popup.OnShowed += Playing(Sounds.Popup);
        foreach (var slides in Scenes.FindAll<TutorialPanel>(includeInactive: true))
            slides.OnPanelShowed += _ => SoundEvents.Play(Sounds.Popup);
        StartRoutine(FollowProgress());
    }

    protected override void OnDestroy() => presence.Value = 1;

    protected override void Update()
    {
        var standsStill = Time.Scale <= TimeController.PausedScale;
        presence.Value = Maths.MoveTowards(presence.Value, standsStill ? WhilePaused : 1, Time.RealDelta / PauseFadeSeconds);

        var distance = isHiding && bots.GetBotTransform() is { } vorn && Camera.Main is { } ears
            ? Vector3.Distance(vorn.Position, ears.Transform.Position)
            : DreadDistance;
        heart.Approach(Maths.InverseLerp(DreadDistance, 0, distance));
    }

    static Action Playing(string path) => () => SoundEvents.Play(path);

    static void OnGain(string consumable, int amount)
    {
        if (amount > 0)
            SoundEvents.Play(SoundOf(consumable));
    }

    static string SoundOf(string consumable) =>
        consumable switch { GameData.energyId => Sounds.Energy, GameData.pointsId => Sounds.Points, _ => Sounds.Tokens };

    static void OnLack(string consumable) => SoundEvents.Play(Sounds.Refused);

    static void OnQuestDone(AbstractQuest quest, QuestPriority priority) => SoundEvents.Play(Sounds.QuestDone);

    static void OnAbilityUsed(MissionEventInfo use)
    {
        // The tool action has the shock wave's sound.
        if (use.questObject is not BackLightAbility)
            SoundEvents.Play(Sounds.Ability);
    }

    static void OnTaken(PlayableObject item, int point) => SoundEvents.Play(Sounds.ItemTaken);

    /// <summary>The stage is also announced when it has not changed.</summary>
    void OnUpgrade(int stage)
    {
        if (stage > toolStage)
            SoundEvents.Play(Sounds.ToolUpgrade);
        toolStage = stage;
    }

    /// <summary>The game's state outlives the scene, so these handlers are taken off again.</summary>
    IEnumerator FollowProgress()
    {
        yield return Wait.RealSeconds(SettleSeconds);

        var state = GameStateBody.Current;
        var (wallet, quests, tool) = (state.consumablesController, state.missionManager, state.toolManager);
        wallet.AddConsumableEvent += OnGain;
        wallet.OnNeedConsumable += OnLack;
        quests.OnQuestCompleteEvent += OnQuestDone;
        tool.OnToolUpgrade += OnUpgrade;
        CollectManager.GetInstance()?.OnUpdateCollectedObject += OnTaken;
        MissionEventManager.StartListening(QuestType.USE_ABILITY, OnAbilityUsed);
        this.WhenDestroyed(() =>
        {
            wallet.AddConsumableEvent -= OnGain;
            wallet.OnNeedConsumable -= OnLack;
            quests.OnQuestCompleteEvent -= OnQuestDone;
            tool.OnToolUpgrade -= OnUpgrade;
            CollectManager.GetInstance()?.OnUpdateCollectedObject -= OnTaken;
            MissionEventManager.StopListening(QuestType.USE_ABILITY, OnAbilityUsed);
        });
    }
}
