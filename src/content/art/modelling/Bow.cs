namespace Vorn.Content;

/// <summary>A curve between two ends that is drawn towards a third point.</summary>
public readonly record struct Bow(Vector3 From, Vector3 Towards, Vector3 To)
{
    public Bow(Vector3 from, Vector3 to) : this(from, (from + to) / 2, to)
    {
    }

    public Vector3 At(float share) => Vector3.Lerp(Vector3.Lerp(From, Towards, share), Vector3.Lerp(Towards, To, share), share);

    /// <summary>The curve as it is for a side of 1, and its mirror image for -1.</summary>
    public Bow On(float side) =>
        new(From with { X = From.X * side }, Towards with { X = Towards.X * side }, To with { X = To.X * side });

    /// <summary>A point of an ellipse round the curve, whose first radius lies as nearly along X as it can.</summary>
    public Vector3 Around(float share, float degrees, Vector2 radii)
    {
        var along = Vector3.Lerp(Towards - From, To - Towards, share).Normalized;
        var up = Vector3.Cross(Vector3.Right, along).Normalized;
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        return At(share) + Vector3.Cross(along, up) * (sin * radii.X) + up * (cos * radii.Y);
    }
}
