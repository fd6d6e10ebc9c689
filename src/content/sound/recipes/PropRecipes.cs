/*
 * Builds the sounds of boxes, doors, switches, screens and other props, each as a short chain of
 * events. The delays tell the story: a latch, then a motor or hinge, then the stop, with each
 * stage often starting just before the last one ends. Where a series needs variety, its index is
 * multiplied and wrapped with %, which scatters the pitches the same way on every run. InRoom
 * closes each recipe, so that its layers share one space.
 */
using static Vorn.Content.Synthesis.Foley;
using static Vorn.Content.Synthesis.Sources;

namespace Vorn.Content.Synthesis;

/// <summary>The things that Wenda opens, works and breaks.</summary>
static class PropRecipes
{
    public static Wave LootBoxOpen() =>
        (Clack(760) * 0.7f
        + Clack(690).At(0.05f) * 0.7f
        + Vent(0.5f).At(0.14f) * 0.4f
        + Creak(0.3f, Glide(90, 190), 820).At(0.15f) * 0.25f
        + (Knock(130) + Thud(90)).At(0.42f) * 0.6f
        + Whoosh(0.3f, Glide(1600, 400)).At(0.8f) * 0.3f)
        .InRoom(0.6f);

    /// <summary>
    /// The motor runs from 0.08 to 0.46 s and the glass sounds at 0.45 s, as it stops; a change to
    /// one time means moving the others.
    /// </summary>
    public static Wave LockerOpen() =>
        (Clack(480)
        + Whirr(0.38f, 210).At(0.08f) * 0.3f
        + Strike(Glass, 980, 0.3f).At(0.45f) * 0.4f
        + Beep("A5").At(0.55f) * 0.15f
        + Beep("D6", 0.16f).At(0.66f) * 0.15f)
        .InRoom(0.6f);

    public static Wave ShelterOpen() =>
        (Clack(390) + Creak(0.42f, Glide(130, 290), 690).At(0.08f) * 0.35f + Whoosh(0.4f, Glide(300, 700)) * 0.3f).InRoom(0.5f);

    public static Wave ShelterClose() =>
        (Thud(72) + Clank(135, 0.45f).Below(1400) * 0.7f + Clack(540).At(0.05f) * 0.35f).InRoom(0.3f, 0.5f, size: 0.2f);

    /// <summary>
    /// The saw stays at 147 Hz while the band climbs from about its 2nd harmonic to its 18th, so
    /// the charge seems to rise without leaving the key.
    /// </summary>
    public static Wave ChargeStation() =>
        (Clack(300) * 0.7f
        + Sparks(1.2f).Swell() * 0.4f
        + Saw(1.2f, MachineRecipes.Mains * 2).Around(Glide(300, 2600), q: 4).Pulse(14, 0.5f).Fade(0.15f, 0.3f) * 0.5f)
        .InRoom(0.5f);

    /// <summary>Its force field falls, and it calls across the hall.</summary>
    public static Wave ColumnOpen() =>
        (Sparks(0.5f).Decay() * 0.8f
        + Saw(0.6f, Glide(590, 147)).Below(Glide(3500, 300), q: 3).Decay(0.02f) * 0.5f
        + Thud(73, 0.4f)
        + Chimes("D5 A5 E6", 0.16f, 1.4f).At(0.35f) * 0.6f)
        .InRoom(1.4f, 0.4f);

    public static Wave ColumnSink() => (Clack(320) * 0.6f + Whirr(0.7f, 98) * 0.4f + Vent(0.5f).At(0.55f) * 0.4f).InRoom(0.8f);

    /// <summary>A cupboard's door torn half off, and its screws skittering away.</summary>
    public static Wave ShelterSmashed() =>
        (Slam(88)
        + Clank(310, 0.9f).Driven(3) * 0.5f
        + Creak(0.55f, Glide(420, 150, 60), 900).At(0.1f) * 0.5f
        + Wave.Series(6, 0.1f, screw => Clank(900 + screw * 310 % 800, 0.12f) * (0.35f - 0.05f * screw)).At(0.45f))
        .InRoom(0.9f);

    public static Wave CardAccepted() =>
        (Whoosh(0.14f, Glide(2000, 4500)) * 0.6f + Beep("F5").At(0.18f) * 0.5f + Beep("C6", 0.2f).At(0.29f) * 0.5f).InRoom(0.4f);

    public static Wave ReaderCover() =>
        (Clack(900) * 0.6f + Whirr(0.55f, 260).At(0.05f) * 0.5f + Clank(620, 0.2f).At(0.58f)).InRoom(0.5f);

    public static Wave Switch() =>
        (Wave.Series(3, 0.05f, notch => Tick(1500 + 300 * notch)) * 0.4f
        + (Clank(190, 0.4f) + Thud(85) + Sparks(0.35f).Decay() * 0.6f).At(0.18f))
        .InRoom(0.9f);

    public static Wave Countdown() => (Knock(660, 0.08f) + Beep("A5", 0.07f) * 0.4f).InRoom(0.6f, 0.5f);

    /// <summary>
    /// The creak lasts until 1.2 s, so the slam at 1.15 s cuts off its last, falling groan.
    /// </summary>
    public static Wave HingedDoor() =>
        (Clack(240) + Creak(1.1f, Glide(45, 120, 160, 80), 410).At(0.1f) * 0.55f + Slam(84).At(1.15f) * 0.5f).InRoom(1);

    public static Wave Searchlight() =>
        (Slam(92)
        + Saw(1, 100).Through(3, 400, 1300).Fade(0.05f, 0.8f) * 0.3f
        + Sine(0.9f, Glide(1200, 5200)).Swell() * 0.03f)
        .InRoom(1.5f, 0.5f);

    /// <summary>
    /// The index also seeds the grit, so the two cracks differ in noise as well as pitch. The
    /// pieces knock at 150, 233, 316, 229 and 312 Hz, and their gain drops from 0.6 to 0.2; a
    /// seventh piece would have a gain of zero.
    /// </summary>
    public static Wave BoardsBreak() =>
        (Creak(0.45f, Glide(28, 75), 360) * 0.5f
        + Wave.Series(2, 0.27f, i => Grit(0.3f, 900, i).Around(1900, q: 0.7f).Decay() + Knock(210 - 40 * i) * 0.7f).At(0.38f)
        + Wave.Series(5, 0.11f, piece => Knock(150 + piece * 83 % 170) * (0.6f - 0.1f * piece)).At(0.9f))
        .InRoom(0.7f);

    /// <summary>
    /// The sixth tick falls at 0.25 + 5 * 0.07 = 0.6 s, together with the first chime.
    /// </summary>
    public static Wave ChessMove() =>
        (Knock(520, 0.09f)
        + Wave.Series(6, 0.07f, tooth => Tick(2100 + tooth % 2 * 600)).At(0.25f) * 0.35f
        + Chimes("D5 A5 G5 F5", 0.15f, 0.9f).At(0.6f) * 0.4f)
        .InRoom(0.7f);

    /// <summary>
    /// The screens light from 0.2 to 0.8 s at 700, 1230, 1760, 790 Hz and so on, and the beep
    /// follows once they are done.
    /// </summary>
    public static Wave DisplayWall() =>
        (Thud(110, 0.15f) * 0.7f
        + Hiss(0.5f).Above(2500).Pulse(31).Decay() * 0.4f
        + Wave.Series(9, 0.075f, screen => Sine(0.05f, 700 + screen * 530 % 1500).Fade(0.004f, 0.02f)).At(0.2f) * 0.25f
        + Beep("A5", 0.3f).At(0.95f) * 0.3f)
        .InRoom(0.6f);
}
