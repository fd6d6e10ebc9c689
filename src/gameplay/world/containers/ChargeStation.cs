namespace Vorn.Gameplay;

/// <summary>
/// Stores energy, hands the player as much as fits, and refills one unit at a time. Its animator, on the same object, needs the
/// trigger "apply" and a charging clip that starts by calling <see cref="ActivatedObject.BeginInteraction"/> and ends by calling
/// <see cref="ActivatedObject.EndInteraction"/>.
/// </summary>
public sealed class ChargeStation : ActivatedObject
{
    /// <summary>What the tutorial's first charge gives, whatever the station holds: a full tool.</summary>
    public const int TutorialCharge = 20;

    const float WalkSpeedFactor = 1.5f;

    Vector3 chargeViewBaseScale;
    Animator? animator;
    Routine? runProcess;
    Routine? chargeProcess;

    /// <summary>Where the player stands to charge. Without it the station gives nothing.</summary>
    public Transform? animPoint { get; init; }

    /// <summary>Seconds of game time for each unit of the refill.</summary>
    public required int timeToCharge { get; init; }

    public required int maxChargeValue { get; init; }

    /// <summary>The gauge, built full. It is scaled along its x axis.</summary>
    public required Transform chargeValueView { get; init; }

    /// <summary>The blocking collider; off while the player stands at the station.</summary>
    public required Collider objectCollider { get; init; }

    /// <summary>The sound event of the station's hum, if it has one.</summary>
    public string chargeSound { get; init; } = "";

    public int currChargeValue { get; private set; }

    public override void Init()
    {
        ActivateMarker();
        SetCharge(maxChargeValue);
        isActive = true;
        SoundEvents.Play(chargeSound, Transform.Position);
        chargeProcess ??= StartRoutine(ChargeProcess());
    }

    public override void Activate() => ActivateMarker();

    public override void Deactivate() => DeactivateMarker();

    public override void Run()
    {
        runProcess?.Stop();
        runProcess = StartRoutine(RunProcess());
    }

    public override void Stop()
    {
        TryReleaseCharge();
        chargeProcess?.Stop();
        chargeProcess = StartRoutine(ChargeProcess());
    }

    /// <summary>Adds one unit at once, if there is room.</summary>
    public void AccumulateCharge()
    {
        if (currChargeValue >= maxChargeValue)
            return;

        SetCharge(currChargeValue + 1);
        isActive = true;
    }

    public void TryReleaseCharge()
    {
        if (currChargeValue <= 0)
            return;

        var missing = ConsumablesController.GetMissingConsumableNumber(GameData.energyId);
        var amount = Math.Min(missing, currChargeValue);
        if (DialogManager.CurrentStep == DialogStep.enable_tool)
        {
            DialogManager.ActivateStep(DialogStep.use_charger);
            amount = TutorialCharge;
        }

        if (amount <= 0)
            return;

        ConsumablesController.HandleConsumableChange(GameData.energyId, amount, ChangeType.INCREASE);
        WorldQuestEvents.Collected(this, GameData.energyId, amount, WorldIds.ChargeStation);
        SetCharge(currChargeValue - missing);
    }

    protected override void OnCreate()
    {
        chargeViewBaseScale = chargeValueView.LocalScale;
        animator = Object.Get<Animator>();
    }

    void SetCharge(int charge)
    {
        currChargeValue = Math.Clamp(charge, 0, maxChargeValue);
        chargeValueView.LocalScale = chargeViewBaseScale with { X = chargeViewBaseScale.X * currChargeValue / maxChargeValue };
    }

    IEnumerator RunProcess()
    {
        BeginAction();
        isActive = false;

        if (animPoint is not null)
        {
            // The walk there goes round the station, which it must still find in the way.
            if (PlayerBehaviour.SetToPoint(animPoint, TaskPriorityEnum.Default, WalkSpeedFactor))
                yield return new WaitWhile(() => PlayerBehaviour.IsMovingProcess);

            objectCollider.Enabled = false;

            animator?.SetTrigger(WorldAnimations.Apply);
            PlayerBehaviour.PlayAnimState(HandsStates.Charge, 1);
            yield return AnimationEnd();
            Stop();
        }

        objectCollider.Enabled = true;
        runProcess = null;
        EndAction();
    }

    IEnumerator ChargeProcess()
    {
        isActive = currChargeValue > 0;
        while (currChargeValue < maxChargeValue)
        {
            yield return Wait.Seconds(timeToCharge);
            AccumulateCharge();
        }
    }
}
