/*
 * Builds the sounds of Wenda's hands, tool and body. The small handling sounds are left dry, while
 * the larger ones pass through InRoom. Heartbeat is a part as well as a sound: Hurt repeats it,
 * and so does the vorn's breathing.
 */
using static Vorn.Content.Synthesis.Foley;
using static Vorn.Content.Synthesis.Sources;

namespace Vorn.Content.Synthesis;

/// <summary>Wenda's hands, her multitool and her struggles.</summary>
static class WendaRecipes
{
    public static Wave Grab() => Rustle(0.24f) * 0.6f + (Thud(130, 0.1f) + Tick(1200) * 0.6f).At(0.15f) * 0.6f;

    public static Wave Charge() =>
        Clack(850) * 0.6f + Sine(1.2f, Glide(290, 1175)).Driven(2).Pulse(18, 0.6f).Fade(0.2f, 0.15f).At(0.1f) * 0.25f;

    public static Wave Sigh() => Hiss(1.1f).Through(4, Glide(850, 620), Glide(1400, 1100), 2800).Swell(0.2f);

    public static Wave ToolUp() => Rustle(0.25f) * 0.5f + Whirr(0.25f, 340).At(0.1f) * 0.35f + Clack(1100).At(0.3f) * 0.7f;

    public static Wave ToolDown() =>
        Clack(950) * 0.6f + Sine(0.2f, Glide(900, 300)).Swell(0.1f) * 0.15f + Rustle(0.3f).At(0.1f) * 0.5f;

    public static Wave Lantern() => Clack(1700) + Sine(0.2f, Glide(2500, 4200)).Swell() * 0.04f;

    /// <summary>
    /// The screws turn at 0, 0.19 and 0.38 s, each higher than the last; the strings enter at 0.55
    /// s, after the final clack at 0.46 s.
    /// </summary>
    public static Wave ToolUpgrade() =>
        (Wave.Series(3, 0.19f, screw => Whirr(0.14f, 380 + 70 * screw) * 0.4f + Clack(800 + 150 * screw).At(0.08f) * 0.6f)
        + Chimes("D5 A5 D6 F#6", 0.1f, 1.5f).At(0.65f)
        + Instruments.Strings(Score.Pitch("D4"), 0.4f).At(0.55f) * 0.3f)
        .InRoom(1.3f);

    /// <summary>
    /// The rising chirp swells for 0.9 of its 0.09 s, so it peaks at 0.081 s, just as the blast
    /// begins at 0.08 s.
    /// </summary>
    public static Wave ShockWave() =>
        (Sine(0.09f, Glide(400, 3000)).Swell(0.9f) * 0.25f
        + (Thud(52, 0.9f) + Saw(0.6f, Glide(1400, 160, 60)).Below(Glide(6000, 400), q: 3).Decay() * 0.7f
            + Hiss(1).Around(Glide(3500, 250)).Decay() * 0.7f + Sparks(0.9f).Decay() * 0.5f).At(0.08f))
        .InRoom(1.3f, 0.45f);

    /// <summary>A bubble of the vorn's grip, bursting.</summary>
    public static Wave Fight(int take) =>
        (Sine(0.13f, Glide(240, 900, 1500) * (1 + 0.17f * take)).Decay(0.006f)
        + Thud(95, 0.16f) * 0.7f
        + Grit(0.25f, 300, take).Around(Glide(2600, 900), q: 5).Decay() * 0.5f)
        .InRoom(0.4f);

    /// <summary>
    /// Driving the hiss after its decay lifts the quiet part, so the blow seems to last longer.
    /// </summary>
    public static Wave Hurt() =>
        (Thud(50, 0.6f)
        + Hiss(0.3f).Below(Glide(4000, 300)).Decay().Driven(3) * 0.8f
        + Sine(1.7f, 3100).Swell(0.1f) * 0.025f
        + Wave.Series(2, 0.6f, _ => Heartbeat()).At(0.5f) * 0.6f)
        .InRoom(0.6f);

    /// <summary>
    /// The second beat is higher and weaker, and the short rise rounds off the thud's attack. It
    /// adds no room, so that callers can set their own.
    /// </summary>
    public static Wave Heartbeat() => Thud(58, 0.22f).Fade(0.012f, 0.05f) + Thud(68, 0.18f).Fade(0.012f, 0.05f).At(0.19f) * 0.7f;
}
