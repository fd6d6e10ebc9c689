using R3;

namespace Vorn.Gameplay;

/// <summary>Marks the start and the end of a round: from first leaving the safe room until death or the menu.</summary>
public sealed class RoundController : Component
{
    CompositeDisposable? disposables;

    public PointsParameters? pointsParameters { get; init; }
    public PlayerParameters? playerParameters { get; init; }

    /// <summary>Seconds of game time between two ticks.</summary>
    public int checkPeriod { get; init; } = 1;

    public event Action? OnRoundStarted;
    public event Action? OnRoundEnded;

    // A round keeps no score of its own (the wallet does), so these three are never raised.
    public event Action<int, int> GetBonusEvent { add { } remove { } }
    public event Action<int, int> GetCurrentRoundParametersEvent { add { } remove { } }
    public event Action<ConsumableInfo, int> AddPointsConsumableEvent { add { } remove { } }

    protected override void OnEnable() => disposables = [];

    protected override void OnDisable() => Dispose();

    public void StartRound() => ContinueRound();

    public void ContinueRound()
    {
        disposables?.Add(Ticks.Every(checkPeriod).Subscribe(_ => CheckTime()));
        OnRoundStarted?.Invoke();
    }

    public void PauseRound() => Dispose();

    /// <summary>Has the play energy and the records reported, so that the end panel is filled before it shows.</summary>
    public void StopRound()
    {
        EnergyController.CheckEnergy();
        DataController.GetRecords();
        OnRoundEnded?.Invoke();
        Dispose();
    }

    public void Dispose() => disposables?.Dispose();

    // Nor has it a time limit or a table of rewards, so these four do nothing.
    public void Init() { }
    public void CheckTime() { }
    public void AddPoints(int amount) { }
    public void AddPointsByName(string bonusName) { }
}
