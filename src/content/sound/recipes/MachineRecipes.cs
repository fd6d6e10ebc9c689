/*
 * Builds the sounds of gates, reactor, laser, lift and alarm by mixing layers: a factor sets a
 * layer's level and At its start in seconds. The filters give back the peak they received, so the
 * factors decide the balance. InRoom comes last and puts the whole mix in one space. The hums do
 * without it and end in Sustained, whose faded ends can be laid over each other in a loop.
 */
using static Vorn.Content.Synthesis.Foley;
using static Vorn.Content.Synthesis.Sources;

namespace Vorn.Content.Synthesis;

/// <summary>The station's heavy plant. Its mains hum is a D, in tune with the music.</summary>
static class MachineRecipes
{
    /// <summary>
    /// Recipes multiply this by glides of plain ratios: 2 is an octave up, 16 four octaves.
    /// </summary>
    public const float Mains = 73.42f;
    public const float HumSeconds = 2;
    public const float AlarmSeconds = 3.6f;

    /// <summary>
    /// Three seconds for a loop of two: Sustained fades the first and last second along a quarter
    /// sine, and the third second is folded on to the first. The squares of the two gains add up to
    /// 1.
    /// </summary>
    const float HumLength = HumSeconds + Envelopes.LoopOverlap;

    /// <summary>The wheels spin, the bolts draw, the seal blows, and the leaves grind apart.</summary>
    public static Wave MainGate() =>
        (Wave.Series(10, 0.085f, tooth => Clank(410 + 9 * tooth, 0.1f)) * 0.3f
        + (Clank(150) * 0.7f + Vent(0.9f) * 0.3f).At(0.4f)
        + Wave.Series(2, 0.2f, bolt => Slam(74 - 12 * bolt)).At(1.3f) * 0.7f
        + Vent(1.4f).At(1.5f) * 0.45f
        + (Whirr(3.2f, 52) * 0.45f + Rumble(3.2f, 170).Pulse(7, 0.4f).Fade(0.8f, 0.3f) * 0.5f).At(1)
        + Creak(1.1f, Glide(70, 115, 85), 480).At(2.2f) * 0.2f
        + Clank(130, 1).At(3.4f) * 0.5f
        + Slam(48).At(4.15f))
        .InRoom(1.8f, 0.4f);

    /// <summary>A roller shutter, slat after slat.</summary>
    public static Wave MinorGate() =>
        (Clack(420) * 0.8f
        + Clank(170).At(0.2f) * 0.6f
        + Whirr(2.4f, 96).At(0.4f) * 0.35f
        + Wave.Series(27, 0.082f, slat => Clank(290 + slat * 47 % 110, 0.14f)).At(0.5f) * 0.3f
        + Slam(78).At(2.75f) * 0.8f)
        .InRoom(1.2f);

    public static Wave DoorSlam() => (Slam(54) + Clank(190).At(0.25f) * 0.4f + Vent(1).At(0.05f) * 0.35f).InRoom(1.6f, 0.45f);

    /// <summary>A tired klaxon, far off: it may have to be borne for minutes.</summary>
    public static Wave Alarm() =>
        Saw(1.1f, Glide(220, 293, 294, 277)).Through(3, 590, 1180).Below(1400).Swell(0.4f).InRoom(2.5f, 0.9f);

    /// <summary>
    /// The hum climbs from 147 to 294 Hz and, swelling for 0.3 of its 0.8 s, is loudest at 0.46 s,
    /// well after the contact at 0.12 s.
    /// </summary>
    public static Wave BatteryPut() =>
        (Whoosh(0.16f, Glide(900, 2400)) * 0.3f
        + (Clack(330) + Thud(80)).At(0.12f)
        + Sparks(0.4f).Decay().At(0.2f) * 0.4f
        + Saw(0.8f, Glide(1, 2, 2, 2) * Mains * 2).Below(Glide(400, 2400, 600), q: 3).Swell(0.3f).At(0.22f) * 0.35f)
        .InRoom(0.9f);

    /// <summary>Three contactors, a turbine that winds up, and the chord on which it catches.</summary>
    public static Wave ReactorStart() =>
        (Wave.Series(3, 0.3f, step => Slam(52 + 9 * step)) * 0.7f
        + Saw(3, Glide(0.3f, 0.7f, 0.95f, 1, 1) * Mains).Below(Glide(160, 1500, 700), q: 2).Swell(0.65f).At(0.2f) * 0.5f
        + Sine(2.6f, Glide(2, 7, 12, 15.5f, 16) * Mains).Swell(0.75f).At(0.2f) * 0.1f
        + Sparks(1.5f).Swell(0.8f).At(1) * 0.35f
        + (Thud(45, 1.2f) + Chimes("D4 A4 D5 E5", 0.03f, 2.2f) * 0.55f).At(2.2f))
        .InRoom(2, 0.4f);

    /// <summary>A breath drawn in, and the flare.</summary>
    public static Wave ReactorBoost()
    {
        var flare = Thud(42, 1.6f) + Hiss(2.2f).Below(Glide(6000, 500, 150), q: 2).Decay() + Sparks(1.8f).Decay() * 0.6f
            + Saw(2.1f, Glide(1, 1.9f, 2, 2, 2) * Mains).Below(Glide(600, 3000, 300), q: 4).Pulse(9, 0.5f).Swell(0.2f) * 0.5f
            + Chimes("D5 F#5 A5 D6", 0.13f, 1.8f).At(0.4f) * 0.4f;
        // Reversed, the clank has its stroke at the end and rushes up to the flare, so its 0.7 and
        // the flare's delay belong together.
        return (Clank(146, 0.7f).Reversed() * 0.5f + Whoosh(0.8f, Glide(300, 4000)) * 0.4f + flare.At(0.7f)).InRoom(2, 0.45f);
    }

    /// <summary>
    /// A loop of 2 s has to hold whole cycles: 73.5 Hz gives 147, where Mains would give 146.84 and
    /// a jump in phase at the seam. The other pitches and the pulses come out whole too.
    /// </summary>
    public static Wave ReactorHum() =>
        (Saw(HumLength, 73.5f).Below(420, q: 1.5f).Pulse(2, 0.3f)
        + Sine(HumLength, 220) * 0.2f
        + Sine(HumLength, 587.5f).Pulse(1, 0.8f) * 0.04f
        + Hiss(HumLength).Around(900).Pulse(2, 0.5f) * 0.12f).Sustained();

    /// <summary>
    /// The saws beat 1.5 times a second, three whole beats in a loop of 2 s.
    /// </summary>
    public static Wave LaserHum() =>
        ((Saw(HumLength, 110) + Saw(HumLength, 111.5f)).Through(3, 660, 1900) + Sparks(HumLength) * 0.5f).Sustained();

    public static Wave LaserOff() =>
        (Clack(500) * 0.7f
        + Saw(0.9f, Glide(440, 110, 30)).Below(Glide(4000, 200), q: 4).Fade(0.01f, 0.6f) * 0.6f
        + Sparks(0.5f).Decay() * 0.5f)
        .InRoom(0.8f);

    public static Wave LiftHum() => Hoist(HumLength).Sustained();

    public static Wave LiftStop() => (Slam(66) + Vent(0.7f).At(0.1f) * 0.3f + Chimes("A5", 0, 1).At(0.3f) * 0.3f).InRoom(0.8f);

    /// <summary>The long way down: rail joints going by, a groaning cable, the brakes, the landing, the doors.</summary>
    public static Wave LiftRide()
    {
        // Counted back from 0.1 s after the landing, the screech begins 0.3 s before
        // OpeningRide.Braking.
        const float Landing = OpeningRide.Jolt, Screech = Landing - OpeningRide.Braking + 0.4f;
        var joints = Wave.Series(8, 1.05f, joint => Clank(120 + joint % 2 * 17, 0.4f) + Clank(104, 0.4f).At(0.14f));
        var brakes = Creak(Screech, Glide(900, 760, 480), 1500) * 0.4f + Sparks(Screech).Swell(0.7f) * 0.6f;
        var title = Instruments.Strings(Score.Pitch("D3"), 3) * 0.15f + Chimes("D5 A5 G5 F5", 0.6f, 3).At(0.3f) * 0.25f;
        var doors = Chimes("A5 F5", 0.3f, 1.5f) * 0.25f + Vent(0.8f) * 0.2f + Whirr(1.6f, 120) * 0.2f
            + Clack(260).At(1.5f) * 0.4f;
        // The hoist outlasts the landing by 0.2 s and falls for 0.4 s, so it is at half its level
        // when the jolt comes.
        return (Hoist(Landing + 0.2f).Fade(1.2f, 0.4f) * 0.35f + joints.At(0.6f) * 0.22f
            + Creak(1.6f, Glide(38, 66, 45), 330).At(2.2f) * 0.3f + title.At(4.1f) + brakes.At(Landing + 0.1f - Screech)
            + (Slam(46) * 1.4f + Sparks(0.8f).Decay() * 0.5f).At(Landing) + doors.At(OpeningRide.DoorsPart)).InRoom(1.2f);
    }

    /// <summary>
    /// It has no fade of its own: the caller must shape its ends, with Sustained for the loop or
    /// Fade for the ride.
    /// </summary>
    static Wave Hoist(float seconds) =>
        Saw(seconds, 49).Through(2, 150, 420) * 0.6f
        + Rumble(seconds, 200).Pulse(3, 0.3f)
        + Sine(seconds, 392, vibrato: 0.003f) * 0.04f
        + Grit(seconds, 40).Through(12, 700, 1650) * 0.25f;
}
