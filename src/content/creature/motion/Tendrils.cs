namespace Vorn.Content;

/// <summary>
/// Beaded threads of light that trail from the object. Each knot is sprung towards its place in a slow wave, the
/// more weakly the further down it is, so the threads lag, swing and stream with whatever the object does.
/// </summary>
sealed class Tendrils : Effect
{
    const int Threads = 12, Knots = 14;
    const float ShortestLink = 0.11f, LongestLink = 0.17f;
    const float RootSpring = 70, TipSpring = 7, Drag = 4.5f;
    const float RootWidth = 0.05f, TipWidth = 0.014f;
    const float FloorClearance = 0.03f;
    const int KnotsPerBead = 3;

    /// <summary>How much of what lies behind they hide. Pure light would take on the colour of the floor.</summary>
    const float Cover = 0.4f;

    /// <summary>The springs are stable up to this step; in a longer frame the threads just move more slowly.</summary>
    const float LongestStep = 1 / 30f;

    readonly Vector3[] places = new Vector3[Threads * Knots], speeds = new Vector3[Threads * Knots];
    float beat;
    bool hangs;

    public override Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(Knots * LongestLink + 1));

    /// <param name="ground">Stands on the floor, facing the way that the object does.</param>
    /// <param name="bristle">See <see cref="Stance.Bristle"/>.</param>
    /// <param name="phase">Of the wave, in radians.</param>
    public void Swing(Transform ground, float bristle, float phase)
    {
        var (step, floor) = (Math.Min(Time.Delta, LongestStep), ground.Position.Y + FloorClearance);
        for (var thread = 0; thread < Threads; thread++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (thread + 0.5f) / Threads);
            var outward = ground.Rotation * new Vector3(sin, 0, 0.6f * cos - 0.5f);
            var link = float.Lerp(ShortestLink, LongestLink, Noise.Hash(thread, 0)) * Transform.Scale.X;
            var rest = places[thread * Knots] = Transform.ToWorld(new(0.17f * sin, -0.2f, 0.36f * cos - 0.1f));
            for (var knot = 1; knot < Knots; knot++)
            {
                var (i, share) = (thread * Knots + knot, knot / (Knots - 1f));
                var (sway, drift) = MathF.SinCos(phase - 0.55f * knot + 2.4f * thread);
                var wave = new Vector3(sway, 0, drift) * (0.15f + 0.5f * share);
                var heading = outward * (0.15f + 1.6f * bristle) + Vector3.Down * (1 - 2 * bristle * share) + wave;
                rest += (rest.Y > floor ? heading : outward + wave).Normalized * link;

                var spring = float.Lerp(RootSpring, TipSpring, MathF.Sqrt(share));
                speeds[i] += ((rest - places[i]) * spring - speeds[i] * Drag) * step;
                var place = hangs ? places[i - 1] + (places[i] + speeds[i] * step - places[i - 1]).ClampedTo(link * 1.2f) : rest;
                places[i] = place with { Y = Math.Max(place.Y, floor) };
            }
        }

        (hangs, beat) = (true, phase);
    }

    public override void Sketch(QuadList quads, in Viewpoint view)
    {
        var (light, size) = (Ink(Color) with { W = Color.A * Cover }, Transform.Scale.X);
        for (var first = 0; first < places.Length; first += Knots)
        {
            (Vector3 Side, Vector4 Ink) last = default;
            for (var knot = 0; knot < Knots; knot++)
            {
                var (i, share) = (first + knot, knot / (Knots - 1f));
                var along = places[Math.Min(i + 1, first + Knots - 1)] - places[Math.Max(i - 1, first)];
                var width = float.Lerp(RootWidth, TipWidth, share) * size;
                var side = Vector3.Cross(along, places[i] - view.Eye).Normalized * (width / 2);

                // Light runs down each thread in pulses.
                var pulse = 0.8f + 0.2f * MathF.Sin(2 * beat - 0.8f * knot + first);
                var ink = light * (pulse * NearFade(view, places[i], 0.8f));
                if (knot > 0)
                {
                    quads.Quad(
                        new(places[i - 1] - last.Side, new(-1, 0), last.Ink), new(places[i] - side, new(-1, 0), ink),
                        new(places[i] + side, new(1, 0), ink), new(places[i - 1] + last.Side, new(1, 0), last.Ink));
                }

                var bead = (0.015f + 0.03f * share * pulse) * size;
                var sparkle = new Vector4(new Vector3(ink.Length() * 0.2f), 0);
                if (knot % KnotsPerBead == (Knots - 1) % KnotsPerBead)
                    quads.Spot(places[i], view.Right * bead, view.Up * bead, ink + sparkle);
                last = (side, ink);
            }
        }
    }
}
