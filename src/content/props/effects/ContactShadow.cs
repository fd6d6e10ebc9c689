namespace Vorn.Content;

/// <summary>Sets a prop on the floor. Only what belongs to a room casts a baked shadow, so the rest bring their own.</summary>
public static class ContactShadow
{
    const float Lift = 0.022f, Darkness = 0.8f;
    const int Corners = 12;

    static readonly Paint Shade = new(new(() => new() { Blend = Blend.Transparent, Unlit = true }), Color.Black);

    extension(ModelBuilder m)
    {
        /// <summary>Darkens the floor under a rounded footprint, fading out over some metres round it.</summary>
        public void Shadow(Vector3 center, float width, float depth, float spread = 0.3f)
        {
            var half = new Vector3(width / 2 - spread / 2, 0, depth / 2 - spread / 2);
            var middle = Vertex(default, Darkness);
            for (var corner = 0; corner < Corners; corner++)
            {
                var (inner, outer) = Spoke(corner);
                var (nextInner, nextOuter) = Spoke(corner + 1);
                m.DraftOf(Shade).Triangle(middle, inner, nextInner);
                m.DraftOf(Shade).Quad(inner, outer, nextOuter, nextInner);
            }

            (int Inner, int Outer) Spoke(int corner)
            {
                var outward = Vector3.FromYaw(360f * (corner + 0.5f) / Corners);
                var foot = Vector3.CopySign(half, outward);
                return (Vertex(foot, Darkness), Vertex(foot + outward * spread * 1.5f, 0));
            }

            int Vertex(Vector3 at, float alpha) =>
                m.Vertex(Shade with { Color = Color.Black.WithAlpha(alpha) }, center + at + Vector3.Up * Lift, Vector3.Up);
        }
    }
}
