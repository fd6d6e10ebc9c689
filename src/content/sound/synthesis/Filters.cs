namespace Vorn.Content.Synthesis;

/// <summary>The colour of a wave. A higher <c>q</c> makes a filter narrower and more ringing.</summary>
static class Filters
{
    public const float HighestHertz = Wave.Rate * 0.45f;

    const float Flat = 0.707f;

    extension(Wave wave)
    {
        public Wave Below(Sweep cutoff, float q = Flat) => wave.Kept(cutoff, q, Vector3.UnitX);

        public Wave Around(Sweep centre, float q = 1.5f) => wave.Kept(centre, q, Vector3.UnitY);

        public Wave Above(Sweep cutoff) => wave.Kept(cutoff, Flat, Vector3.UnitZ);

        /// <summary>Sounds the wave through the resonances of a throat or a box, each weaker than the one before.</summary>
        public Wave Through(float q, params Sweep[] resonances)
        {
            var (peak, source) = (wave.Peak(), wave.Shared());
            return Wave.Sum([.. resonances.Select((centre, order) => source.Around(centre, q) * (1f / (1 + order)))]).Peaking(peak);
        }

        /// <summary>Saturates, adding the harmonics by which a small loudspeaker can still suggest a deep sound.</summary>
        public Wave Driven(float amount)
        {
            var peak = wave.Peak();
            var gain = amount * wave.Gain / peak;
            var (from, into) = wave.Rewrite();
            for (var i = 0; i < into.Length; i++)
                into[i] = MathF.Tanh(from[i] * gain);
            return new Wave(into, wave.Delay).Peaking(peak);
        }

        /// <summary>A state-variable filter, which stays stable however fast it is swept.</summary>
        /// <param name="outputs">The shares of its low, band and high outputs.</param>
        public Wave Filtered(Sweep frequency, float q, Vector3 outputs)
        {
            var (from, into) = wave.Rewrite();
            Filter(from, into, frequency, q, outputs);
            return wave.Holding(into);
        }

        Wave Kept(Sweep frequency, float q, Vector3 outputs)
        {
            var peak = wave.Peak();
            return wave.Filtered(frequency, q, outputs).Peaking(peak);
        }
    }

    /// <summary>Reads each sample before it writes it, so that it may write over what it reads.</summary>
    public static void Filter(ReadOnlySpan<float> from, Span<float> into, Sweep frequency, float q, Vector3 outputs)
    {
        float slope = 0, scale = 0, bandMemory = 0, lowMemory = 0, damping = 1 / q;
        for (var i = 0; i < into.Length; i++)
        {
            if (i % Sweep.Stride == 0)
            {
                slope = MathF.Tan(MathF.PI * MathF.Min(frequency.At((float)i / into.Length), HighestHertz) / Wave.Rate);
                scale = 1 / (1 + slope * (slope + damping));
            }

            var high = (from[i] + Reverb.Floor - (slope + damping) * bandMemory - lowMemory) * scale;
            var band = slope * high + bandMemory;
            var low = slope * band + lowMemory;
            (bandMemory, lowMemory) = (slope * high + band, slope * band + low);
            into[i] = low * outputs.X + band * outputs.Y + high * outputs.Z;
        }
    }
}
