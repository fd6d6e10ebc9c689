/*
 * Builds the timbres that Pieces is scored for, by shaping raw waves from Sources and Foley.
 * Score.Play calls an instrument once for each pitch and length and reuses the wave, so variation
 * between repeats has to come from the score. Many notes outlast their written length and overlap
 * the next.
 */
using static Vorn.Content.Synthesis.Sources;

namespace Vorn.Content.Synthesis;

/// <summary>The band. Each member is an <see cref="Instrument"/>.</summary>
static class Instruments
{
    /// <summary>Slightly stretched, as on a real string.</summary>
    static readonly float[] Wire = [1, 2.001f, 3.004f, 4.009f, 5.017f, 6.03f, 7.05f];

    public static Wave MusicBox(float pitch, float seconds) =>
        Strike(Tine, pitch, seconds + 2.5f, hardness: 0.32f) + Strike(Glass, pitch * 4, 0.12f) * 0.06f;

    public static Wave Harp(float pitch, float seconds) => Strike(Wire, pitch, seconds + 2.2f, hardness: 0.5f).Fade(0.004f, 0.1f);

    /// <summary>Two strings a hair apart, under a felt hammer.</summary>
    public static Wave Piano(float pitch, float seconds) =>
        (Strike(Wire, pitch, 8, hardness: 0.45f) + Strike(Wire, pitch * 1.0015f, 5, hardness: 0.55f) * 0.6f)
        .Fade(0.008f, 0.5f) * 0.6f;

    /// <summary>A wet finger on the rim of a glass.</summary>
    public static Wave GlassRim(float pitch, float seconds) =>
        (Sine(seconds + 1, pitch, vibrato: 0.002f) + Sine(seconds + 1, pitch * 2.003f) * 0.15f).Swell(0.45f);

    /// <summary>
    /// The rise takes half the written note, at most 2 seconds: an 8-second chord swells for 2, a
    /// 2-second one for 1.
    /// </summary>
    public static Wave Strings(float pitch, float seconds) =>
        Unison(pitch, seconds + 1).Below(Glide(500, 1100, 600)).Fade(MathF.Min(seconds / 2, 2), 1.3f);

    public static Wave Cello(float pitch, float seconds) =>
        Saw(seconds + 0.25f, pitch, vibrato: 0.006f).Below(Glide(900, 1700, 1100), q: 0.9f).Fade(0.14f, 0.3f);

    public static Wave Bass(float pitch, float seconds) =>
        (Sine(seconds + 0.3f, pitch) + Sine(seconds + 0.3f, pitch * 2) * 0.35f).Fade(0.12f, 0.7f);

    /// <summary>Short, hard bow strokes.</summary>
    public static Wave Stab(float pitch, float seconds) =>
        Unison(pitch, seconds * 2.4f).Below(Glide(3200, 700, 300), q: 1.4f).Decay(0.006f);

    public static Wave Shiver(float pitch, float seconds) =>
        Unison(pitch, seconds + 0.15f).Below(3200).Pulse(12, 0.6f).Fade(0.07f, 0.2f);

    /// <summary>
    /// The written length is ignored and only spaces the strokes. The noise sits at 12 times the
    /// pitch, about 880 Hz for D2.
    /// </summary>
    public static Wave Drum(float pitch, float seconds) =>
        Foley.Thud(pitch, 0.55f) + Hiss(0.09f).Around(pitch * 12, q: 0.8f).Decay() * 0.45f;

    public static Wave Anvil(float pitch, float seconds) => Strike(Steel, pitch, 0.25f, hardness: 0.95f);

    /// <summary>
    /// Slight detuning makes the three saws beat: at 440 Hz the others lie near 441.8 and 438.5.
    /// </summary>
    static Wave Unison(float pitch, float seconds) =>
        Wave.Sum([Saw(seconds, pitch), Saw(seconds, pitch * 1.004f, vibrato: 0.002f), Saw(seconds, pitch * 0.9965f)]).Peaking(1);
}
