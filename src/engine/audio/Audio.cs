namespace Vorn.Engine;

/// <summary>Keeps time for everything that plays, in real time, and steers the mixer if there is one.</summary>
public static class Audio
{
    /// <summary>A loading screen answers nothing, and its loads halt the game's threads the most.</summary>
    const float LoadingSlackSeconds = 0.4f;

    /// <summary>Little enough that what is heard still goes with what is seen.</summary>
    const float WatchingSlackSeconds = 0.1f;

    static readonly PerRun<State> state = new(() => new());

    /// <summary>Set once, by a host that has a sound device or by a recording. Without it the game runs silent.</summary>
    public static Mixer? Output
    {
        get => state.Value.Output;
        set => state.Value.Output = value;
    }

    /// <summary>
    /// Whether no sound now answers what the player does, as while a cut scene plays: the sound may then come a little
    /// later, and outlasts a longer halt of the game's threads.
    /// </summary>
    public static bool MayLag
    {
        get => state.Value.MayLag;
        set => state.Value.MayLag = value;
    }

    /// <summary>
    /// How loud the named sound events that are playing now reach the listener, in the left and the right ear, as the mixer
    /// is steered. It reads and changes nothing else, and answers the same with or without a sound device.
    /// </summary>
    /// <param name="path">The event's path.</param>
    /// <param name="faded">
    /// False leaves out each event's <see cref="SoundEvent.Fader"/>: what the game plays, whatever the player's sliders are
    /// set to, as a caption says it.
    /// </param>
    public static Vector2 Heard(string path, bool faded = true)
    {
        var (playing, ear, heard) = (state.Value.Playing, AudioListener.Ear, Vector2.Zero);
        foreach (var playback in playing)
        {
            if (playback.IsSounding && playback.Emitter is SoundInstance { Path: var name } && name == path)
                heard += playback.GainAt(ear, faded);
        }

        return heard;
    }

    internal static Playback Begin(Playback playback)
    {
        state.Value.Playing.Add(playback);
        return playback;
    }

    internal static void Step()
    {
        SoundEvents.StopOrphans();

        var audio = state.Value;
        audio.Output?.SlackSeconds = Scenes.IsLoading ? LoadingSlackSeconds : audio.MayLag ? WatchingSlackSeconds : 0;
        var ear = audio.Output is null ? default : AudioListener.Ear;
        var seconds = Time.RealDelta;

        // An ending may start the next sound, which then follows it without a gap. That one never ends in the same step,
        // or a chain of sounds shorter than the frame would hold the frame for ever.
        var older = audio.Playing.Count;
        for (var i = 0; i < audio.Playing.Count; i++)
        {
            var playback = audio.Playing[i];
            if (playback.Advance(seconds, audio.Output, ear) || i >= older)
                continue;

            audio.Playing.RemoveAt(i--);
            older--;
            Log.Guard(playback, static playback => playback.End());
        }
    }

    sealed class State
    {
        public readonly List<Playback> Playing = [];
        public Mixer? Output;
        public bool MayLag;
    }
}
