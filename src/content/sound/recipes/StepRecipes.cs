/*
 * Builds a footstep from two touches of the same floor and a rustle, with the take number seeding
 * the variations.
 */
using static Vorn.Content.Synthesis.Foley;
using static Vorn.Content.Synthesis.Sources;

namespace Vorn.Content.Synthesis;

/// <summary>A boot on each kind of floor: the heel, then the toe. Every take is a little different.</summary>
static class StepRecipes
{
    /// <summary>The length of a step's clip, and so the pace of the steps.</summary>
    public const float StrideSeconds = 0.42f;

    public static Wave Step(FloorType floor, int take)
    {
        // The draws below are made in the order they are written, so adding one in between changes
        // every later value of every take.
        var dice = new Rng((ulong)take + 1);
        var heel = Touch(floor, dice.Range(0.88f, 1.12f), take);
        // For takes from 0 up, ~take is negative (0 gives -1), so the toe never shares a noise
        // seed with a heel. Its pitch range also lies wholly above the heel's.
        var toe = Touch(floor, dice.Range(1.15f, 1.4f), ~take).At(dice.Range(0.06f, 0.09f)) * dice.Range(0.35f, 0.55f);
        var coat = Rustle(dice.Range(0.15f, 0.22f)).At(0.12f) * 0.05f;
        return (heel + toe + coat).InRoom(0.45f, floor == FloorType.Snow ? 0.05f : 0.22f);
    }

    /// <summary>
    /// The pitch moves the struck tones but not every noise band, and floors without an arm of
    /// their own get the last one.
    /// </summary>
    static Wave Touch(FloorType floor, float pitch, int seed) => floor switch
    {
        FloorType.Wood => Thud(85 * pitch, 0.14f) * 0.6f + Knock(165 * pitch) + Hiss(0.07f, seed).Around(900).Decay() * 0.4f,

        FloorType.Reactor_steps => Thud(90 * pitch, 0.11f) * 0.8f + Clank(335 * pitch, 0.4f) * 0.7f + Tick(3000 * pitch) * 0.4f,

        FloorType.Ice => Thud(110 * pitch, 0.07f) * 0.5f + Tick(2300 * pitch, 0.05f) + Strike(Glass, 1350 * pitch, 0.09f) * 0.22f
            + Grit(0.16f, 220, seed).Around(5200, q: 4).Decay() * 0.6f,

        FloorType.Snow => Rumble(0.16f, 240, seed).Decay(0.02f) * 0.7f
            + Grit(0.2f, 1500, seed).Through(3, Glide(650, 1050) * pitch, 2100 * pitch).Swell(0.25f),

        _ => Thud(80 * pitch, 0.1f) * 0.4f + Grit(0.34f, 1100, seed).Around(2700 * pitch, q: 1).Decay(0.012f)
            + Grit(0.22f, 90, seed).Around(1150 * pitch, q: 9).Decay() * 0.5f,
    };
}
