namespace Vorn.Gameplay;

/// <summary>
/// Holds one multitool part behind a barrier: closed until the reactor opens it, then open, then empty for good.
/// </summary>
public sealed class WorkbenchColumn : ActivatedObject
{
    /// <summary>The tool stage at which this part is handed out; 0 for the part that enables the multitool.</summary>
    public int ID { get; init; }

    public required SceneObject barrier { get; init; }
    public required SceneObject toolPart { get; init; }

    /// <summary>The barrier went down (true) or up (false). For the column's <see cref="WorkbenchDisplay"/>.</summary>
    public event Action<bool>? OnOpenChanged;

    /// <summary>Whether the part was taken at an earlier tool stage.</summary>
    public bool IsSpent => ID < GameDataController.I.GetValues().toolProgressValue;

    public override void Init()
    {
        if (IsSpent)
            SetEmpty();
        else
            Deactivate();
        ActivateMarker();
    }

    public override void Activate() => SetOpen(true);

    public override void Deactivate() => SetOpen(false);

    public override void Run() => StartRoutine(RunProcess());

    public override void Stop() => isActive = false;

    public void SetEmpty()
    {
        toolPart.SetActive(false);
        SetOpen(true);
        Stop();
    }

    void SetOpen(bool open)
    {
        barrier.SetActive(!open);
        isActive = open;
        OnOpenChanged?.Invoke(open);
    }

    IEnumerator RunProcess()
    {
        BeginAction();
        PlayerBehaviour.PlayAnimState(HandsStates.Grab, 1);
        yield return new WaitWhile(() => PlayerBehaviour.IsAnimationProcess);
        toolPart.SetActive(false);
        Stop();
        EndAction();
    }
}
