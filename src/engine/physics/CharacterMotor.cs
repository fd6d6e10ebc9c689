namespace Vorn.Engine;

/// <summary>
/// An upright capsule that walks: it slides along walls, climbs steps and slopes and keeps to the ground going down.
/// It moves only when told to, from wherever its transform is, so a script or a lift may place it at any time.
/// </summary>
public sealed class CharacterMotor : CapsuleCollider
{
    /// <summary>A longer move is made in strides of this length, so that each gains no more height than a step.</summary>
    const float Stride = 0.25f;

    const float MaxPush = 0.5f;
    const float MaxFallSpeed = 40;

    /// <summary>An edge that pushes back more sideways than this is slipped off, not stood on.</summary>
    const float LeastSupport = 0.05f;

    const float Negligible = 1e-4f;

    readonly NearbySolids solids = new();
    Shape capsule;
    float fallSpeed;

    /// <summary>How far above the capsule's tip the ground touches it: more than 0 on a slope or the edge of a step.</summary>
    float footing;

    /// <summary>Raised after a move for the wall that first stood in its way.</summary>
    public event Action<Collider>? Bumped;

    /// <summary>The highest step that can be climbed; at most the radius.</summary>
    public float StepHeight { get; set; } = 0.35f;

    /// <summary>The steepest slope that can be stood on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    public bool IsGrounded { get; private set; }

    /// <summary>How fast the last move really went.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Walks for this frame at a level velocity, and falls when there is no ground.</summary>
    public void Walk(Vector3 velocity)
    {
        fallSpeed = MathF.Min(MaxFallSpeed, (IsGrounded ? 0 : fallSpeed) - Physics.Gravity.Y * Time.Delta);
        Move((velocity with { Y = -fallSpeed }) * Time.Delta);
    }

    /// <summary>Moves as far along <paramref name="motion"/> as the solids allow. A disabled motor stays put.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning)
            return;

        capsule = Shape;
        var placed = capsule.Center;
        solids.Gather(capsule, MaxPush, Transform);
        solids.PushOut(ref capsule, MaxPush);

        var start = capsule.Center;
        var strides = Math.Max(1, (int)MathF.Ceiling(motion.Length() / Stride));
        Collider? wall = null;
        for (var i = 0; i < strides; i++)
        {
            solids.Gather(capsule, Stride + StepHeight, Transform);
            var met = StrideAhead(motion.Flat / strides);
            wall ??= met;
            RiseOrFall(motion.Y / strides);
        }

        Velocity = Time.Delta > 0 ? (capsule.Center - start) / Time.Delta : default;
        if (capsule.Center != placed)
            Transform.Position += capsule.Center - placed;
        if (wall is not null)
            Bumped?.Invoke(wall);
    }

    /// <summary>Goes straight ahead, or up, ahead and down again if that gets farther. Returns what stayed in the way.</summary>
    Collider? StrideAhead(Vector3 motion)
    {
        var before = capsule;
        var wall = solids.Slide(ref capsule, motion, level: true)?.Solid;
        if (wall is null || !IsGrounded)
            return wall;

        var climber = before;
        solids.Advance(ref climber, Vector3.Up * StepHeight);
        var higherWall = solids.Slide(ref climber, motion, level: true)?.Solid;
        var landing = solids.Advance(ref climber, Vector3.Down * (climber.Center.Y - before.Center.Y + StepHeight));
        if (landing is not { } ground || !CanStandOn(ground))
            return wall;

        // Measured between the places touched, or the round foot would roll up a ledge of twice the height.
        var climb = climber.Center.Y + FootingOn(ground) - before.Center.Y - footing;
        var gain = Vector3.Dot(climber.Center - capsule.Center, motion.Normalized);

        // A gain within the skin, with nothing climbed, is only a squeeze that the next move would push back out.
        var leastGain = climber.Center.Y - before.Center.Y > Negligible ? Negligible : NearbySolids.Skin;
        if (climb > StepHeight + Negligible || gain < leastGain)
            return wall;

        capsule = climber;
        return higherWall;
    }

    void RiseOrFall(float rise)
    {
        // Whoever stood on the ground reaches a step down for it, and so walks down stairs without falling off each one.
        var lowered = capsule;
        var reach = MathF.Max(-rise, IsGrounded ? StepHeight : NearbySolids.Skin);
        if (rise <= 0 && solids.Advance(ref lowered, Vector3.Down * reach) is { } ground && CanStandOn(ground))
        {
            (capsule, footing, IsGrounded) = (lowered, FootingOn(ground), true);
            return;
        }

        // Two steep faces can hold the capsule between them. That is ground too, or it would be stuck there, falling.
        var height = capsule.Center.Y;
        var held = solids.Slide(ref capsule, Vector3.Up * rise) is not null && height - capsule.Center.Y < Negligible;
        (footing, IsGrounded) = (0, held && rise < 0);
    }

    float FootingOn(Blocker ground) => (capsule.Radius + NearbySolids.Skin) * (1 - ground.Normal.Y);

    /// <summary>On the edge of a box, it is the slope of the face on top that counts.</summary>
    bool CanStandOn(Blocker ground)
    {
        var flatness = ground.Normal.Y;
        ref readonly var solid = ref ground.Solid.Filed;
        for (var axis = 0; axis < 3 && !solid.IsRound; axis++)
        {
            var lean = Vector3.Dot(ground.Normal, solid.Axis(axis));
            if (MathF.Abs(lean) > LeastSupport)
                flatness = MathF.Max(flatness, solid.Axis(axis).Y * MathF.Sign(lean));
        }

        return ground.Normal.Y > LeastSupport && flatness >= MathF.Cos(SlopeLimit * Maths.DegToRad) - Negligible;
    }
}
