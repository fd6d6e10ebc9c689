namespace Vorn.Engine;

/// <summary>The glow in the air round a lamp or an eye. The colour's alpha sets its strength.</summary>
public sealed class Halo : Effect
{
    const float CoreSize = 0.35f;

    /// <summary>In metres, whatever the object's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    public override Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(Radius));

    public override void Sketch(QuadList quads, in Viewpoint view)
    {
        var center = Transform.Position;
        var ink = Ink(Color) * NearFade(view, center, Radius * 3) / 2;
        if (ink == Vector4.Zero)
            return;

        // Drawn nearer and smaller to match, or the lamp's own housing and the wall behind would cut a hard edge into it.
        var shrink = 1 - Radius * 0.6f / Vector3.Distance(view.Eye, center);
        center = Vector3.Lerp(view.Eye, center, shrink);
        var radius = Radius * shrink;
        quads.Spot(center, view.Right * radius, view.Up * radius, ink);
        quads.Spot(center, view.Right * radius * CoreSize, view.Up * radius * CoreSize, ink);
    }
}
