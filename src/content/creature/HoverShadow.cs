namespace Vorn.Content;

/// <summary>A soft patch of dark on the floor, which shows where a thing lies, or what it hovers over.</summary>
sealed class HoverShadow : Effect
{
    const float Clearance = 0.03f;

    public HoverShadow() => (Additive, Color) = (false, Color.Black.WithAlpha(0.5f));

    public float Radius { get; init; } = 1.3f;

    public override Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(Radius, Clearance, Radius));

    public override void Sketch(QuadList quads, in Viewpoint view) =>
        quads.Spot(Transform.Position + Vector3.Up * Clearance, Vector3.Right * Radius, Vector3.Forward * Radius, Ink(Color));
}
