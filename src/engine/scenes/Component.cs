namespace Vorn.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. It pays only for the per-frame calls it overrides.</summary>
public abstract class Component
{
    SceneObject? owner;
    Action? whenDestroyed;
    List<Routine>? routines;
    bool created, started, dying;

    public SceneObject Object
    {
        get => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");
        internal set => owner = owner is null ? value : throw new InvalidOperationException($"{this} is attached already.");
    }

    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch. Routines go on while it is off; they end when the object is switched off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (owner is not null)
                RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on an active object: true from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The per-phase lists that hold this component.</summary>
    internal Phase Listed { get; set; }

    /// <summary>Runs <paramref name="steps"/> up to its first yield now, and on from there as its waits end.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps, this);
        if (!Object.IsActive || dying)
        {
            Log.Warning("A routine cannot start on an inactive object.", this);
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static routine => routine.IsDone);
        routines.Add(routine);
        RoutineScheduler.Current.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Runs <paramref name="cleanUp"/> after <see cref="OnDestroy"/>: the place to undo a subscription.</summary>
    public void WhenDestroyed(Action cleanUp) => whenDestroyed += cleanUp;

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Destroy() => Demolition.Schedule(DestroyNow, 0);

    public void DestroyNow()
    {
        TearDown();
        Object.Remove(this);
    }

    public override string ToString() => $"{owner} ({GetType().Name})";

    /// <summary>Called once, when the object is first active, even while the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, at the start of the first frame that finds the component running.</summary>
    protected virtual void Start() { }

    /// <summary>Called before every physics step.</summary>
    protected virtual void PhysicsUpdate() { }

    protected virtual void Update() { }

    /// <summary>Called after the frame's routines, agents and animations have moved things.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a component that was created. It is still live during the call.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>The engine's own call for navigation agents, after the routines.</summary>
    private protected virtual void UpdateAgent() { }

    internal static string MethodOf(Phase phase) => phase switch
    {
        Phase.Physics => nameof(PhysicsUpdate),
        Phase.Update => nameof(Update),
        Phase.Agents => nameof(UpdateAgent),
        _ => nameof(LateUpdate),
    };

    /// <summary>Makes the call of a phase. A component that has stopped answers false, and leaves that phase's list.</summary>
    internal bool Call(Phase phase)
    {
        if (!IsRunning)
        {
            Listed &= ~phase;
            return false;
        }

        Log.Guard(this, CallOf(phase));
        return true;
    }

    internal void Create()
    {
        if (created || dying || !Object.IsActive)
            return;
        created = true;
        Log.Guard(this, static component => component.OnCreate());
    }

    internal void RefreshRunning()
    {
        if (!Object.IsActive)
            StopAllRoutines();

        var shouldRun = created && Enabled && Object.IsActive && !dying;
        if (IsRunning == shouldRun)
            return;

        IsRunning = shouldRun;
        if (!shouldRun)
        {
            Log.Guard(this, static component => component.OnDisable());
            return;
        }

        if (started)
            ComponentCalls.Current.Enlist(this);
        else
            ComponentCalls.Current.QueueStart(this);
        Log.Guard(this, static component => component.OnEnable());
    }

    internal void RunStart()
    {
        if (started || !IsRunning)
            return;
        started = true;
        ComponentCalls.Current.Enlist(this);
        Log.Guard(this, static component => component.Start());
    }

    internal void NotifyFocus(bool focused)
    {
        Log.Guard(() => OnFocusChanged(focused));
        Log.Guard(() => OnPauseChanged(!focused));
    }

    internal void NotifyQuit() => Log.Guard(OnQuit);

    internal void TearDown()
    {
        if (dying)
            return;

        dying = true;
        RefreshRunning();
        StopAllRoutines();
        if (created)
            Log.Guard(this, static component => component.OnDestroy());
        foreach (var cleanUp in Delegate.EnumerateInvocationList(whenDestroyed))
            Log.Guard(cleanUp);
        whenDestroyed = null;
        IsDestroyed = true;
    }

    static Action<Component> CallOf(Phase phase) => phase switch
    {
        Phase.Physics => static component => component.PhysicsUpdate(),
        Phase.Update => static component => component.Update(),
        Phase.Agents => static component => component.UpdateAgent(),
        _ => static component => component.LateUpdate(),
    };
}
