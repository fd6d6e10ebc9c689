namespace Vorn.Gameplay;

/// <summary>Walks the player into and out of shelters, and announces each stage to the creature and the game screen.</summary>
public sealed class ShelterController : MonoSingleton<ShelterController>
{
    const int StageMarkerLength = 23;

    /// <summary>Of game time; any walk in or out takes well under this.</summary>
    const float LongestWalkSeconds = 3;

    Shelter? m_CurrShelter;
    Routine? m_ShelterProcess;
    bool m_IsShelterProcess;

    public Transform? m_PlayerTransform { get; set; }

    /// <summary>The speed factor of the walk in. The walk out is always at normal speed.</summary>
    public float m_MoveSpeedCoef { get; init; } = 1;

    /// <summary>The speed factor of the hands on the way in.</summary>
    public float m_AnimSpeedCoef { get; init; } = 1;

    /// <summary>Seconds of game time that the door is given to open.</summary>
    public float m_ProcessDelay { get; init; } = 1;

    /// <summary>True while the player is on the way in or out.</summary>
    public static bool IsShelterProcess => I is { m_IsShelterProcess: true };

    public event Action? OnShelterEnterStarted;

    /// <summary>Raised as the entry begins, with the point from which a creature would attack.</summary>
    public event Action<Transform>? OnShelterEntered;

    public event Action? OnShelterEnterEnded;
    public event Action? OnShelterLeaveStarted;
    public event Action? OnShelterLeaveEnded;

    /// <summary>The shelter that the player is entering, hiding in or leaving.</summary>
    public static Shelter? GetCurrentShelter() => I?.m_CurrShelter;

    public static void ShelterEnter(Shelter? shelter)
    {
        if (shelter is null || I is not { m_IsShelterProcess: false } self)
            return;

        self.m_CurrShelter = shelter;
        self.OnShelterEnterStarted?.Invoke();
        self.Run(self.EnterProcess(shelter));
    }

    public static void ShelterLeave()
    {
        if (I is { m_IsShelterProcess: false, m_CurrShelter: { } shelter } self)
            self.Run(self.ExitProcess(shelter));
    }

    /// <summary>Abandons an entry or exit where it stands and gives the controls back.</summary>
    public void BreakProcess()
    {
        if (!m_IsShelterProcess)
            return;

        m_ShelterProcess?.Stop();
        ForgetProcess();
        m_CurrShelter?.EndAction();
        m_CurrShelter?.EnableCollider(true);
    }

    public void SetPlayer(Transform? player) => m_PlayerTransform = player ?? m_PlayerTransform;

    protected override void Start()
    {
        OnShelterEnterEnded += () =>
            PlayerBehaviour.ActivateShelterMode(true, m_CurrShelter?.InnerPoint.Rotation ?? Quaternion.Identity);
        OnShelterLeaveEnded += () => PlayerBehaviour.ActivateShelterMode(false, Quaternion.Identity);
    }

    void Run(IEnumerator process)
    {
        m_IsShelterProcess = true;
        m_ShelterProcess = StartRoutine(process);
    }

    void ForgetProcess()
    {
        m_ShelterProcess = null;
        m_IsShelterProcess = false;
    }

    IEnumerator EnterProcess(Shelter shelter)
    {
        LogStage('0');
        OnShelterEntered?.Invoke(shelter.AttackPoint);
        ConsumablesController.HandleConsumableChange(GameData.energyId, shelter.cost, ChangeType.DECREASE);
        var walk = WalkTo(shelter.StartPoint, m_MoveSpeedCoef);
        LogStage('1');
        shelter.EnableCollider(false);
        shelter.BeginAction();
        yield return walk;

        LogStage('2');
        PlayerBehaviour.PlayAnimState(HandsStates.TakeItem, m_AnimSpeedCoef);
        yield return new WaitWhile(() => PlayerBehaviour.IsAnimationProcess);

        LogStage('3');
        shelter.Open();
        yield return Wait.Seconds(m_ProcessDelay);

        LogStage('4');
        PlayerBehaviour.PlayAnimState(HandsStates.ShelterIn, m_AnimSpeedCoef);
        yield return WalkTo(shelter.InnerPoint, m_MoveSpeedCoef);

        LogStage('5');
        CloseBehindPlayer(shelter, showTool: false, OnShelterEnterEnded);
        ForgetProcess();
        LogStage('6');
    }

    IEnumerator ExitProcess(Shelter shelter)
    {
        OnShelterLeaveStarted?.Invoke();
        shelter.BeginAction();
        shelter.EnableCollider(false);
        shelter.Open();
        yield return Wait.Seconds(m_ProcessDelay);

        PlayerBehaviour.PlayAnimState(HandsStates.ShelterOut, 1);
        yield return WalkTo(shelter.OuterPoint, 1);

        CloseBehindPlayer(shelter, showTool: true, OnShelterLeaveEnded);
        m_CurrShelter = null;
        ForgetProcess();
    }

    /// <summary>
    /// A walk that cannot start leaves nothing to wait for, so the process still runs to its end. Nor does one that cannot
    /// arrive hold it for good: the hands may give the controls back on the way, and the body then stands off whatever it
    /// touches, such as the vorn beside the door.
    /// </summary>
    static WaitWhile WalkTo(Transform point, float speedFactor)
    {
        PlayerBehaviour.SetToPoint(point, TaskPriorityEnum.Default, speedFactor);
        var end = Time.Now + LongestWalkSeconds;
        return new(() => PlayerBehaviour.IsMovingProcess && Time.Now < end);
    }

    static void CloseBehindPlayer(Shelter shelter, bool showTool, Action? ended)
    {
        shelter.Close();
        GameStateBody.Current.toolManager.ShowTool(showTool);
        shelter.EnableCollider(true);
        ended?.Invoke();
        shelter.EndAction();
    }

    static void LogStage(char digit)
    {
        var marker = new string(digit, StageMarkerLength).RichText().Rainbow().Bold();
        Log.Warning($"{nameof(EnterProcess).RichText().InMaroon().Bold()} {marker}");
    }
}
