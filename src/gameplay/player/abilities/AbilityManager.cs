namespace Vorn.Gameplay;

/// <summary>The game scene's four abilities: builds them from the table, ties them to their buttons and runs them.</summary>
public sealed class AbilityManager : Component
{
    const float CountdownStepSeconds = 1;

    static readonly PerRun<AbilityManager?> _instance = new();

    readonly Dictionary<Type, IAbility> abilityList = [];
    Routine? toolActionProcess;

    /// <summary>The player's camera, from which the tool action and the smart hint look around.</summary>
    public Transform? cameraTransform { get; set; }

    /// <summary>Without it, the smart hint goes by the zone's active objects alone.</summary>
    public IHintTerrain? HintTerrain { get; set; }

    /// <summary>Whether a battle is on. The interface, not the manager, decides which taps get through then.</summary>
    public bool locked { get; private set; }

    /// <summary>An ability's button should start or stop calling for attention.</summary>
    public event Action<string, bool>? OnAbilityHighlight;

    /// <summary>The tool action has fired.</summary>
    public event Action? OnShockWaveUsed;

    /// <summary>A channel for on-screen messages: the text, and the seconds it stays.</summary>
    public Action<string, float>? OnGetInfo { get; set; }
    public Action<string, bool>? OnAbilityStateUpdate { get; set; }
    public Action<float>? OnDoubleScoreAbilityStateChanged { get; set; }

    public PlayableObject? HintTarget => (Lookup<SmartHintAbility>() as SmartHintAbility)?.Target;

    public static AbilityManager? GetInstance() => _instance.Value;

    public void Init(AbilityPanel panel)
    {
        var toolStage = GameDataController.I.GetValues().toolProgressValue;
        var toolAction = new BackLightAbility(AbilityTable.Row(GameData.toolActionId), toolStage, cameraTransform);
        var doubleScore = new DoubleScoreAbility(AbilityTable.Row(GameData.doubleScoreId));
        var smartHint = new SmartHintAbility(AbilityTable.Row(GameData.smartHintId), cameraTransform, HintTerrain);
        doubleScore.SetTimeCallback(panel.UpdateDoubleScoreButton);

        abilityList.Clear();
        Add(doubleScore, panel.SetDoubleScoreButton);
        Add(toolAction, panel.SetToolAbilityButton);
        Add(smartHint, panel.SetSmartHintAbilityButton);
        Add(new ConverterAbility(AbilityTable.Row(GameData.converterId)), panel.SetConverterButton);

        void Add(IAbility ability, Action<ABILITY_RESULT> button) =>
            abilityList[ability.GetType()] = ability.Subscribe(button, button);
    }

    /// <summary>Runs an ability. One that lasts is always paid for, forced or not.</summary>
    public void UseAbility<T>(bool forced) where T : IAbility
    {
        var ability = Lookup<T>();
        if (ability is TimeAbility)
            UseTimeAbility(ability);
        else
            ability?.Run(forced);
    }

    public void UseTimeAbility(IAbility? ability)
    {
        switch (ability)
        {
            case DoubleScoreAbility doubleScore:
                StartCountdown(doubleScore);
                break;

            case BackLightAbility toolAction:
                if (toolActionProcess is not null)
                {
                    toolAction.Stop();
                    toolActionProcess.Stop();
                }
                toolActionProcess = StartCountdown(toolAction);
                break;
        }
    }

    public AbilityData GetAbilityData<T>() where T : IAbility =>
        Lookup<T>()?.GetData() ?? throw new InvalidOperationException($"Ability {typeof(T).Name} not found!");

    public void EvolveAbility<T>() where T : IAbility => (Lookup<T>() as IEvolved)?.Evolve();

    public void UnlockAbility<T>() where T : IAbility => (Lookup<T>() as ILockable)?.Unlock();

    public void HighLightAbility<T>(bool active) where T : IAbility
    {
        if (Lookup<T>() is { } ability)
            OnAbilityHighlight?.Invoke(ability.GetData().id, active);
    }

    public void SetLock(bool active) => locked = active;

    public void DoShockWave() => OnShockWaveUsed?.Invoke();

    protected override void OnCreate() => _instance.Value = this;

    IAbility? Lookup<T>() => abilityList.GetValueOrDefault(typeof(T));

    Routine StartCountdown(TimeAbility ability) => StartRoutine(ability.Process(Wait.Seconds(CountdownStepSeconds)));
}
