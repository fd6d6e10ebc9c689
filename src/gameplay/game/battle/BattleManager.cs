namespace Vorn.Gameplay;

public readonly record struct BattleInfo(int difficulty, int buttonsCount);

/// <summary>
/// The rules of the catch battle: press every button, paying the difficulty in energy for each. The price is fixed at the
/// catch, so that what the catch says and what the fight takes are the same. It rises with the catches that follow each other,
/// to at most <see cref="MostDifficulty"/>, and falls back after <see cref="CalmSeconds"/> without one. The battle view
/// registers the buttons and applies the outcome; the scene decides what calls <see cref="StartBattle"/>.
/// </summary>
public sealed class BattleManager : Component
{
    const float DifficultyPerCatch = 0.5f;

    /// <summary>A fight never costs more than half a full multitool, so a full one always pays for two.</summary>
    public const int MostDifficulty = 2;

    /// <summary>The game seconds without a catch after which the price of a fight falls back to the first.</summary>
    public const float CalmSeconds = 180;

    const float ApproachSpeedFactor = 4f;
    const float TurnDegreesPerSecond = 150f;
    const float FacingTolerance = 5f;

    static readonly PerRun<BattleManager?> Current = new();

    readonly List<int> totalButtonsIds = [];
    readonly List<int> currButtonsIds = [];
    Transform? playerTransform;
    Transform? enemyTransform;
    int currBattleDifficulty = 1;
    int playerCatchCount;
    int catchesInARow;
    double lastCatch = double.NegativeInfinity;
    bool isApproaching;

    /// <summary>Whether the price of the last catch is set and its fight not yet over.</summary>
    bool isQuoted;

    public event Action<BattleInfo>? OnBattlePrepared;
    public event Action? OnBattleStarted;
    public event Action<int>? OnBattleStepDone;
    public event Action? OnEnergyEnded;
    public event Action? OnBattleWon;
    public event Action? OnBattleSurrended;

#pragma warning disable CS0067 // For a battle that ends undecided; every one so far is won or given up.
    public event Action? OnBattleEnded;
#pragma warning restore CS0067

    /// <summary>What each spark of the fight costs: the one at hand once a catch has set it, else the next.</summary>
    public int Difficulty => isQuoted ? currBattleDifficulty : DifficultyAfter(CatchesBefore + 1);

    /// <summary>What the whole fight costs, as <see cref="Difficulty"/>.</summary>
    public int Price => Difficulty * totalButtonsIds.Count;

    /// <summary>What a fight after this one will cost, if it comes before the calm has set the price back.</summary>
    public int PriceAfter => DifficultyAfter((isQuoted ? catchesInARow : CatchesBefore) + 1) * totalButtonsIds.Count;

    /// <summary>What a fight costs after a calm.</summary>
    public int CalmPrice => DifficultyAfter(1) * totalButtonsIds.Count;

    /// <summary>What the sparks still to strike in this battle cost.</summary>
    public int PriceLeft => currBattleDifficulty * currButtonsIds.Count;

    /// <summary>Whether a fight is on: from its start to its outcome.</summary>
    public bool IsFighting { get; private set; }

    // A press is paid only if the rest of the battle can be paid too: energy spent on a battle that must be given up anyway
    // would be lost without a word.
    public bool CanPayTheRest => ConsumablesController.CanPay(GameData.energyId, PriceLeft);

    int CatchesBefore => Time.Now - lastCatch > CalmSeconds ? 0 : catchesInARow;

    static int DifficultyAfter(int catches) => Math.Min(MostDifficulty, (int)MathF.Ceiling(catches * DifficultyPerCatch));

    protected override void OnCreate() => Current.Value = this;

    protected override void OnDestroy()
    {
        if (Current.Value == this)
            Current.Value = null;
    }

    public static void RegisterButton(BattleButton b)
    {
        if (Current.Value?.totalButtonsIds is { } ids && !ids.Contains(b.ID))
            ids.Add(b.ID);
    }

    /// <summary>Does nothing: a button stays in the battle for the whole scene.</summary>
    public static void UnRegisterButton(BattleButton b) { }

    public void SetTransforms(Transform player, Transform enemy) => (playerTransform, enemyTransform) = (player, enemy);

    /// <summary>
    /// The player is caught: sets the fight's price, and draws the player to the place in front of the creature unless that
    /// is already under way.
    /// </summary>
    public void PrepareBattle(Transform playerPlace)
    {
        Quote();
        if (!isApproaching)
            StartRoutine(Approach(playerPlace));
    }

    /// <summary>
    /// Starts the fight of the last catch, at the price that the catch set. Only one fight follows each catch: a second start,
    /// in it or after it, changes nothing.
    /// </summary>
    public void StartBattle()
    {
        if (IsFighting || !isQuoted)
            return;

        IsFighting = true;
        currButtonsIds.Clear();
        currButtonsIds.AddRange(totalButtonsIds);
        playerCatchCount++;
        OnBattlePrepared?.Invoke(new BattleInfo(currBattleDifficulty, totalButtonsIds.Count));
        OnBattleStarted?.Invoke();
        if (!CanPayTheRest)
            OnEnergyEnded?.Invoke();
    }

    public void HandleBattleButtonClick(int id)
    {
        if (!IsFighting || !currButtonsIds.Contains(id))
            return;

        if (!CanPayTheRest)
        {
            OnEnergyEnded?.Invoke();
            return;
        }

        ConsumablesController.HandleConsumableChange(GameData.energyId, currBattleDifficulty, ChangeType.DECREASE);
        currButtonsIds.Remove(id);
        OnBattleStepDone?.Invoke(id);
        if (currButtonsIds.Count == 0)
            WonBattle();
    }

    /// <summary>Gives up, in the fight or instead of it.</summary>
    public void InterruptBattle()
    {
        End();
        OnBattleSurrended?.Invoke();
    }

    public void WonBattle()
    {
        End();
        OnBattleWon?.Invoke();
    }

    /// <summary>Turns the player, a step each frame, until the two face each other.</summary>
    public IEnumerator RotateToBot()
    {
        var step = Time.PhysicsStep * TurnDegreesPerSecond;
        while (playerTransform.IsLive && enemyTransform.IsLive)
        {
            var offset = (playerTransform.EulerAngles.Y - enemyTransform.EulerAngles.Y + 360f) % 360f;
            playerTransform.Rotate(0, offset <= 180f ? step : -step, 0);
            yield return null;
            if (MathF.Abs(offset - 180f) <= FacingTolerance)
                yield break;
        }
    }

    /// <summary>Counts a catch and sets its price, once for each catch.</summary>
    void Quote()
    {
        if (isQuoted)
            return;

        isQuoted = true;
        catchesInARow = CatchesBefore + 1;
        lastCatch = Time.Now;
        currBattleDifficulty = DifficultyAfter(catchesInARow);
    }

    void End()
    {
        (IsFighting, isQuoted) = (false, false);
        currButtonsIds.Clear();
    }

    IEnumerator Approach(Transform playerPlace)
    {
        isApproaching = true;
        if (PlayerBehaviour.SetToPoint(playerPlace, TaskPriorityEnum.Default, ApproachSpeedFactor))
            yield return new WaitWhile(() => PlayerBehaviour.IsMovingProcess);
        isApproaching = false;
    }
}
