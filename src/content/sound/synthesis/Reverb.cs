namespace Vorn.Content.Synthesis;

/// <summary>The space round a sound: eight echoes that feed one another, a little duller each time round.</summary>
static class Reverb
{
    /// <summary>Added in feedback loops, lest silence decay into the tiny numbers that processors are slow at.</summary>
    public const float Floor = 1e-12f;

    /// <summary>The share of the treble that survives an echo.</summary>
    const float Brightness = 0.7f;

    /// <summary>In samples; primes, so that the echoes never line up into a pitch.</summary>
    static readonly int[] Lengths = [523, 719, 887, 1097, 1361, 1601, 1913, 2281];

    extension(Wave wave)
    {
        /// <summary>Adds a tail that takes so many seconds to die away.</summary>
        /// <param name="size">Scales the room. Two ears that differ slightly in it hear a wide space.</param>
        public Wave InRoom(float seconds, float wet = 0.3f, float size = 1)
        {
            var lines = Array.ConvertAll(Lengths, length => new float[(int)(length * size) | 1]);
            var keep = Array.ConvertAll(lines, line => MathF.Pow(Envelopes.Silence, line.Length / (seconds * Wave.Rate)));
            var (echoes, heads) = (new float[lines.Length], new int[lines.Length]);
            var source = wave.Samples;
            var samples = new float[source.Length + Wave.Count(seconds)];
            for (var i = 0; i < samples.Length; i++)
            {
                var dry = (i < source.Length ? source[i] : 0) + Floor;
                var sum = 0f;
                for (var n = 0; n < lines.Length; n++)
                    sum += echoes[n] += (lines[n][heads[n]] * keep[n] - echoes[n]) * Brightness;

                // A reflection about the mean spreads each echo over all the lines and loses no energy.
                var mirror = 2 * sum / lines.Length;
                for (var n = 0; n < lines.Length; n++)
                {
                    lines[n][heads[n]] = echoes[(n + 1) % lines.Length] - mirror + (n % 2 == 0 ? dry : -dry);
                    heads[n] = heads[n] + 1 == lines[n].Length ? 0 : heads[n] + 1;
                }

                samples[i] = dry + sum * wet / MathF.Sqrt(lines.Length);
            }

            return wave.Holding(samples);
        }
    }
}
