/*
 * Checks PromptLayout.Place as a plain calculation, without a scene. Given a marker's point, the
 * plate's size, the screen, a lowest height and the readings to avoid, it must return the plate's
 * place, with Y growing upwards.
 */
namespace Vorn.Content.Tests;

public sealed class PromptLayoutTests
{
    static readonly Vector2 Screen = new(1280, 720), Plate = new(220, 38);

    /// <summary>The ability strip down the right edge, and the tasks in the top left corner.</summary>
    static readonly Rect[] Readings = [new(1102, 110, 158, 210), new(20, 530, 340, 170)];

    /// <summary>
    /// The lowest height that the prompt may take, which keeps it over the counters.
    /// </summary>
    const float Lowest = 136;

    [Theory]
    // Anywhere on the screen, near the readings or not, from close by or from afar.
    [InlineData(640, 360, false)]
    [InlineData(1200, 300, false)]
    [InlineData(1200, 200, true)]
    [InlineData(1260, 130, false)]
    [InlineData(1000, 340, false)]
    [InlineData(200, 560, true)]
    [InlineData(100, 700, false)]
    [InlineData(640, 150, false)]
    public void The_prompt_never_covers_a_reading_and_stays_on_the_screen_over_the_counters(float x, float y, bool fromAfar)
    {
        var place = PromptLayout.Place(new(x, y), Plate, Screen, Lowest, fromAfar, Readings);

        Assert.False(PromptLayout.Covers(place, Plate, Readings), $"The prompt at {place} covers a reading.");
        Assert.InRange(place.X, Plate.X / 2, Screen.X - Plate.X / 2);
        Assert.InRange(place.Y, Lowest, Screen.Y);
    }

    /// <summary>
    /// Under the marker the prompt hangs 28 lower, 360 - 28 = 332, and over it 66 higher, 360 + 66
    /// = 426. In the last case 150 - 28 = 122 would fall below 136, so it goes above although the
    /// thing is near: 150 + 66 = 216.
    /// </summary>
    [Theory]
    [InlineData(640, 360, false, 640, 332)]
    [InlineData(640, 360, true, 640, 426)]
    [InlineData(640, 150, false, 640, 216)]
    public void In_the_open_the_prompt_hangs_under_its_marker_or_over_it_for_a_thing_far_off(
        float x, float y, bool fromAfar, float expectedX, float expectedY) =>
        Assert.Equal(
            new Vector2(expectedX, expectedY), PromptLayout.Place(new(x, y), Plate, Screen, Lowest, fromAfar, Readings));

    [Fact]
    public void On_a_screen_narrower_than_the_prompt_it_stands_in_the_middle()
    {
        // Half the plate's width, 110 against 220, so no place fits and the middle, 55, is wanted.
        var narrow = new Vector2(Plate.X / 2, Screen.Y);

        var place = PromptLayout.Place(new(10, 360), Plate, narrow, Lowest, prefersAbove: false, []);

        Assert.Equal(new Vector2(narrow.X / 2, 360 - PromptLayout.Drop), place);
    }

    [Fact]
    public void Beside_the_ability_strip_the_prompt_steps_to_its_left_and_keeps_its_height()
    {
        // The strip spans 1102 to 1260 across and 110 to 320 in height, so a prompt hung at 1150
        // would cover it. To clear it, its centre must be at 1102 - 110 = 992 or less.
        var place = PromptLayout.Place(new(1150, 260), Plate, Screen, Lowest, prefersAbove: false, Readings);

        Assert.Equal(260 - PromptLayout.Drop, place.Y);
        Assert.True(place.X + Plate.X / 2 <= Readings[0].X, $"The prompt at {place} is not left of the strip.");
    }
}
