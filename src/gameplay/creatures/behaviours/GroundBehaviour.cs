namespace VornGame.Bots;

/// <summary>A behaviour that moves over the navigation mesh.</summary>
public abstract class GroundBehaviour : MoveBehaviour
{
    public Transform[] points { get; protected set; } = [];

    public Transform? target { get; protected set; }

    public Transform? playerTransform { get; private set; }

    public float sqrDistance { get; private set; } = 100;

    public void SetPlayerTransform(Transform? tform, float sqr) => (playerTransform, sqrDistance) = (tform, sqr);

    public override void MoveToTarget(Transform? target) => movement.SetDestination(target, isFlight: false);
}

/// <summary>Walks to the targets that it is given, and can leave by one of its points.</summary>
public class WalkingBehaviour : GroundBehaviour
{
    public event Action? StartDespawnEvent;

    public virtual void SetPoints(Transform[] points) => this.points = points;

    /// <summary>Draws a point, but takes the first that is nearer: a random way out that tends to be close.</summary>
    public override void SetDespawnPoint()
    {
        if (points.Length == 0)
            return;

        var drawn = Rng.Rules.Pick(points);
        target = Array.Find(points, point => DistanceTo(point) < DistanceTo(drawn)) ?? drawn;
        MoveToTarget(target);
        StartDespawnEvent?.Invoke();
    }

    float DistanceTo(Transform point) => Vector3.Distance(point.Position, Transform.Position);
}
