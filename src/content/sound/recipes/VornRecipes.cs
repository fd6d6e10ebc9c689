/*
 * Builds the creature's hum, breathing and cries. Body and Wings make the looping hum, while
 * Throat voices the cries and Chitter adds clicks to several of them. Throat and Body both end at
 * a peak of 1, so a factor after them is their true level in the mix. The looping layers are a
 * second longer than the loop and rely on Sustained to fade that overlap.
 */
using static Vorn.Content.Synthesis.Foley;
using static Vorn.Content.Synthesis.Sources;

namespace Vorn.Content.Synthesis;

/// <summary>The vorn: a hum like a huge slow insect, on E flat against the station's D, and a throat with two voices.</summary>
static class VornRecipes
{
    public const float HumSeconds = 4;

    const float HumLength = HumSeconds + Envelopes.LoopOverlap;
    /// <summary>
    /// Four seconds hold exactly 311 cycles of this, so the drone meets itself in phase at the
    /// seam.
    /// </summary>
    const float Drone = 77.75f;

    /// <summary>
    /// Call uses its take as the index, so only 0, 1 and 2 are valid.
    /// </summary>
    static readonly Sweep[] CallTunes = [Glide(155, 233, 147), Glide(220, 208, 110), Glide(98, 104, 196)];

    /// <summary>
    /// The chitters are added after Sustained, so the loop's fades leave them alone.
    /// </summary>
    public static Wave Hum() =>
        (Body() + Wings() * 0.4f).Sustained()
        + Chitter(7, 1900).At(0.9f) * 0.4f
        + Chitter(4, 2400).At(2.8f) * 0.3f;

    /// <summary>What gets through a wall.</summary>
    public static Wave MuffledHum() => Body().Below(330).Below(450).Sustained();

    /// <summary>Slow breaths and a slower heart, from the egg or the sleeping beast.</summary>
    public static Wave Breathing() =>
        Hiss(1.5f).Through(5, Glide(420, 760), 1500).Swell(0.7f) * 0.45f
        + Saw(2.2f, Glide(31, 24)).Through(4, Glide(380, 240), 820).Swell(0.25f).At(1.6f)
        + Wave.Series(3, HumSeconds / 3, _ => WendaRecipes.Heartbeat()) * 0.35f;

    public static Wave Wake() =>
        (Wave.Series(3, 0.2f, i => Grit(0.3f, 500, i).Through(4, 1300, 2900).Decay() + Knock(260 + 70 * i) * 0.4f) * 0.7f
        + Throat(1.6f, Glide(50, 140, 311, 300, 150), Glide(300, 800, 1000, 600)).Swell(0.45f).At(0.1f))
        .InRoom(2, 0.5f);

    /// <summary>Muttering to itself on patrol.</summary>
    public static Wave Call(int take) =>
        (Chitter(5 + 2 * take, 1500 + 250 * take) * 0.6f
        + Throat(0.9f, CallTunes[take], Glide(380, 720, 420)).Swell(0.4f).At(0.3f))
        .InRoom(1.4f, 0.5f);

    public static Wave Shriek(int take) =>
        (Throat(1.2f, Glide(260, 620, 660, 590, 330) * (1 + 0.12f * take), Glide(700, 1350, 1200, 800)).Fade(0.05f, 0.6f)
        + Throat(1, Glide(78, 110, 70), 520).Swell(0.15f) * 0.6f
        + Thud(50, 0.5f) * 0.5f)
        .InRoom(1.5f, 0.45f);

    /// <summary>
    /// Driven comes before Fade because it flattens the loudness and restores the peak, which would
    /// undo much of a fade made earlier.
    /// </summary>
    public static Wave Seize() =>
        (Whoosh(0.25f, Glide(400, 3000)) * 0.6f
        + Throat(1.3f, Glide(420, 180, 120, 75), Glide(1300, 800, 450)).Driven(3).Fade(0.04f, 0.6f)
        + Thud(46, 0.7f).At(0.2f)
        + Chitter(12, 2100).At(0.4f) * 0.5f)
        .InRoom(0.9f);

    /// <summary>Two questions, each rising at the end.</summary>
    public static Wave Puzzled() =>
        (Wave.Series(2, 0.6f, i => Throat(0.45f, Glide(190, 170, 330) * (1 + 0.2f * i), Glide(450, 900)).Swell(0.6f))
        + Chitter(5, 2300).At(1.15f) * 0.5f)
        .InRoom(1.2f, 0.45f);

    public static Wave Stunned() =>
        (Throat(1.5f, Glide(880, 520, 160, 48), Glide(1500, 700, 280)).Pulse(13, 0.8f).Fade(0.01f, 0.9f)
        + Sparks(1.4f).Decay() * 0.6f
        + Thud(60, 0.4f).At(1) * 0.5f)
        .InRoom(1.2f, 0.4f);

    public static Wave Yawn() => Throat(1.9f, Glide(130, 175, 98, 44), Glide(420, 760, 380, 240)).Swell(0.3f).InRoom(1.4f, 0.45f);

    /// <summary>Limbs on a cupboard's door.</summary>
    public static Wave Batter() =>
        (Wave.Series(2, Acts.BlowSeconds, blow => Slam(70 + 23 * blow))
        + Creak(0.7f, Glide(300, 700, 420), 1500).At(0.6f) * 0.3f
        + Throat(1.9f, Glide(90, 150, 110, 200, 80), Glide(500, 950, 600)).Swell() * 0.6f)
        .InRoom(0.6f);

    /// <summary>
    /// The last two points of the glide repeat the first two, so the overlapping fifth second
    /// sweeps as the first one does. Both pulses also fit the loop: 76 and 2 cycles in 4 s.
    /// </summary>
    static Wave Wings() =>
        Hiss(HumLength).Around(Glide(1500, 2600, 1300, 2300, 1500, 2600), q: 3).Pulse(19).Pulse(0.5f, 0.7f);

    /// <summary>
    /// The third saw, 1.5 Hz above the first, gives a slow beat, six to a loop. Both glides end as
    /// they begin, for the overlap.
    /// </summary>
    static Wave Body() =>
        (Saw(HumLength, Drone, vibrato: 0.012f)
        + Saw(HumLength, Drone * 1.415f) * 0.55f
        + Saw(HumLength, Drone + 1.5f) * 0.6f)
        .Through(3.5f, Glide(230, 400, 260, 470, 230, 400), Glide(700, 1000, 620, 900, 700, 1000)).Pulse(9.5f, 0.45f).Peaking(1);

    /// <summary>Two reeds a tritone apart, and breath, in a mouth that opens as <paramref name="mouth"/> rises.</summary>
    static Wave Throat(float seconds, Sweep pitch, Sweep mouth) =>
        (Saw(seconds, pitch, vibrato: 0.015f)
        + Saw(seconds, pitch * 1.42f, vibrato: 0.03f) * 0.45f
        + Hiss(seconds) * 0.25f)
        .Pulse(37, 0.35f).Through(5, mouth, mouth * 2.3f, mouth * 3.7f).Driven(2).Peaking(1);

    /// <summary>
    /// Counting from i + 1 over clicks + 1 keeps the first and last click audible: four clicks have
    /// gains of 0.59, 0.95, 0.95 and 0.59. Each is 2.5% of the starting pitch lower than the one
    /// before, so the pitch stays above zero only up to 40 clicks.
    /// </summary>
    static Wave Chitter(int clicks, float pitch) =>
        Wave.Series(clicks, 0.048f, i =>
            Strike(Timber, pitch * (1 - 0.025f * i), 0.035f) * MathF.Sin(MathF.PI * (i + 1) / (clicks + 1)));
}
