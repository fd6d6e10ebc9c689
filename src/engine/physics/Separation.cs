namespace Vorn.Engine;

/// <summary>How two shapes stand to each other.</summary>
/// <param name="Gap">The distance between their surfaces; negative when they overlap.</param>
/// <param name="Normal">The way to move the first shape so that the gap grows fastest.</param>
readonly record struct Separation(float Gap, Vector3 Normal)
{
    /// <summary>Shorter vectors have no direction worth trusting.</summary>
    const float Tiny = 1e-4f;

    /// <summary>Exact when either shape is round. Between two boxes the sign is exact and the gap never too large.</summary>
    public static Separation Between(in Shape a, in Shape b)
    {
        var between = a.IsRound ? FromCoreToLine(b, a) : b.IsRound ? -FromCoreToLine(a, b) : Vector3.Zero;
        var distance = between.Length();
        var cores = distance > Tiny ? new Separation(distance, between / distance) : OnWidestAxis(a, b);
        return cores with { Gap = cores.Gap - a.Radius - b.Radius };
    }

    /// <summary>The shortest vector from the core of a box to the core line of a round shape.</summary>
    static Vector3 FromCoreToLine(in Shape box, in Shape round)
    {
        var middle = box.ToLocal(round.Center - box.Center);
        var along = box.ToLocal(round.Up);

        // The squared distance falls and then rises along the line, and its slope is linear between the places where the
        // line crosses a face's plane. So narrowing to the two places around the lowest point leaves one interpolation.
        var (low, high) = (-round.Extents.Y, round.Extents.Y);
        var (lowSlope, highSlope) = (Slope(box, low), Slope(box, high));
        if (lowSlope >= 0 || highSlope <= 0)
            return box.ToWorld(Offset(box, lowSlope >= 0 ? low : high));

        for (var face = 0; face < 6; face++)
        {
            var axis = face / 2;
            var crossing = ((face % 2 == 0 ? 1 : -1) * box.Extents[axis] - middle[axis]) / along[axis];
            if (!(crossing > low && crossing < high))
                continue;

            var slope = Slope(box, crossing);
            if (slope < 0)
                (low, lowSlope) = (crossing, slope);
            else
                (high, highSlope) = (crossing, slope);
        }

        return box.ToWorld(Offset(box, float.Lerp(low, high, lowSlope / (lowSlope - highSlope))));

        Vector3 Offset(in Shape box, float t) => middle + along * t - box.ClampToCore(middle + along * t);

        float Slope(in Shape box, float t) => Vector3.Dot(Offset(box, t), along);
    }

    /// <summary>The separating-axis test on the two cores: six face normals and nine pairs of edges.</summary>
    static Separation OnWidestAxis(in Shape a, in Shape b)
    {
        var widest = new Separation(float.NegativeInfinity, Vector3.UnitY);
        for (var i = 0; i < 3; i++)
        {
            Widen(ref widest, a, b, b.Axis(i));
            Widen(ref widest, a, b, a.Axis(i));
            for (var j = 0; j < 3; j++)
                Widen(ref widest, a, b, Vector3.Cross(a.Axis(i), b.Axis(j)));
        }

        return widest;
    }

    static void Widen(ref Separation widest, in Shape a, in Shape b, Vector3 axis)
    {
        if (axis.LengthSquared() < Tiny)
            return;

        axis = Vector3.Normalize(axis);
        var offset = Vector3.Dot(a.Center - b.Center, axis);
        var gap = MathF.Abs(offset) - a.CoreReach(axis) - b.CoreReach(axis);
        if (gap > widest.Gap)
            widest = new Separation(gap, offset < 0 ? -axis : axis);
    }
}
