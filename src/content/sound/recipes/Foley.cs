using static Vorn.Content.Synthesis.Sources;

namespace Vorn.Content.Synthesis;

/// <summary>The small noises that larger ones are built from.</summary>
static class Foley
{
    /// <summary>Weight landing. It is kept well below the usual peak, at which its steady tone would drown any noise.</summary>
    public static Wave Thud(float pitch, float seconds = 0.3f) =>
        Sine(seconds, Glide(pitch * 1.9f, pitch, pitch * 0.9f, pitch * 0.85f, pitch * 0.8f)).Decay().Driven(2.2f) * 0.55f;

    /// <summary>The instant in which two hard things touch.</summary>
    public static Wave Tick(float pitch, float seconds = 0.03f) => Hiss(seconds, (int)pitch).Around(pitch, q: 2).Decay(0.0005f);

    public static Wave Clank(float pitch, float seconds = 0.6f) =>
        (Strike(Steel, pitch, seconds, hardness: 0.88f) + Tick(pitch * 6, 0.06f) * 0.7f).Peaking(1);

    public static Wave Knock(float pitch, float seconds = 0.16f) =>
        (Strike(Timber, pitch, seconds) + Tick(pitch * 5) * 0.5f).Peaking(1);

    /// <summary>Tonnes of steel coming to rest.</summary>
    public static Wave Slam(float pitch) =>
        (Thud(pitch, 0.8f) + Clank(pitch * 2.3f, 1.3f) * 0.8f + Hiss(0.5f).Below(Glide(2500, 200)).Decay() * 0.7f).Peaking(1);

    /// <summary>A sprung catch: drawn, then home.</summary>
    public static Wave Clack(float pitch) => Clank(pitch * 1.4f, 0.06f) * 0.5f + Clank(pitch, 0.13f).At(0.06f);

    /// <summary>Air let out of a seal.</summary>
    public static Wave Vent(float seconds) => Hiss(seconds).Around(Glide(4800, 2400), q: 0.9f).Decay(0.04f);

    public static Wave Whoosh(float seconds, Sweep pitch) => Hiss(seconds).Around(pitch).Swell(0.4f);

    public static Wave Rustle(float seconds) =>
        (Whoosh(seconds, Glide(900, 2200, 1300)) * 0.6f + Grit(seconds, 300).Around(3200).Swell(0.3f)).Peaking(1);

    public static Wave Rumble(float seconds, float pitch, int seed = 0) =>
        Hiss(seconds, seed).Below(pitch).Below(pitch * 2).Above(40);

    /// <summary>A motor and its gears running up and down again. A low one hauls a gate, a high one turns a lens.</summary>
    public static Wave Whirr(float seconds, float pitch)
    {
        var speed = Glide(0.6f, 0.95f, 1, 1.02f, 1.04f, 1.03f, 0.75f) * pitch;
        var gears = Sine(seconds, speed * 7.3f, vibrato: 0.004f) * 0.12f
            + Hiss(seconds).Around(speed * 11, q: 3).Pulse(23, 0.6f) * 0.4f;
        return (Saw(seconds, speed).Through(2, pitch * 3, pitch * 8) + gears).Fade(seconds / 8, seconds / 6).Peaking(1);
    }

    /// <summary>A surface that sticks and slips so many times a second, ringing the thing that it belongs to.</summary>
    public static Wave Creak(float seconds, Sweep slips, float body) =>
        Saw(seconds, slips, vibrato: 0.04f).Above(body).Through(14, body, body * 1.7f, body * 2.9f).Swell(0.35f);

    public static Wave Sparks(float seconds) =>
        (Grit(seconds, 260).Around(4200) + Grit(seconds, 70, seed: 1).Around(1500, q: 3)).Peaking(1);

    public static Wave Beep(string note, float seconds = 0.09f) =>
        Sine(seconds, Score.Pitch(note)).Driven(1.6f).Fade(0.005f, 0.03f);

    /// <summary>Notes such as "D5 A5", struck one after another.</summary>
    public static Wave Chimes(string notes, float interval, float ring)
    {
        var pitches = Array.ConvertAll(notes.Split(' '), Score.Pitch);
        return Wave.Series(pitches.Length, interval, i => Strike(Tine, pitches[i], ring, hardness: 0.35f)).Peaking(1);
    }
}
