namespace Vorn.Content.Synthesis;

/// <summary>How loud a wave is from moment to moment.</summary>
static class Envelopes
{
    /// <summary>The level at which a sound has died away: 60 dB down.</summary>
    public const float Silence = 0.001f;

    /// <summary>How much longer than its loop a <c>Sustained</c> wave is made.</summary>
    public const float LoopOverlap = 1;

    extension(Wave wave)
    {
        /// <summary>Rises quickly, then dies away over the wave's length.</summary>
        public Wave Decay(float attack = 0.002f)
        {
            var (peak, seconds) = (wave.Peak(), wave.Seconds);
            return wave.Shaped(time => MathF.Min(time / attack, 1) * MathF.Pow(Silence, time / seconds)).Peaking(peak);
        }

        public Wave Fade(float rise, float fall)
        {
            var seconds = wave.Seconds;
            return wave.Shaped(time => Maths.SmoothStep(0, rise, time) * Maths.SmoothStep(0, fall, seconds - time));
        }

        /// <summary>Grows until a share of its length has passed, and shrinks for the rest.</summary>
        public Wave Swell(float peakAt = 0.5f) => wave.Fade(wave.Seconds * peakAt, wave.Seconds * (1 - peakAt));

        /// <summary>Throbs when slow, and rasps when fast.</summary>
        public Wave Pulse(float hertz, float depth = 1) =>
            wave.Shaped(time => 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * hertz * time)));

        /// <summary>Fades both ends so that the loudness holds where a loop lays one over the other.</summary>
        public Wave Sustained()
        {
            var seconds = wave.Seconds;
            return wave.Shaped(time => MathF.Sin(MathF.PI / 2 * Maths.Clamp01(MathF.Min(time, seconds - time) / LoopOverlap)));
        }

        Wave Shaped(Func<float, float> gainAtTime)
        {
            var (from, into) = wave.Rewrite();
            for (var i = 0; i < into.Length; i++)
                into[i] = from[i] * gainAtTime((float)i / Wave.Rate);
            return wave.Holding(into);
        }
    }
}
