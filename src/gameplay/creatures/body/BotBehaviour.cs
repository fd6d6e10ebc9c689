using static VornGame.Bots.BehaviourType;

namespace VornGame.Bots;

/// <summary>
/// The creature's body: it acts out the states that <see cref="BotsController"/> decides on. It sits on the root of the
/// creature's template, whose origin is where the creature looks from, with a collider, a <see cref="NavAgent"/> and no
/// need for a rigid body. The two detectors are children with trigger colliders.
/// </summary>
public sealed partial class BotBehaviour : Component
{
    const float WalkAnimationSpeed = 0.5f;
    const float NormalAnimationSpeed = 1;
    const float ChaseAnimationSpeed = 1.25f;

    VornParams vornParams = new();
    BotParameters? tuning;
    bool isPlayerVisible;

    /// <summary>What the state asks of the navigation, before the base speed scales it.</summary>
    (float Speed, float Turn) pace;

    public event Action<BehaviourType>? ChangeTypeEvent;
    public event Action? OnPlayerDetected;
    public event Action? OnPlayerCatched;
    public event Action<Transform?>? OnTargetReached;

    public required BotAnimator animator { get; init; }
    public required BotMovement movement { get; init; }

    /// <summary>Where the player is put for the battle.</summary>
    public required Transform playerTrigger { get; init; }

    public required FlyingBehaviour flightBehaviour { get; init; }
    public required AttackBehaviour attackBehaviour { get; init; }
    public required PatrolBehaviour patrolBehaviour { get; init; }
    public required ChaseBehaviour chaseBehaviour { get; init; }

    /// <summary>The ring in which the creature senses the player without seeing.</summary>
    public required ObjectDetector outerDetector { get; init; }

    /// <summary>The ring in which it catches. Keep it small enough not to reach through a wall.</summary>
    public required ObjectDetector innerDetector { get; init; }

    public MoveBehaviour currentBehaviour { get => field ??= patrolBehaviour; private set; }

    public Transform? target { get; private set; }

    public Transform? playerTransform { get; private set; }

    /// <summary>Scales every move, as the tuning now has it: 1 moves at the tuned speeds, 0 holds the creature still.</summary>
    public float baseSpeed => tuning?.directionalSpeed ?? 1;

    public float angularSpeed { get; private set; } = 90;

    Collider botCollider => field ??= Object.Require<Collider>();

    public void Init(VornParams vornParams) => this.vornParams = vornParams;

    public void SetParameters(BotParameters botParams, VornParams vornParams)
    {
        Init(vornParams);
        (tuning, angularSpeed) = (botParams, botParams.rotateAngleSpeed);
        pace = (vornParams.patrolSpeed, vornParams.angularSpeed);
        ApplySpeed();
    }

    /// <summary>Moves at the pace the state asked for, scaled by the base speed as the tuning now has it.</summary>
    public void ApplySpeed() => currentBehaviour.SetSpeed(pace.Speed * baseSpeed, pace.Turn);

    public void SetPoints(Transform[] walkingPointsArray, Transform[]? flightPointsArray)
    {
        patrolBehaviour.SetPoints(walkingPointsArray);
        flightBehaviour.SetPoints(flightPointsArray);
    }

    public void SetWalkingParameters(Transform? playerTransform, float sqrDistance)
    {
        this.playerTransform = playerTransform;
        patrolBehaviour.SetPlayerTransform(playerTransform, sqrDistance);
        chaseBehaviour.SetPlayerTransform(playerTransform, sqrDistance);
    }

    public void SetPlayerVisible(bool visible) => isPlayerVisible = visible;

    public bool GetPlayerVisible() => isPlayerVisible;

    /// <summary>Takes up a state's solidity, movement, hover height and animation.</summary>
    public void SetType(BehaviourType botType)
    {
        botCollider.IsTrigger = botType switch
        {
            // The player is moved into the creature for a battle, and must be able to walk out of it afterwards.
            ATTACK or STUNNED or BATTLE => true,
            AWAKE or PATROL or SLEEP or IDLE or CHASE or WALK_TO_POINT or NOTICE => false,
            _ => botCollider.IsTrigger,
        };

        switch (botType)
        {
            case AWAKE:
                animator.Awakening();
                break;
            case PATROL:
                PrepareToWalk();
                ActivatePatrolMode();
                break;
            case WALK_TO_POINT:
                PrepareToWalk();
                break;
            case CHASE:
                movement.StartChecking();
                SetChaseBehaviour();
                ActivateChaseMode();
                break;
            case IDLE:
                movement.StopChecking();
                break;
            case SLEEP:
                Settle().Hibernation();
                break;
            case ATTACK_SHELTER:
                Settle().AttackObject();
                break;
            case ATTACK:
                Settle().AttackPlayer();
                break;
            case LOSE_TARGET:
                Settle().Confuse();
                break;
            case STUNNED:
                Settle().Shock();
                break;
            case NOTICE:
                SetInactive();
                animator.Notice();
                break;
            case BATTLE or PAUSE:
                SetInactive();
                break;
        }
    }

    /// <summary>Sets off after a target, at the pace of a chase if the controller is in one.</summary>
    public void SetTarget(Transform? newTarget, BehaviourType type, bool isPlayer)
    {
        target = newTarget;
        if (newTarget is null)
        {
            DropTarget();
            OnTargetReached?.Invoke(null);
            return;
        }

        var isChase = BotsController.CurrState == CHASE;
        var stride = !isPlayer ? WalkAnimationSpeed : isChase ? ChaseAnimationSpeed : NormalAnimationSpeed;
        Pace(vornParams.GetSpeed(isChase), vornParams.angularSpeed, stride);
        currentBehaviour.MoveToTarget(newTarget);
        ChangeTypeEvent?.Invoke(isPlayer ? type : PATROL);
    }

    /// <summary>Holds the creature still, with no destination.</summary>
    public void SetInactive()
    {
        StopChecking();
        Pace(0, 0, NormalAnimationSpeed);
    }

    public void StopChecking()
    {
        currentBehaviour.Stop();
        movement.StopChecking();
    }

    /// <summary>Plays the recovery from a stun.</summary>
    public void SetActive() => animator.DoActive();

    /// <summary>Walks to the tour's next point.</summary>
    public void SetPatrolRandomPoint()
    {
        HandOverTo(patrolBehaviour);
        SetTarget(patrolBehaviour.GetNextPoint(), PATROL, isPlayer: false);
    }

    public void ActivatePatrolMode()
    {
        SetPatrolRandomPoint();
        movement.SetToLand(vornParams.flyHeight);
    }

    public void ActivateChaseMode()
    {
        HandOverTo(chaseBehaviour);
        SetTarget(playerTransform, CHASE, isPlayer: true);
        movement.SetToLand(vornParams.flyHeight);
    }

    public void SetPatrolBehaviour()
    {
        if (currentBehaviour != patrolBehaviour)
            SetNewBehaviour(patrolBehaviour);
        currentBehaviour.Activate();
    }

    public void SetChaseBehaviour()
    {
        if (currentBehaviour != chaseBehaviour)
            SetNewBehaviour(chaseBehaviour);
    }

    public void SetNewBehaviour(MoveBehaviour newBehaviour)
    {
        currentBehaviour.Deactivate();
        currentBehaviour = newBehaviour;
        currentBehaviour.Activate();
    }

    protected override void OnCreate()
    {
        foreach (var behaviour in (IBehaviour[])[flightBehaviour, attackBehaviour, patrolBehaviour, chaseBehaviour])
        {
            behaviour.Init(animator, movement);
            ChangeTypeEvent += behaviour.SetType;
        }

        IdleTimerEndEvent += flightBehaviour.CheckIdle;
        SetIdleTimerEvent += flightBehaviour.SetTimer;
        ReachPatrolPointEvent += SetPatrolRandomPoint;
        outerDetector.OnDetectedObject += () => OnPlayerDetected?.Invoke();
        innerDetector.OnDetectedObject += () => OnPlayerCatched?.Invoke();
        SetPatrolBehaviour();
    }

    void PrepareToWalk()
    {
        movement.StartChecking();
        movement.Activate();
        SetPatrolBehaviour();
    }

    /// <summary>Stops and sinks to the ground, for an animation that is played on the spot.</summary>
    BotAnimator Settle()
    {
        SetInactive();
        movement.SetToLand(vornParams.groundHeight);
        return animator;
    }

    /// <summary>Makes a behaviour current without switching either on or off.</summary>
    void HandOverTo(MoveBehaviour behaviour)
    {
        if (currentBehaviour != behaviour)
            currentBehaviour.Stop();
        currentBehaviour = behaviour;
    }

    void Pace(float speed, float turn, float stride)
    {
        pace = (speed, turn);
        currentBehaviour.SetSpeed(speed * baseSpeed, turn, stride);
    }

    void DropTarget()
    {
        target = null;
        currentBehaviour.MoveToTarget(null);
        currentBehaviour.Stop();
    }
}
