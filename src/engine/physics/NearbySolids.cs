namespace Vorn.Engine;

/// <summary>What stopped a moving shape, and the direction in which it pushes back.</summary>
readonly record struct Blocker(Collider Solid, Vector3 Normal);

/// <summary>
/// The solids around something that is about to move, and the moves that respect them. Every move here is swept,
/// so nothing passes through anything, however thin or fast.
/// </summary>
sealed class NearbySolids
{
    /// <summary>The distance kept from every solid. It leaves room for rounding, and for gliding over seams.</summary>
    public const float Skin = 0.02f;

    const float Still = 1e-5f;
    const int MaxSlides = 4;

    readonly List<Collider> solids = new(64);

    /// <summary>Collects the solids within <paramref name="reach"/> of a shape, except the mover's own.</summary>
    public void Gather(in Shape shape, float reach, Transform mover)
    {
        solids.Clear();
        foreach (var collider in PhysicsWorld.Current.Near(shape.Bounds.Grown(reach + Skin)))
        {
            if (!collider.IsTrigger && !collider.Transform.IsUnder(mover))
                solids.Add(collider);
        }
    }

    /// <summary>Moves a shape in a straight line until something stops it.</summary>
    public Blocker? Advance(ref Shape shape, Vector3 motion)
    {
        var distance = motion.Length();
        if (distance < Still)
            return null;

        var direction = motion / distance;
        Blocker? blocker = null;
        foreach (var solid in solids)
        {
            // What would only brush the skin, such as the next tile of a flat floor, is not in the way.
            if (Sweep.UntilGap(shape, direction, distance, solid.Filed, Skin, out var free, out var normal)
                && Sweep.UntilGap(shape, direction, float.PositiveInfinity, solid.Filed, Skin / 2, out _, out _))
                (distance, blocker) = (free, new Blocker(solid, normal));
        }

        shape = shape.MovedBy(direction * distance);
        return blocker;
    }

    /// <summary>Moves a shape, sliding along whatever it meets, and returns the first such thing.</summary>
    /// <param name="shape">What moves.</param>
    /// <param name="motion">Where it wants to go.</param>
    /// <param name="level">Treats every slope as an upright wall, so that sliding never climbs.</param>
    public Blocker? Slide(ref Shape shape, Vector3 motion, bool level = false)
    {
        Blocker? first = null;
        var (wanted, lastNormal) = (motion, Vector3.Zero);
        for (var i = 0; i < MaxSlides && Vector3.Dot(motion, wanted) > 0; i++)
        {
            var from = shape.Center;
            if (Advance(ref shape, motion) is not { } blocker)
                break;

            first ??= blocker;
            var normal = level ? blocker.Normal.Flat.Normalized : blocker.Normal;
            motion -= shape.Center - from;
            motion -= normal * Vector3.Dot(motion, normal);

            // Sliding off one face back into the one before leaves only the crease between them.
            if (Vector3.Dot(motion, lastNormal) < -Still)
            {
                var crease = Vector3.Cross(normal, lastNormal).Normalized;
                motion = crease * Vector3.Dot(motion, crease);
            }

            lastNormal = normal;
        }

        return first;
    }

    /// <summary>
    /// Eases a shape out of solids that came to it or that it was put into, by at most <paramref name="limit"/> in all.
    /// The push is swept too: a shape squeezed against a wall stays on its own side of that wall.
    /// </summary>
    public void PushOut(ref Shape shape, float limit)
    {
        foreach (var solid in solids)
        {
            var (gap, normal) = Separation.Between(shape, solid.Filed);
            if (gap > Skin * 0.9f)
                continue;

            var push = MathF.Min(Skin - gap, limit);
            Slide(ref shape, normal * push);
            limit -= push;
        }
    }
}
