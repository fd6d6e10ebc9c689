namespace Vorn.Gameplay;

public readonly record struct BattleInfo(int difficulty, int buttonsCount);

/// <summary>
/// The rules of the catch battle: press every button, paying the difficulty in energy for each. The battle view registers
/// the buttons and applies the outcome; the scene decides what calls <see cref="StartBattle"/>.
/// </summary>
public sealed class BattleManager : Component
{
    const float DifficultyPerCatch = 0.5f;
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

    bool CanPay => ConsumablesController.GetConsumableCount(GameData.energyId) >= currBattleDifficulty;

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
        currBattleDifficulty = (int)MathF.Ceiling(++playerCatchCount * DifficultyPerCatch);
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
