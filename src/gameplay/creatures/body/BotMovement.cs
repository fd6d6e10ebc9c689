using R3;

namespace VornGame.Bots;

/// <summary>
/// Drives the creature's <see cref="NavAgent"/>: sends it after a target, reports arrivals, and eases its hover height.
/// The agent's stopping distance sets how near counts as arrived; the hover height is part of that distance.
/// </summary>
public sealed partial class BotMovement : Component
{
    const float PollSeconds = 0.2f;
    const float ArrivalSlack = 1.1f;
    const float HoverStep = 0.05f;

    Vector3 destinationPoint;
    float stopDistanceSqr = 1;
    IDisposable? disposable;
    Routine? landingNewRoutine;

    /// <summary>Raised at every poll for as long as the creature is at its destination.</summary>
    public event Action? ReachTargetEvent;

    /// <summary>Raised when a change of hover height, or a landing, has ended.</summary>
    public event Action? ReachEarthEvent;

    /// <summary>By default the agent on this object.</summary>
    public NavAgent agent { get => field ??= Object.Require<NavAgent>(); init; }

    public bool isUpdateRotation { get; init; } = true;

    public bool isUpdatePosition { get; init; } = true;

    public BotParametersObject? botParameters { get; init; }

    /// <summary>The target being followed.</summary>
    public Transform? destinationTransform { get; private set; }

    /// <summary>Whether the creature is really there, and not merely as near as there is a way.</summary>
    public bool IsAtDestination => Vector3.DistanceSquared(selfTransform.Position, destinationPoint) <= stopDistanceSqr;

    Transform selfTransform => Transform;

    public void StartChecking()
    {
        disposable?.Dispose();
        disposable = Ticks.Every(PollSeconds).Subscribe(_ => CheckDestination());
    }

    public void StopChecking()
    {
        disposable?.Dispose();
        destinationTransform = null;
        CheckAndStopWalkingRoutine();
        CheckAndStopLandingRoutine();
    }

    /// <summary>Follows a transform. With none, the creature stops and counts as having arrived where it stands.</summary>
    public void SetDestination(Transform? point, bool isFlight)
    {
        CheckAndStopWalkingRoutine();
        destinationTransform = point;
        if (point is not null)
        {
            SetDestinationPosition(point.Position, isFlight);
            return;
        }

        destinationPoint = selfTransform.Position;
        Stop();
    }

    public void SetDestinationPosition(Vector3 point, bool isFlight)
    {
        if (isFlight)
        {
            agent.Enabled = false;
            return;
        }

        destinationPoint = point;
        if (onAir)
            StartLanding();
        else
            SetPoint();
    }

    public void SetPoint()
    {
        (agent.Enabled, agent.IsStopped, agent.AutoBraking) = (true, false, false);
        agent.SetDestination(destinationPoint);
    }

    public void Stop()
    {
        if (agent.IsRunning)
            agent.IsStopped = true;
    }

    public void Activate()
    {
        (onAir, agent.Enabled, agent.IsStopped) = (false, true, false);
        agent.ResetPath();
    }

    public void SetNavMesh(float speed, float angularSpeed) => (agent.Speed, agent.AngularSpeed) = (speed, angularSpeed);

    /// <summary>Eases to a hover height.</summary>
    public void SetToLand(float value)
    {
        landingNewRoutine?.Stop();
        landingNewRoutine = StartRoutine(Landing(value));
    }

    protected override void OnCreate()
    {
        (agent.TurnsObject, agent.MovesObject) = (isUpdateRotation, isUpdatePosition);
        stopDistanceSqr = agent.StoppingDistance * agent.StoppingDistance * ArrivalSlack;
    }

    protected override void OnDisable() => StopChecking();

    void CheckDestination()
    {
        if (destinationTransform.IsLive && destinationTransform.Position != destinationPoint)
        {
            destinationPoint = destinationTransform.Position;
            SetPoint();
        }

        // Getting as near as there is a way counts too, or a point behind a closed gate would hold the creature for ever.
        if (IsAtDestination || agent.HasArrived)
            ReachTargetEvent?.Invoke();
    }

    IEnumerator Landing(float needHeight)
    {
        while (MathF.Abs(agent.BaseOffset - needHeight) > HoverStep)
        {
            agent.BaseOffset = Maths.MoveTowards(agent.BaseOffset, needHeight, HoverStep);
            yield return Wait.EndOfFrame;
        }

        agent.BaseOffset = needHeight;
        ReachEarthEvent?.Invoke();
    }
}
