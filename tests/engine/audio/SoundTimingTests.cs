/*
 * Checks when sounds start, end and report their end, mostly without an audio device, in which
 * case time alone moves them along. Tests that need to hear something make a MixRecording, which
 * serves as the device. Instances come from SoundEvents by the paths in Game, are started, and
 * call Stopped back during a frame of the run.
 */
namespace Vorn.Engine.Tests;

public sealed class SoundTimingTests : IDisposable
{
    static readonly AudioClip Snow = Tones.Sine(0.3f);

    /// <summary>
    /// Shared by all tests and both walks, so clips can be compared by reference.
    /// </summary>
    static readonly GameDefinition Game = TestRun.EmptyGame with
    {
        Sounds = new()
        {
            ["line"] = new(Tones.Sine(1)),
            ["hum"] = new(Tones.Sine(0.1f)) { Loops = true, FadeOutSeconds = 0.5f },
            ["step"] = new(Tones.Sine(0.1f), Tones.Sine(0.2f), Tones.Sine(0.4f))
            {
                PitchSpread = 0.2f,
                ByParameter = { ["Snow"] = [Snow] },
            },
        },
    };

    readonly TestRun run = new(Game);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// At pitch 2 the 2 s clip lasts 1 s, so with the delay it ends after 1.5 s. The 5 s of
    /// listener pause do not count: it still plays at 1 + 0.45 s and is over at 1.55 s. The zero
    /// time scale must not hold it up.
    /// </summary>
    [Fact]
    public void Without_a_device_a_source_keeps_real_time_and_synthesises_nothing()
    {
        var synthesised = false;
        var source = run.Add(new AudioSource { Clip = AudioClip.Synthesize("costly", 2, _ => synthesised = true), Pitch = 2 });
        Time.Scale = 0;

        source.Play(delay: 0.5f);
        run.Run(seconds: 1);
        AudioListener.Paused = true;
        run.Run(seconds: 5);
        AudioListener.Paused = false;
        run.Run(seconds: 0.45f);
        Assert.True(source.IsPlaying);
        run.Run(seconds: 0.1f);

        Assert.False(source.IsPlaying || synthesised);
    }

    [Fact]
    public void A_chain_of_variations_ends_in_the_same_frames_with_and_without_a_device()
    {
        static List<(int Frame, AudioClip? Clip)> Walk(bool recorded)
        {
            // A run of its own starts each walk at the same frame count. The walks can only agree
            // if the random choices repeat too.
            using var walk = new TestRun(Game);
            _ = recorded ? new MixRecording() : null;
            List<(int, AudioClip?)> ends = [];
            var step = SoundEvents.Create("step");
            step.Stopped += _ =>
            {
                // The clip is noted before the restart, because Start chooses the next variation.
                ends.Add((Time.FrameCount, step.Clip));
                step.Start();
            };
            step.Start();
            walk.Run(seconds: 5);
            return ends;
        }

        var silent = Walk(recorded: false);

        Assert.Equal(silent, Walk(recorded: true));
        Assert.Equal(3, silent.DistinctBy(end => end.Clip).Count());
        // A variation must not follow itself.
        Assert.DoesNotContain(silent.Zip(silent.Skip(1)), pair => pair.First.Clip == pair.Second.Clip);
    }

    [Fact]
    public void A_parameter_chooses_the_clip_and_a_released_instance_plays_out_but_never_again()
    {
        var step = SoundEvents.Create("step");
        step.SetParameter("Snow", 1);
        step.Start();
        step.Release();
        Assert.Equal((Snow, SoundState.Playing), (step.Clip, step.State));

        // The snow clip lasts 0.3 s, and the extra time leaves room for a lower pitch from the
        // spread.
        run.Run(seconds: 0.5f);
        step.Start();

        Assert.Equal(SoundState.Stopped, step.State);
    }

    /// <summary>
    /// A frame is 1/60 s, so the 0.5 s fade takes 30 frames. Without a fade the state changes at
    /// once, but the callback still waits for the next frame.
    /// </summary>
    [Theory]
    [InlineData(true, SoundState.Stopping, 30)]
    [InlineData(false, SoundState.Stopped, 1)]
    public void A_stop_is_reported_once_after_its_fade_however_often_it_is_asked(bool fadeOut, SoundState meanwhile, int frames)
    {
        var hum = SoundEvents.Create("hum");
        List<int> stops = [];
        hum.Stopped += _ => stops.Add(Time.FrameCount);
        hum.Start();
        run.Step(100);

        hum.Stop(fadeOut);
        Assert.Equal(meanwhile, hum.State);
        for (var i = 0; i < 60; i++)
        {
            // Asking again in each frame must neither restart the fade nor report a second stop.
            hum.Stop(fadeOut);
            run.Step();
        }

        Assert.InRange(Assert.Single(stops) - 100, frames, frames + 1);
    }

    [Fact]
    public void An_instance_follows_its_transform_through_a_listener_pause_and_a_loop_ends_with_it()
    {
        var mix = new MixRecording();
        var creature = new SceneObject("creature");
        var hum = SoundEvents.Create("hum").Follow(creature.Transform);
        hum.Start();
        // The pause must not silence the event: the next check still hears it, and from the left,
        // where the creature has moved.
        AudioListener.Paused = true;

        creature.Transform.Position = new(-3, 0, 0);
        run.Run(seconds: 0.5f);
        Assert.True(mix.Loudness(0.1f).X > 3 * mix.Loudness(0.1f).Y);

        creature.DestroyNow();
        // Losing its transform sends the loop into its 0.5 s fade, so the last 0.1 s of these 0.7
        // s must be silent.
        run.Run(seconds: 0.7f);
        Assert.Equal((SoundState.Stopped, Vector2.Zero), (hum.State, mix.Loudness(0.1f)));
    }

    [Fact]
    public void A_scene_takes_its_events_with_it_and_calls_nobody_back()
    {
        var mix = new MixRecording();
        var line = SoundEvents.Create("line");
        line.Stopped += _ => Assert.Fail("Called back in the next scene.");
        line.Start();
        SoundEvents.Play("hum");
        run.Step(5);

        Scenes.Load(0);
        // The hum would need 0.5 s for its own fade, so silence by now shows that the scene change
        // cuts it shorter.
        run.Run(seconds: 0.3f);

        Assert.Equal(Vector2.Zero, mix.Loudness(0.1f));
        // Runs past the natural end of the 1 s line, when a callback that had been left behind
        // would come.
        run.Run(seconds: 1);
    }

    [Fact]
    public void A_sound_of_no_length_that_restarts_itself_ends_once_a_frame()
    {
        var stops = 0;
        var silence = SoundEvents.Create("");
        silence.Stopped += _ =>
        {
            // The limit keeps a restart that ended within the same frame from recursing without
            // end; the count would then fail the test instead.
            if (++stops < 100)
                silence.Start();
        };

        silence.Start();
        run.Step(3);

        Assert.Equal(3, stops);
    }

    [Fact]
    public void An_unknown_event_warns_once_and_still_reports_its_end()
    {
        var stops = 0;
        foreach (var path in new[] { "missing", "missing", "" })
        {
            var instance = SoundEvents.Create(path);
            instance.Stopped += _ => stops++;
            instance.Start();
        }

        run.Step();

        // Each of the three instances reports its end, though the log has one warning for them
        // all.
        Assert.Equal(3, stops);
        Assert.Contains("missing", Assert.Single(run.Log, entry => entry.Level == LogLevel.Warning).Message);
    }

    [Fact]
    public void What_reaches_the_listener_grows_as_a_sound_nears_comes_from_its_side_and_needs_no_device()
    {
        var ears = run.Add(new AudioListener());
        var hum = SoundEvents.Create("hum");
        hum.Position = ears.Transform.Position + new Vector3(20, 0, 0);
        // The hum has a place but has not been started, so nothing is heard yet.
        Assert.Equal(Vector2.Zero, Audio.Heard("hum"));

        hum.Start();
        run.Run(seconds: 0.1f);
        var far = Audio.Heard("hum");
        hum.Position = ears.Transform.Position + new Vector3(-4, 0, 0);
        // No frame runs between the move and this reading, so the answer must come from the
        // present position. The same holds after the stop below.
        var near = Audio.Heard("hum");

        Assert.True(far.Y > far.X && far.X > 0, $"from the right: {far}");
        Assert.True(near.X > near.Y && near.X > far.Y, $"nearer, from the left: {near}");
        Assert.Equal(Vector2.Zero, Audio.Heard("line"));
        hum.Stop();
        Assert.Equal(Vector2.Zero, Audio.Heard("hum"));
    }
}
