namespace VornGame.Bots;

/// <summary>Tours the patrol points in a random order, moving on at each arrival. With no points it stands still.</summary>
public sealed class PatrolBehaviour : WalkingBehaviour
{
    readonly List<Transform> totalPoints = [], usedPoints = [], unUsedPoints = [];

    public int totalPointsCount => totalPoints.Count;

    public override void Init(BotAnimator animator, BotMovement movement)
    {
        base.Init(animator, movement);
        movement.ReachTargetEvent += ChooseNextPoint;
    }

    /// <summary>Starts a new tour. Its first point is chosen now, but a leg under way is walked to its end.</summary>
    public override void SetPoints(Transform[] points)
    {
        base.SetPoints(points);
        totalPoints.Clear();
        totalPoints.AddRange(points);
        unUsedPoints.Clear();
        UpdatePoints(resetTarget: true);
    }

    /// <summary>Puts every point back among those still to visit.</summary>
    public void UpdatePoints(bool resetTarget)
    {
        unUsedPoints.AddRange(totalPoints);
        usedPoints.Clear();
        if (!resetTarget)
            return;

        target = null;
        CheckNextPoint();
    }

    /// <summary>Makes sure that there is a target, if there are any points at all.</summary>
    public void CheckNextPoint()
    {
        if (unUsedPoints.Count == 0)
            UpdatePoints(resetTarget: false);
        if (unUsedPoints.Count > 0)
            target ??= Rng.Rules.Pick(unUsedPoints);
    }

    public Transform? GetNextPoint()
    {
        if (unUsedPoints.Count == 0)
            target = null;
        CheckNextPoint();
        return target;
    }

    public void ChooseNextPoint()
    {
        if (!isActive || behaviourType != BehaviourType.PATROL)
            return;

        if (target is not null)
        {
            unUsedPoints.Remove(target);
            usedPoints.Add(target);
            target = null;
        }

        CheckNextPoint();
        MoveToTarget(target);
    }
}
