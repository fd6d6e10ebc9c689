/*
 * Listens to what the mixer really puts out. Each test adds sources to a run, lets time pass, then
 * reads levels, jumps and wave counts from the recording, whose frames hold the left ear in X and
 * the right ear in Y. A large jump between neighbouring frames would be heard as a click, so
 * several tests bound it.
 */
namespace Vorn.Engine.Tests;

public sealed class MixTests : IDisposable
{
    /// <summary>A little over the steepest step of the default tone at full volume in one ear.</summary>
    const float SmoothJump = 0.012f;

    /// <summary>
    /// The run has to exist before the recording, and field initialisers run in this order.
    /// Constructing the recording is enough to attach it, as nothing here hands it over.
    /// </summary>
    readonly TestRun run = new();
    readonly MixRecording mix = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(48_000, 1f)]
    [InlineData(16_000, 1f)]
    [InlineData(22_050, 1.5f)]
    public void A_loop_keeps_its_pitch_at_any_rate_and_has_no_seam(int sampleRate, float pitch)
    {
        // The clip holds 200 × 0.1 = 20 whole waves, so its end meets its start and any jump at
        // the seam comes from the mixing. Pitch 1.5 should give 300 waves in the second.
        run.Add(new AudioSource { Clip = Tones.Sine(0.1f, sampleRate: sampleRate), Pitch = pitch, Loop = true }).Play();

        run.Run(seconds: 1);

        Assert.Equal(200 * pitch, mix.CountWaves(), 1f);
        Assert.InRange(mix.LargestJump, 0, SmoothJump);
        Assert.Equal(0.25f, mix.Peak, 0.002f);
    }

    [Fact]
    public void A_stereo_clip_keeps_its_sides()
    {
        var clip = AudioClip.Synthesize("right only", 1, channels: 2, fill: samples =>
        {
            // Samples of the two channels alternate, left first, so the odd ones are the right
            // side.
            for (var i = 1; i < samples.Length; i += 2)
                samples[i] = 0.5f;
        });
        run.Add(new AudioSource { Clip = clip }).Play();

        run.Run(seconds: 0.5f);

        Assert.Equal(new Vector2(0, 0.5f), mix.Frames[^1]);
    }

    [Fact]
    public void A_placed_sound_grows_as_it_nears_and_comes_from_its_side()
    {
        var listener = run.Add(new AudioListener());
        var source = run.Add(new AudioSource
        {
            Clip = Tones.Sine(1),
            Loop = true,
            SpatialBlend = 1,
            MaxDistance = 20,
        });
        source.Play();

        Vector2 HeardFrom(float x)
        {
            source.Transform.Position = new(x, 0, 0);
            run.Run(seconds: 0.25f);
            // Only the last 0.1 s of the 0.25 s counts, which leaves time for the change of place
            // to settle.
            return mix.Loudness(lastSeconds: 0.1f);
        }

        var (beyond, far, near) = (HeardFrom(21), HeardFrom(12), HeardFrom(3));
        // Turning the listener half round puts the same position on its left, so the louder ear
        // must swap.
        listener.Transform.Rotate(0, 180, 0);
        var turned = HeardFrom(3);

        Assert.Equal(Vector2.Zero, beyond);
        Assert.True(far.Y > 0.01f && near.Y > 3 * far.Y);
        Assert.True(near.Y > 3 * near.X && turned.X > 3 * turned.Y);
        Assert.InRange(mix.LargestJump, 0, SmoothJump);
    }

    [Fact]
    public void Changing_pausing_restarting_and_destroying_a_source_never_clicks()
    {
        // No whole number of waves fits in a step, so each change lands in mid-wave.
        var source = run.Add(new AudioSource { Clip = Tones.Sine(5, hertz: 101) });
        source.Play();
        // The order matters: volume and pause are each put back before the next change, and the
        // destruction comes last because nothing can follow it.
        Action[] changes =
        [
            () => source.Volume = 0, () => source.Volume = 1,
            () => AudioListener.Paused = true, () => AudioListener.Paused = false,
            () => source.Play(), source.Object.DestroyNow,
        ];

        foreach (var change in changes)
        {
            run.Run(seconds: 0.25f);
            change();
        }

        run.Run(seconds: 0.25f);
        // The lower bound proves that the tone was heard at all, since pure silence would also be
        // free of clicks.
        Assert.InRange(mix.LargestJump, 0.003f, SmoothJump);
        Assert.Equal(Vector2.Zero, mix.Loudness(lastSeconds: 0.1f));
    }

    [Fact]
    public void A_pile_of_loud_sounds_stays_below_full_scale_and_the_mix_recovers()
    {
        var source = run.Add(new AudioSource { Clip = Tones.Sine(1), Loop = true });
        source.Play();
        // The twelve tones start together and in phase, so with the loop they would add up to
        // 12.25 if nothing held them down.
        for (var i = 0; i < 12; i++)
            source.PlayOnce(Tones.Sine(0.3f, level: 1));

        run.Run(seconds: 2);

        Assert.InRange(mix.Peak, 0.9f, 0.99f);
        // The short tones end after 0.3 s. What remains is the loop, whose root mean square is its
        // level over √2, about 0.177.
        Assert.Equal(0.25f / MathF.Sqrt(2), mix.Loudness(lastSeconds: 0.1f).X, 0.001f);
    }

    [Fact]
    public void A_broken_clip_or_volume_silences_only_itself()
    {
        run.Add(new AudioSource { Clip = Tones.Sine(1) }).Play();
        run.Add(new AudioSource { Clip = Tones.Sine(1), Volume = float.NaN }).Play();
        run.Add(new AudioSource
        {
            Clip = AudioClip.Synthesize("broken", 1, samples => samples[0] = float.NaN),
        }).Play();

        // Only the bad sample is reported, and once; the volume that is not a number raises
        // nothing.
        Assert.IsType<InvalidDataException>(Assert.Single(run.Catch(runtime => runtime.Frame(run.FrameSeconds))));
        run.Run(seconds: 0.5f);

        Assert.Equal(0.25f, mix.Peak, 0.001f);
    }

    [Fact]
    public void An_ogg_file_decodes_to_its_tone()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "audio", "tone-400hz.ogg");
        var clip = AudioClip.FromOgg("tone", () => File.OpenRead(path), seconds: 0.5f, sampleRate: 16_000);

        run.Add(new AudioSource { Clip = clip }).Play();
        run.Run(seconds: 1);

        // The file holds 0.5 s at 400 Hz, so 200 waves are expected although the run lasts 1 s.
        Assert.Equal(200, mix.CountWaves(), 1f);
    }

    [Fact]
    public void Steering_a_moving_sound_allocates_nothing()
    {
        Audio.Output = new Mixer { WaitsForClips = true };
        // Single also asserts that exactly one persistent root is there to be removed before the
        // measurement.
        Scenes.Persistent.Roots.Single().DestroyNow();
        var source = run.Add(new AudioSource { Clip = Tones.Sine(1), Loop = true, SpatialBlend = 1 });
        source.Play();
        run.Add(new Animator
        {
            Graph = new AnimationGraph().State("drift", AnimationClip.Loop(1).Move(source.Transform, t => new(t))),
        });
        // A first second lets buffers and caches fill, so that only steady running is measured.
        run.Run(seconds: 1);

        Assert.Equal(0, run.BytesAllocatedIn(frames: 60));
    }
}
