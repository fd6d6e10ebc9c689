namespace Vorn.Gameplay;

/// <summary>
/// The reactor in the scene. Its item id must be <see cref="WorldIds.Reactor"/> and its key the battery. Its animator, on the
/// same object, needs the triggers "turn_on" and "apply"; the start-up clip must call <see cref="StopSound"/> at its end, or the
/// tutorial never goes on.
/// </summary>
public sealed class ReactorView : ApplicableObject
{
    const float BoostDelaySeconds = 1;
    const float SlotDrainSeconds = 0.1f;
    const float FlareSeconds = 3;

    /// <summary>In fill order. A boost needs every one busy, so there are as many as a main quest asks for.</summary>
    public required ToolPartSlot[] slots { get; init; }

    /// <summary>The effect of the running reactor.</summary>
    public required SceneObject workingSource { get; init; }

    public string takeBatterySoundRef { get; init; } = WorldSounds.BatteryPut;
    public string reactorBurstSoundRef { get; init; } = WorldSounds.ReactorBoost;
    public string reactorStartSoundRef { get; init; } = WorldSounds.ReactorStart;

    public bool isWorking { get; private set; }
    public bool IsApplyProceed { get; private set; }

    /// <summary>A boost has started.</summary>
    public event Action? OnWorkBenchActivated;

    /// <summary>The reactor has started up, during the tutorial.</summary>
    public event Action? OnBeginWorking;

    public override void Activate()
    {
        ListKeyItems();
        isActive = true;
        ActivateMarker();
    }

    public override void Deactivate()
    {
        isActive = false;
        DeactivateMarker();
    }

    /// <summary>Ends at once: the slot is filled when the quest has counted the battery.</summary>
    public override bool Apply()
    {
        EndApply();
        return true;
    }

    /// <summary>Fills the free ones among the first so many slots.</summary>
    public void SetProgress(int progress)
    {
        foreach (var slot in slots.Take(progress).Where(slot => !slot.isBusy))
        {
            TurnOn();
            slot.SetBusy(true);
            if (slot.isBusy)
                Play(takeBatterySoundRef);
        }
    }

    /// <summary>Boosts, if every slot is busy.</summary>
    public void ActivateBoost()
    {
        if (slots.All(slot => slot.isBusy))
            StartRoutine(ApplyProcess());
    }

    public void TurnOn()
    {
        if (isWorking)
            return;

        isWorking = true;
        selfAnim?.SetTrigger(WorldAnimations.TurnOn);
    }

    /// <summary>Makes the reactor look dead.</summary>
    public void TurnOff()
    {
        selfAnim?.Rebind();
        workingSource.SetActive(false);
    }

    /// <summary>Animation event: the start-up begins.</summary>
    public void PlaySound() => Play(reactorStartSoundRef);

    /// <summary>Animation event: the start-up is over and the reactor runs.</summary>
    public void StopSound()
    {
        isWorking = true;
        if (GameStateBody.Current.tutorialManager.IsTutorial)
            OnBeginWorking?.Invoke();
        workingSource.SetActive(true);
    }

    /// <summary>Animation event: starts the flare. The flare's own clip must not call it, or it would repeat for ever.</summary>
    public void BeginAnimation()
    {
        IsApplyProceed = true;
        selfAnim?.SetTrigger(WorldAnimations.Apply);
    }

    /// <summary>Animation event: the flare is over.</summary>
    public void EndAnimation() => IsApplyProceed = false;

    protected override void OnCreate()
    {
        selfAnim = Object.Get<Animator>();
        foreach (var slot in slots)
            slot.SetBusy(false);
        Activate();
    }

    void Play(string sound) => SoundEvents.Play(sound, Transform.Position);

    IEnumerator ApplyProcess()
    {
        OnWorkBenchActivated?.Invoke();
        yield return Wait.Seconds(BoostDelaySeconds);

        isActive = false;
        foreach (var slot in slots)
        {
            slot.SetBusy(false);
            yield return Wait.Seconds(SlotDrainSeconds);
        }

        Play(reactorBurstSoundRef);
        selfAnim?.SetTrigger(WorldAnimations.Apply);
        yield return Wait.Seconds(FlareSeconds);

        // The marker stays off until the next main quest asks for batteries.
        isActive = true;
    }
}
