namespace Vorn.Gameplay;

/// <summary>
/// The main gate out of a zone, with a sign that shows the points owned and the gate's state. It can be tapped only once the
/// <see cref="GatesController"/> has made it available. Its animator, on the same object, needs the trigger "open"; the
/// navigation obstacle that keeps the creature out may be anywhere below its parent.
/// </summary>
public sealed class Gate : ApplicableObject
{
    const float ColorFadeSeconds = 0.5f;

    Animator? animator;
    Transform? parentTransform;
    bool isActivated;
    GateState state;

    public static IReadOnlyDictionary<GateState, Color> stateColors { get; } = new Dictionary<GateState, Color>
    {
        [GateState.CLOSED] = Color.Hex(0xC80000),
        [GateState.AVAILABLE] = Color.Hex(0xC8B400),
        [GateState.OPENED] = Color.Hex(0x00B400),
    }.AsReadOnly();

    /// <summary>These block the way until the gate opens.</summary>
    public Collider[] colliders { get; init; } = [];

    /// <summary>Further animators that get the trigger "open".</summary>
    public List<Animator> linkedAnimators { get; init; } = [];

    public required WorldText pointsDisplayText { get; init; }
    public required WorldText gateStatusDisplayText { get; init; }
    public string openSoundRef { get; init; } = WorldSounds.MainGate;

    /// <summary>The player used the gate while it was available.</summary>
    public event Action<Gate>? OnGateOpenEvent;

    /// <summary>True once the gate has opened.</summary>
    public bool IsActivated() => isActivated;

    public override void Activate() => isActive = true;

    public override void Deactivate() => isActive = false;

    public override bool Apply()
    {
        if (state == GateState.AVAILABLE)
            OnGateOpenEvent?.Invoke(this);
        return true;
    }

    /// <summary>Shows the points and, when given a record, takes on its state.</summary>
    public void UpdateInfo(int currPoints, GateObjectInfo? info)
    {
        pointsDisplayText.Text = FormattableString.Invariant($"{currPoints}/{GameData.gatesScore[ZoneIndex]}");
        if (info is null || !stateColors.TryGetValue(info.state, out var color))
            return;
        if (state == info.state && state != GateState.CLOSED)
            return;

        state = info.state;
        pointsDisplayText.Object.SetActive(state != GateState.OPENED);
        if (state == GateState.AVAILABLE)
            Activate();
        else if (state == GateState.OPENED)
            OpenGate();

        gateStatusDisplayText.TweenColor(color, ColorFadeSeconds);
        gateStatusDisplayText.Text = state.ToString();
    }

    public void OpenGate()
    {
        if (isActivated)
            return;

        BeginApply();
        SoundEvents.Play(openSoundRef, Transform.Position);
        colliders.SetEnabled(false);
        animator?.SetTrigger(WorldAnimations.Open);
        OnGateOpenEvent = null;
        parentTransform?.Object.GetInChildren<NavObstacle>()?.Enabled = false;
        foreach (var linked in linkedAnimators)
            linked.SetTrigger(WorldAnimations.Open);

        isActivated = true;
        Deactivate();
        EndApply();
    }

    protected override void OnCreate() => Deactivate();

    protected override void Start()
    {
        Register();
        ActivateMarker();
        parentTransform = Transform.Parent;
        animator = Object.Get<Animator>();
        GatesController.RegisterGate(this);
    }
}
