namespace Vorn.Engine;

/// <summary>
/// Plays an <see cref="AnimationGraph"/>. Triggers take effect in the frame's animation step, in the order they were set.
/// Disabled, it stands still; with nothing left to move, it costs nothing.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>Ends a frame in which states lead to each other for ever without using up any time.</summary>
    const int MaxTransitionsPerStep = 64;

    static readonly PerRun<List<Animator>> moving = new(() => []);

    readonly Dictionary<AnimationId, float> parameters = [];
    readonly List<AnimationId> triggers = [];
    readonly Playhead head = new();
    bool bound;
    bool disturbed;

    /// <summary>
    /// Swapping it carries on at the same point of the state with the same name, or else enters the new default state.
    /// </summary>
    public AnimationGraph? Graph
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (bound)
                Swap();
        }
    }

    /// <summary>Multiplies the speed of every clip and fade.</summary>
    public float Speed { get; set => field = Math.Max(value, 0); } = 1;

    public AnimationState? State => head.State;

    /// <summary>Whether the animator has a place in the frame's step.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>The trigger stays set until a transition takes it. One that the graph does not know is ignored.</summary>
    public void SetTrigger(AnimationId trigger)
    {
        if (Graph?.TargetOf(trigger) is null)
            return;
        triggers.Remove(trigger);
        triggers.Add(trigger);
        Wake();
    }

    public void SetFloat(AnimationId parameter, float value)
    {
        if (GetFloat(parameter) == value)
            return;
        parameters[parameter] = value;
        Wake();
    }

    public float GetFloat(AnimationId parameter) => parameters.GetValueOrDefault(parameter);

    public void SetBool(AnimationId parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public bool GetBool(AnimationId parameter) => GetFloat(parameter) != 0;

    /// <summary>Enters a state from its start, whatever the transitions say.</summary>
    public void Play(AnimationId state)
    {
        Bind();
        if (Graph?.Find(state) is { } found)
            Enter(found);
        else
            Log.Warning("Asked to play a state that the graph does not have.", this);
    }

    /// <summary>Forgets all triggers and parameters, and shows the first pose of the default state at once.</summary>
    public void Rebind()
    {
        triggers.Clear();
        parameters.Clear();
        Bind();
        Restart();
    }

    /// <summary>Plays on by a stretch of time, running every cue on the way. The frame calls it; so may a skip button.</summary>
    public void Advance(float seconds)
    {
        Bind();
        disturbed = false;
        seconds *= Speed;
        for (var taken = 0; taken < MaxTransitionsPerStep && Graph is { } graph && head.State is { } state; taken++)
        {
            if (TakeTransition(graph, state))
                continue;
            var parameter = state.Parameter is { } id ? GetFloat(id) : 0;
            if (!head.Run(ref seconds, parameter) || head.State?.Next is not { } next)
                break;
            head.Show();
            Enter(Graph?.Find(next));
        }

        head.Show();
    }

    /// <summary>The frame's animation step.</summary>
    internal static void StepAll()
    {
        var animators = moving.Value;
        for (var i = 0; i < animators.Count; i++)
            Log.Guard(animators[i], static animator => animator.Step());

        animators.RemoveAll(static animator =>
            !(animator.IsMoving = animator.IsRunning && (animator.disturbed || !animator.head.IsAtRest)));
    }

    protected override void OnCreate() => Bind();

    protected override void OnEnable() => Wake();

    void Step()
    {
        if (IsRunning)
            Advance(Time.Delta);
    }

    bool TakeTransition(AnimationGraph graph, AnimationState from)
    {
        AnimationState? to = null;
        for (var i = 0; i < triggers.Count && to is null; i++)
        {
            if ((to = graph.Follow(from, triggers[i], this)) is not null)
                triggers.RemoveAt(i);
        }

        if ((to ?? graph.Follow(from, trigger: null, this)) is not { } target)
            return false;

        Enter(target);
        // The opening cues run now, since the next trigger may lead straight on.
        var none = 0f;
        head.Run(ref none, parameter: 0);
        return true;
    }

    /// <summary>Waits for the first use, so that the rest pose is the one in which the builder left the parts.</summary>
    void Bind()
    {
        if (bound)
            return;
        bound = true;
        head.Bind(Graph);
        Restart();
    }

    void Swap()
    {
        head.Bind(Graph);
        if (head.State is { } state && Graph?.Find(state.Id) is { } twin)
            head.Replace(twin);
        else
            Enter(Graph?.Default);
        Wake();
    }

    void Restart()
    {
        Enter(Graph?.Default);
        head.SkipFade();
        head.Show();
    }

    void Enter(AnimationState? state)
    {
        head.Enter(state, state?.Parameter is { } id ? GetFloat(id) : 0);
        Wake();
    }

    void Wake()
    {
        disturbed = true;
        if (IsMoving || !IsRunning)
            return;
        IsMoving = true;
        moving.Value.Add(this);
    }
}
