namespace Vorn.Engine;

/// <summary>An animator's place in its current state: it moves through the clip, runs the cues and shows the pose.</summary>
sealed class Playhead
{
    /// <summary>How long a blend takes to cover most of a change in its parameter.</summary>
    const float BlendLagSeconds = 0.15f;

    /// <summary>Just short of the start, so that a cue at time 0 is still ahead.</summary>
    const double BeforeStart = -double.Epsilon;

    readonly Pose pose = new();

    /// <summary>In whole plays of the clip; a double, so that a loop is still smooth after hours.</summary>
    double progress;
    double cuesRunUntil;
    float fadeLeft;
    float blend;
    int entries;

    public AnimationState? State { get; private set; }

    public bool IsAtRest => State is null || (fadeLeft <= 0 && progress >= 1 && Motion.Lead is not { Loops: true });

    Motion Motion => State?.MotionAt(blend) ?? default;

    public void Bind(AnimationGraph? graph)
    {
        graph?.Validate();
        foreach (var (_, clip) in graph?.States.SelectMany(state => state.Stops) ?? [])
            pose.Bind(clip);
    }

    public void Enter(AnimationState? state, float parameter)
    {
        Replace(state);
        (progress, cuesRunUntil, blend) = (0, BeforeStart, parameter);
        entries++;
    }

    /// <summary>Fades over to another state, keeping the place.</summary>
    public void Replace(AnimationState? state)
    {
        State = state;
        fadeLeft = state?.FadeSeconds ?? 0;
        pose.Hold();
    }

    public void SkipFade() => fadeLeft = 0;

    /// <summary>Plays on. Returns true when the state has reached its end, leaving the unused time in the argument.</summary>
    public bool Run(ref float seconds, float parameter)
    {
        blend = float.Lerp(blend, parameter, 1 - MathF.Exp(-seconds / BlendLagSeconds));
        fadeLeft = Math.Max(fadeLeft - seconds, 0);

        var motion = Motion;
        if (motion.Lead is not { } clip)
        {
            progress = 1;
            return true;
        }

        progress += seconds / (double)motion.Length;
        var ends = progress >= 1 && (!clip.Loops || State?.Next is not null);
        seconds = ends ? (float)((progress - 1) * motion.Length) : 0;
        if (ends)
            progress = 1;
        return RunCues(clip) && ends;
    }

    public void Show()
    {
        var fade = State is not null && fadeLeft > 0 ? Ease.InOut.Apply(1 - fadeLeft / State.FadeSeconds) : 1;
        pose.Show(Motion, progress, fade);
    }

    /// <summary>Returns false when a cue has sent the animator elsewhere, which cancels the cues after it.</summary>
    bool RunCues(AnimationClip clip)
    {
        var (from, until, entry) = (cuesRunUntil, progress, entries);
        cuesRunUntil = until;

        var lastLap = clip.Loops && State?.Next is null ? (long)until : 0;
        for (var lap = (long)from; lap <= lastLap; lap++)
        {
            for (var i = 0; i < clip.Cues.Count; i++)
            {
                var cue = clip.Cues[i];
                var moment = lap + (double)cue.Time / clip.Length;
                if (moment <= from || moment > until)
                    continue;
                // A failing cue must not swallow the next, which may be the one that hands the controls back.
                Log.Guard(cue.Action);
                if (entries != entry)
                    return false;
            }
        }

        return true;
    }
}
