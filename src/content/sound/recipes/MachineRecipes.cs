using static Vorn.Content.Synthesis.Foley;
using static Vorn.Content.Synthesis.Sources;

namespace Vorn.Content.Synthesis;

/// <summary>The station's heavy plant. Its mains hum is a D, in tune with the music.</summary>
static class MachineRecipes
{
    public const float Mains = 73.42f;
    public const float HumSeconds = 2;
    public const float RideSeconds = OpeningRide.Seconds;

    const float HumLength = HumSeconds + Envelopes.LoopOverlap;

    public static Wave MainGate() =>
        (Wave.Series(2, 0.16f, bolt => Clank(150 + 35 * bolt)) * 0.8f + Vent(1.2f).At(0.2f) * 0.5f
        + (Whirr(2.4f, 52) * 0.45f + Rumble(2.4f, 170).Pulse(7, 0.4f).Fade(0.4f, 0.3f) * 0.6f).At(0.35f)
        + Creak(0.9f, Glide(70, 115, 85), 480).At(1) * 0.2f + Slam(48).At(2.6f)).InRoom(1.8f, 0.4f);

    /// <summary>A roller shutter, slat after slat.</summary>
    public static Wave MinorGate() =>
        (Clack(420) * 0.8f + Whirr(1.4f, 96).At(0.1f) * 0.35f
        + Wave.Series(17, 0.075f, slat => Clank(290 + slat * 47 % 110, 0.14f)).At(0.2f) * 0.3f + Slam(78).At(1.5f) * 0.8f).InRoom(1.2f);

    public static Wave BatteryPut() =>
        (Whoosh(0.16f, Glide(900, 2400)) * 0.3f + (Clack(330) + Thud(80)).At(0.12f) + Sparks(0.4f).Decay().At(0.2f) * 0.4f
        + Saw(0.8f, Glide(1, 2, 2, 2) * Mains * 2).Below(Glide(400, 2400, 600), q: 3).Swell(0.3f).At(0.22f) * 0.35f).InRoom(0.9f);

    /// <summary>Three contactors, a turbine that winds up, and the chord on which it settles.</summary>
    public static Wave ReactorStart() =>
        (Wave.Series(3, 0.32f, step => Slam(52 + 9 * step)) * 0.7f
        + Saw(3.6f, Glide(0.25f, 0.6f, 0.92f, 1, 1) * Mains).Below(Glide(160, 1500, 700), q: 2).Swell(0.7f).At(0.5f) * 0.6f
        + Sine(3.4f, Glide(2, 7, 12, 15.5f, 16) * Mains).Swell(0.75f).At(0.5f) * 0.12f + Sparks(1.6f).Swell(0.8f).At(1.3f) * 0.3f
        + (Thud(45, 1.2f) * 0.8f + Chimes("D4 A4 D5 E5", 0.03f, 2.2f) * 0.55f).At(2.9f)).InRoom(2, 0.4f);

    public static Wave ReactorBoost() =>
        (Whoosh(0.35f, Glide(300, 4000)) * 0.5f
        + (Thud(42, 1.6f) + Hiss(2.2f).Below(Glide(6000, 500, 150), q: 2).Decay() + Sparks(1.8f).Decay() * 0.6f).At(0.25f)
        + Saw(2.3f, Glide(1, 1.9f, 2, 2, 2) * Mains).Below(Glide(600, 3000, 300), q: 4).Pulse(9, 0.5f).Swell(0.2f).At(0.25f) * 0.5f
        + Chimes("D5 F#5 A5 D6", 0.13f, 1.8f).At(0.7f) * 0.4f).InRoom(2, 0.45f);

    public static Wave ReactorHum() =>
        (Saw(HumLength, 73.5f).Below(420, q: 1.5f).Pulse(2, 0.3f) + Sine(HumLength, 220) * 0.2f
        + Sine(HumLength, 587.5f).Pulse(1, 0.8f) * 0.04f + Hiss(HumLength).Around(900).Pulse(2, 0.5f) * 0.12f).Sustained();

    public static Wave LaserHum() =>
        ((Saw(HumLength, 110) + Saw(HumLength, 111.5f)).Through(3, 660, 1900) + Sparks(HumLength) * 0.5f).Sustained();

    public static Wave LaserOff() =>
        (Clack(500) * 0.7f + Saw(0.9f, Glide(440, 110, 30)).Below(Glide(4000, 200), q: 4).Fade(0.01f, 0.6f) * 0.6f
        + Sparks(0.5f).Decay() * 0.5f).InRoom(0.8f);

    public static Wave LiftHum() => Hoist(HumLength).Sustained();

    public static Wave LiftStop() => (Slam(66) + Vent(0.7f).At(0.1f) * 0.3f + Chimes("A5", 0, 1).At(0.3f) * 0.3f).InRoom(0.8f);

    /// <summary>The long way down: rail joints going by, a groaning cable, the brakes, the bell.</summary>
    public static Wave LiftRide()
    {
        const float Landing = OpeningRide.Jolt;
        var joints = Wave.Series((int)Landing - 1, 1, joint => Clank(120 + joint % 2 * 17, 0.4f) + Clank(104, 0.4f).At(0.14f));
        return (Hoist(Landing + 0.3f).Fade(0.7f, 1.4f) * 0.5f + joints.At(0.6f) * 0.3f
            + Creak(1.6f, Glide(38, 66, 45), 330).At(2.2f) * 0.35f
            + Sine(1.3f, Glide(1900, 1500), vibrato: 0.01f).Swell(0.7f).At(Landing - 1.2f) * 0.05f
            + Slam(50).At(Landing) + Vent(1).At(Landing + 0.2f) * 0.3f + Chimes("A5 F5", 0.35f, 1.5f).At(Landing + 0.5f) * 0.3f)
            .InRoom(1.2f);
    }

    static Wave Hoist(float seconds) =>
        Saw(seconds, 49).Through(2, 150, 420) * 0.6f + Rumble(seconds, 200).Pulse(3, 0.3f)
        + Sine(seconds, 392, vibrato: 0.003f) * 0.04f + Grit(seconds, 40).Through(12, 700, 1650) * 0.25f;
}
