/*
 * Asks for one straight line between each pair of neighbouring points, so three points give two
 * lines and a single point draws nothing.
 */
namespace Vorn.Engine;

/// <summary>A ribbon through points in world space.</summary>
public sealed class LineRenderer : Effect
{
    public LineRenderer() => Additive = false;

    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 0.1f;

    public override Bounds Bounds
    {
        get
        {
            // Starting from the first point keeps the object's own position out of the box, unless
            // there are no points.
            var bounds = Bounds.Around(Points.Count > 0 ? Points[0] : Transform.Position, Vector3.Zero);
            foreach (var point in Points)
                bounds = bounds.Including(point);
            return bounds.Grown(Width);
        }
    }

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public override void Sketch(QuadList quads, in Viewpoint view)
    {
        for (var i = 1; i < Points.Count; i++)
            quads.Line(view, Points[i - 1], Points[i], Width, Ink(Color));
    }
}
