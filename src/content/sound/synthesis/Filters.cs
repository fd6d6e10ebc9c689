namespace Vorn.Content.Synthesis;

/// <summary>The colour of a wave. A higher <c>q</c> makes a filter narrower and more ringing.</summary>
static class Filters
{
    public const float HighestHertz = Wave.Rate * 0.45f;

    const float Flat = 0.707f;

    extension(Wave wave)
    {
        public Wave Below(Sweep cutoff, float q = Flat) => wave.Filtered(cutoff, q, Vector3.UnitX).Peaking(wave.Peak());

        public Wave Around(Sweep centre, float q = 1.5f) => wave.Filtered(centre, q, Vector3.UnitY).Peaking(wave.Peak());

        public Wave Above(Sweep cutoff) => wave.Filtered(cutoff, Flat, Vector3.UnitZ).Peaking(wave.Peak());

        /// <summary>Sounds the wave through the resonances of a throat or a box, each weaker than the one before.</summary>
        public Wave Through(float q, params Sweep[] resonances) =>
            Wave.Sum([.. resonances.Select((centre, order) => wave.Around(centre, q) * (1f / (1 + order)))]).Peaking(wave.Peak());

        /// <summary>Saturates, adding the harmonics by which a small loudspeaker can still suggest a deep sound.</summary>
        public Wave Driven(float amount)
        {
            var gain = amount * wave.Gain / wave.Peak();
            return new Wave(Array.ConvertAll(wave.Samples, sample => MathF.Tanh(sample * gain)), wave.Delay).Peaking(wave.Peak());
        }

        /// <summary>A state-variable filter, which stays stable however fast it is swept.</summary>
        /// <param name="outputs">The shares of its low, band and high outputs.</param>
        public Wave Filtered(Sweep frequency, float q, Vector3 outputs)
        {
            var samples = new float[wave.Samples.Length];
            float slope = 0, scale = 0, bandMemory = 0, lowMemory = 0, damping = 1 / q;
            for (var i = 0; i < samples.Length; i++)
            {
                if (i % Sweep.Stride == 0)
                {
                    slope = MathF.Tan(MathF.PI * MathF.Min(frequency.At((float)i / samples.Length), HighestHertz) / Wave.Rate);
                    scale = 1 / (1 + slope * (slope + damping));
                }

                var high = (wave.Samples[i] + Reverb.Floor - (slope + damping) * bandMemory - lowMemory) * scale;
                var band = slope * high + bandMemory;
                var low = slope * band + lowMemory;
                (bandMemory, lowMemory) = (slope * high + band, slope * band + low);
                samples[i] = low * outputs.X + band * outputs.Y + high * outputs.Z;
            }

            return wave with { Samples = samples };
        }
    }
}
