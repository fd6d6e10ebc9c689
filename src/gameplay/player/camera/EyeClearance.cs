namespace VornGame;

/// <summary>
/// Keeps the eyes clear of what lies straight ahead. The body's capsule keeps walls at arm's length, but a wall's pillars,
/// pipes and trim stand out from it, and seen that close they fill the screen with one flat colour. So near a wall the
/// camera on this object draws back along the view, never further than stays inside the body's own reach.
/// </summary>
public sealed class EyeClearance : Component
{
    /// <summary>About the size of the camera's near plane.</summary>
    const float ProbeRadius = 0.1f;

    /// <summary>How fast the eyes come forward again once the way ahead is clear, in metres a second.</summary>
    const float ReturnSpeed = 1.5f;

    /// <summary>How near to the eyes a collider ahead may come.</summary>
    public float clearance { get; init; } = 0.75f;

    /// <summary>The farthest that the eyes draw back: less than the body's radius, so that they never meet what is behind.</summary>
    public required float mostDrawBack { get; init; }

    /// <summary>How far the eyes are drawn back now.</summary>
    public float DrawBack { get; private set; }

    // After the body has moved, by the walk or by a script, and the view has turned.
    protected override void LateUpdate()
    {
        var pivot = Transform.Parent ?? throw new InvalidOperationException("The eyes need a head to draw back from.");
        var needed = Physics.SphereCast(pivot.Position, ProbeRadius, pivot.Forward, out var ahead, clearance, hitTriggers: false)
            ? Math.Clamp(clearance - ProbeRadius - ahead.Distance, 0, mostDrawBack)
            : 0;
        DrawBack = needed >= DrawBack ? needed : Maths.MoveTowards(DrawBack, needed, ReturnSpeed * Time.Delta);
        Transform.LocalPosition = Vector3.Back * DrawBack;
    }
}
