/*
 * Checks the geometry that effects produce. A test adds an effect to the run, lets time pass, and
 * asks through Sketch for the quads that the effect would draw for the camera, then counts them or
 * tests their corners. Debug lines are checked through the stage instead.
 */
namespace Vorn.Engine.Tests;

public sealed class EffectTests : IDisposable
{
    readonly TestRun run = new();
    readonly Camera camera;

    public EffectTests() => camera = run.Add(new Camera(), new(0, 0, -30));

    [Fact]
    public void Particles_flow_from_the_first_frame_and_live_out_their_time_after_a_stop()
    {
        var snow = run.Add(new ParticleEmitter { Rate = 50, Lifetime = 2 });
        // A rate of 50 with a lifetime of 2 s settles at 100 particles. They must be there before
        // any frame has run, so the emitter starts as if it had been running already.
        Assert.InRange(Sketch(snow).Count, 98, 100);

        snow.Stop();
        run.Run(seconds: 1);
        // One second after the stop, the half born in the last second before it is still alive.
        Assert.InRange(Sketch(snow).Count, 48, 51);

        run.Run(seconds: 1.1f);
        Assert.Equal(0, Sketch(snow).Count);
    }

    [Fact]
    public void A_burst_waits_for_play_and_can_be_fired_again()
    {
        var sparks = run.Add(new ParticleEmitter { Rate = 0, Burst = 12, Lifetime = 1, PlayOnEnable = false });

        for (var shot = 0; shot < 2; shot++)
        {
            Assert.Equal(0, Sketch(sparks).Count);
            sparks.Play();
            run.Run(seconds: 0.5f);
            Assert.Equal(12, Sketch(sparks).Count);
            // Together with the 0.5 s above this exceeds the lifetime of 1 s, so the next shot
            // starts from an empty emitter.
            run.Run(seconds: 0.6f);
        }
    }

    [Fact]
    public void No_effect_draws_outside_the_bounds_by_which_it_is_culled()
    {
        Effect[] effects =
        [
            new ParticleEmitter { Rate = 200, Area = new(2, 0, 1), Acceleration = new(1, -9, 0), Sway = 0.5f },
            new LightBeam { Length = 8, Angle = 50 },
            new LineRenderer { Points = { new(1, 2, 3), new(-4, 0, 9) }, Width = 1 },
        ];

        Assert.All(effects, effect =>
        {
            // The odd position and rotation make sure that bounds are compared in world space.
            run.Add(effect, new(3, 1, 0)).Transform.Rotate(30, 70, 10);
            var vertices = Sketch(effect).Vertices.ToArray();
            // Without this, an effect that drew nothing would pass the next check.
            Assert.NotEmpty(vertices);
            Assert.All(vertices, vertex => Assert.True(effect.Bounds.Grown(0.001f).Contains(vertex.Position)));
        });
    }

    [Fact]
    public void A_debug_line_lasts_for_its_time_or_else_for_one_frame()
    {
        DebugLines.Draw(Vector3.Zero, Vector3.One, Color.Red);
        DebugLines.Draw(Vector3.Zero, Vector3.One, Color.Blue, seconds: 1);
        var drawn = 0;

        // The count is taken while the frame draws, when both lines must be there; after the frame
        // only the timed one may remain.
        run.Runtime.Frame(0.1f, () => drawn = Stage.Current.DebugLines.Lines.Count);
        Assert.Equal((2, Color.Blue), (drawn, Assert.Single(Stage.Current.DebugLines.Lines).Color));

        run.Run(seconds: 1);
        Assert.Empty(Stage.Current.DebugLines.Lines);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Each call fills a new list, so counts from separate calls do not add up.
    /// </summary>
    QuadList Sketch(Effect effect)
    {
        var quads = new QuadList();
        effect.Sketch(quads, camera.Viewpoint);
        return quads;
    }
}
