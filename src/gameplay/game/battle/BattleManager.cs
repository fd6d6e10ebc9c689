namespace Vorn.Gameplay;

public readonly record struct BattleInfo(int difficulty, int buttonsCount);

/// <summary>
/// The rules of the catch battle: press every button, paying the difficulty in energy for each. The difficulty rises with
/// the catches that follow each other, to at most <see cref="MostDifficulty"/>, and falls back after
/// <see cref="CalmSeconds"/> without one. The battle view registers the buttons and applies the outcome; the scene decides
/// what calls <see cref="StartBattle"/>.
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

    public event Action<BattleInfo>? OnBattlePrepared;
    public event Action? OnBattleStarted;
    public event Action<int>? OnBattleStepDone;
    public event Action? OnEnergyEnded;
    public event Action? OnBattleWon;
    public event Action? OnBattleSurrended;

#pragma warning disable CS0067 // For a battle that ends undecided; every one so far is won or given up.
    public event Action? OnBattleEnded;
#pragma warning restore CS0067

    /// <summary>What each spark of the next battle will cost.</summary>
    public int NextDifficulty => DifficultyAfter(CatchesBefore + 1);

    /// <summary>What the whole of the next battle will cost.</summary>
    public int NextPrice => NextDifficulty * totalButtonsIds.Count;

    /// <summary>What the sparks still to strike in this battle cost.</summary>
    public int PriceLeft => currBattleDifficulty * currButtonsIds.Count;

    // A press is paid only if the rest of the battle can be paid too: energy spent on a battle that must be given up anyway
    // would be lost without a word.
    bool CanPay => ConsumablesController.GetConsumableCount(GameData.energyId) >= PriceLeft;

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

    /// <summary>Draws the player to the place in front of the creature, unless that is already under way.</summary>
    public void PrepareBattle(Transform playerPlace)
    {
        if (!isApproaching)
            StartRoutine(Approach(playerPlace));
    }

    public void StartBattle()
    {
        currButtonsIds.Clear();
        currButtonsIds.AddRange(totalButtonsIds);
        playerCatchCount++;
        catchesInARow = CatchesBefore + 1;
        lastCatch = Time.Now;
        currBattleDifficulty = DifficultyAfter(catchesInARow);
        OnBattlePrepared?.Invoke(new BattleInfo(currBattleDifficulty, totalButtonsIds.Count));
        OnBattleStarted?.Invoke();
        if (!CanPay)
            OnEnergyEnded?.Invoke();
    }

    public void HandleBattleButtonClick(int id)
    {
        if (!currButtonsIds.Contains(id))
            return;

        if (!CanPay)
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

    public void InterruptBattle() => OnBattleSurrended?.Invoke();

    public void WonBattle() => OnBattleWon?.Invoke();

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

    IEnumerator Approach(Transform playerPlace)
    {
        isApproaching = true;
        if (PlayerBehaviour.SetToPoint(playerPlace, TaskPriorityEnum.Default, ApproachSpeedFactor))
            yield return new WaitWhile(() => PlayerBehaviour.IsMovingProcess);
        isApproaching = false;
    }
}
