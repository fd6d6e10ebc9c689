/*
 * Checks the tweens' timing, events and callbacks with a Recorder, and the values written by the
 * concrete tweens on real objects. A frame lasts 0.1 s, so a tween with the default duration of
 * one second moves its factor by 0.1 a frame. The factor runs from 0 at From to 1 at To, and
 * Recorder turns factors and events into one line of text in the order they happen.
 */
using System.Globalization;
using MyTools.Tween;

namespace Vorn.Core.Tests;

public sealed class MyTweenTests : IDisposable
{
    readonly ToolkitRun run = new() { FrameSeconds = 0.1f };

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A duration of 0.25 s moves 0.4 a frame, and a negative one counts by its size. At 1/6 s the
    /// second frame would reach 1.2: ping-pong stops at 1 and turns, a loop jumps straight to its
    /// start value, and neither carries the excess on, so the next factor is 0.4 or 0.6.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Once, SideType.From, 0.25f, "play:From 0.4 0.8 1 finish:To callback 1 stop")]
    [InlineData(TweenStyle.Once, SideType.To, -0.25f, "play:To 0.6 0.2 0 finish:From callback 0 stop")]
    [InlineData(TweenStyle.Once, SideType.From, 0f, "play:From 1 finish:To callback 1 stop")]
    [InlineData(TweenStyle.PingPong, SideType.From, 1 / 6f, "play:From 0.6 1 turn:To 0.4 0 turn:From")]
    [InlineData(TweenStyle.Loop, SideType.From, 1 / 6f, "play:From 0.6 0 loop 0.6 0 loop")]
    [InlineData(TweenStyle.Loop, SideType.To, 1 / 6f, "play:To 0.4 1 loop 0.4 1 loop")]
    public void Each_style_ends_its_run_in_its_own_way(TweenStyle style, SideType start, float duration, string expected)
    {
        var tween = run.Add(new Recorder());
        tween.SetTweenInfo(new(duration, style, UpdateType.Update, unscaledDeltaTime: false));

        tween.PlayTween(start, () => tween.Note("callback"));
        run.Step(4);

        Assert.Equal(expected, tween.Story);
    }

    [Fact]
    public void A_waiting_callback_runs_once_when_the_tween_is_replayed_stopped_or_reset()
    {
        var tween = run.Add(new Recorder());

        tween.PlayTween(onFinish: () => tween.Note("first"));
        // Playing again runs the waiting "first" after the new play event. The stop then writes 0,
        // the end of a run that starts at To, before it runs "second".
        tween.PlayTween(0.5f, SideType.To, () => tween.Note("second"));
        tween.StopTween();
        tween.SetCallback(() => tween.Note("third"));
        tween.ResetTween(0.25f, SideType.To);
        // A reset tween stands still, so these frames add nothing; ResumeTween later carries on
        // down from 0.25.
        run.Step(3);
        Assert.Equal("play:From play:To first 0 stop second 0.25 reset:To third", tween.Story);

        tween.ResumeTween();
        run.Step(2);
        Assert.EndsWith("third 0.15 0.05", tween.Story);
    }

    [Fact]
    public void A_callback_that_plays_the_tween_again_does_not_run_twice()
    {
        var tween = run.Add(new Recorder { m_Duration = 0 });
        var calls = 0;

        // The callback has to be cleared before it is called, or the inner PlayTween would find it
        // still waiting and run it again.
        tween.PlayTween(onFinish: () => { calls++; tween.PlayTween(); });
        run.Step(3);

        Assert.Equal(1, calls);
    }

    /// <summary>
    /// A time scale of 0 still writes the factor once but does not advance it, unless the tween
    /// uses unscaled time. At 0.6 a frame holds 0.06 s of game time, which is three physics steps
    /// of 0.02 s.
    /// </summary>
    [Theory]
    [InlineData(UpdateType.Update, false, 0f, "0")]
    [InlineData(UpdateType.LateUpdate, true, 0f, "0.1")]
    [InlineData(UpdateType.PhysicsStep, false, 0.6f, "0.02 0.04 0.06")]
    public void A_tween_follows_its_phase_and_its_clock(UpdateType phase, bool unscaled, float timeScale, string expected)
    {
        Time.Scale = timeScale;
        // No PlayTween call is needed: a new tween starts by itself, and without a play event.
        var tween = run.Add(new Recorder { m_UpdateType = phase, m_UnscaledDeltaTime = unscaled });
        run.Step();
        tween.Object.DestroyNow();
        run.Step();

        Assert.Equal(expected, tween.Story);
    }

    /// <summary>
    /// The default easing turns 0.2 into 3 * 0.04 - 2 * 0.008 = 0.104, which is 1.04 on the way to
    /// 10. The parent at 100 is added only in local space.
    /// </summary>
    [Theory]
    [InlineData(true, 101.04f)]
    [InlineData(false, 1.04f)]
    public void A_position_is_eased_in_local_or_world_space(bool local, float x)
    {
        var obj = run.Add(new Tag(), at: new(100, 0, 0)).Object.Child("mover");
        var tween = obj.Add(new MyTweenPosition { m_Local = local, m_To = new(10, 0, 0) });

        tween.ResetTween(0.2f, SideType.From);
        Near.Equal(new(x, 0, 0), obj.Transform.Position);

        // SetFrom keeps the current position as From; RestoreTo then moves the object away, so
        // that RestoreFrom has something to bring back.
        tween.SetFrom();
        tween.RestoreTo();
        tween.RestoreFrom();
        Near.Equal(new(x, 0, 0), obj.Transform.Position);
    }

    [Fact]
    public void A_curve_past_one_overshoots_everything_but_an_alpha()
    {
        // The curve ends at 1.2, so 50 degrees become 60 and 10 becomes 12, while the alpha stops
        // at its To value of 0.5.
        var over = Curve.Linear(0, 0, 1, 1.2f);
        var rect = UiRect.Create("widget");
        var (group, image) = (rect.Add(new UiGroup()), rect.Add(new Image()));
        rect.Add(new MyTweenUIAlpha { m_To = 0.5f, m_Curve = over });
        rect.Add(new MyTweenScale { m_To = Vector3.One, m_Curve = over });
        rect.Add(new MyTweenRotation { m_To = Quaternion.Euler(0, 50, 0), m_Curve = over });
        rect.Add(new MyTweenUIAnchoredPosition3D { m_To = new(10, 20, 0), m_Curve = over });
        rect.Add(new MyTweenUIColor { m_Gradient = new((0, Color.Red), (1, Color.Blue)) });

        run.Run(seconds: 1.5f);

        Assert.Equal((0.5f, Color.Blue), (group.Alpha, image.Color));
        Near.Equal(new(1.2f), rect.LocalScale);
        Near.Equal(new(0, 60, 0), rect.LocalEulerAngles);
        Near.Equal(new(12, 24, 0), rect.AnchoredWithDepth);
    }

    [Fact]
    public void Axis_curves_drive_their_own_axes_and_leave_the_others_at_zero()
    {
        var rising = Curve.Linear(0, 0, 1, 30);
        var obj = new SceneObject("mover");
        obj.Add(new MyTweenPositionCurveAxis { m_X = rising });
        obj.Add(new MyTweenRotationCurveAxis { m_Y = rising });
        obj.Add(new MyTweenScaleCurveAxis { m_Z = rising });

        // Five frames bring the factor to 0.5, and so each curve to 15. Axes without a curve are
        // written as 0, even for scale.
        run.Step(5);

        Near.Equal(new(15, 0, 0), obj.Transform.Position);
        Near.Equal(new(0, 15, 0), obj.Transform.EulerAngles);
        Near.Equal(new(0, 0, 15), obj.Transform.LocalScale);
    }

    sealed class Recorder : MyTween
    {
        readonly List<string> notes = [];

        public Recorder()
        {
            OnPlay += side => Note($"play:{side}");
            OnFinish += side => Note($"finish:{side}");
            OnPinPong += side => Note($"turn:{side}");
            OnReset += side => Note($"reset:{side}");
            OnLoop += () => Note("loop");
            OnStop += () => Note("stop");
        }

        public string Story => string.Join(' ', notes);

        public void Note(string note) => notes.Add(note);

        /// <summary>
        /// The invariant culture keeps the decimal point the same on machines that write a comma.
        /// </summary>
        protected override void UpdateTween(float factor) => Note(factor.ToString("0.##", CultureInfo.InvariantCulture));
    }
}
