namespace Vorn.Gameplay.Tests;

public sealed class MarkerPlacementTests
{
    static readonly Rect View = new(0, 0, 1280, 720);

    /// <summary>The view less half of a 48 unit marker, and less a band of 144 along the bottom for the hands.</summary>
    static readonly Rect Room = Rect.Between(new(24, 168), new(1256, 696));

    [Theory]
    // A thing in the open has its marker on its middle.
    [InlineData(640, 400, 600, 350, 680, 450, 640, 400)]
    // A thing under the hands has it on its top edge, or above it where all of it is down there.
    [InlineData(640, 120, 560, 40, 720, 250, 640, 168)]
    [InlineData(640, 80, 600, 40, 680, 120, 640, 168)]
    // A thing cut by the edge of the view has it on the part that is in view.
    [InlineData(1300, 400, 1150, 300, 1450, 500, 1256, 400)]
    [InlineData(640, 760, 560, 600, 720, 900, 640, 696)]
    public void A_marker_stands_on_the_part_of_its_thing_that_is_in_view(
        float x, float y, float left, float bottom, float right, float top, float expectedX, float expectedY)
    {
        var place = MarkerPlacement.OnObject(new(x, y), Rect.Between(new(left, bottom), new(right, top)), View, Room);

        Assert.Equal(new Vector2(expectedX, expectedY), place);
    }

    [Fact]
    public void A_view_too_low_to_hold_a_whole_marker_shows_it_in_the_middle_of_its_height()
    {
        var view = new Rect(0, 0, 1280, 30);
        var room = Rect.Between(new(24, 24 + 6), new(1256, 30 - 24));

        var place = MarkerPlacement.OnObject(new(640, 10), Rect.Between(new(600, 0), new(680, 20)), view, room);

        Assert.Equal(new Vector2(640, 18), place);
    }

    [Theory]
    [InlineData(1300, 400, 1290, 390, 1310, 410)]
    [InlineData(640, -50, 600, -90, 680, -10)]
    public void A_thing_wholly_out_of_view_has_no_marker(float x, float y, float left, float bottom, float right, float top) =>
        Assert.Null(MarkerPlacement.OnObject(new(x, y), Rect.Between(new(left, bottom), new(right, top)), View, Room));

    [Fact]
    public void Markers_on_one_point_or_close_together_part_about_their_middle_and_others_stay_put()
    {
        const float Gap = 36;
        Vector2[] places = [new(500, 300), new(500, 300), new(500, 300), new(510, 305), new(900, 300)];

        MarkerPlacement.Spread(places, Gap);

        for (var i = 0; i < 4; i++)
        {
            for (var j = i + 1; j < 4; j++)
                Assert.True(Vector2.Distance(places[i], places[j]) >= Gap * 0.99f, $"Markers {i} and {j} still overlap.");
        }

        var middle = (places[0] + places[1] + places[2] + places[3]) / 4;
        Assert.True(Vector2.Distance(middle, new(502.5f, 301.25f)) < 0.01f, "The cluster has drifted.");
        Assert.Equal(new Vector2(900, 300), places[4]);
    }

    [Theory]
    // Over the ability strip on the right edge it goes to the strip's left.
    [InlineData(1150, 250, 1078, 250)]
    [InlineData(1256, 130, 1078, 130)]
    // Beside the strip, or clear of it, it stays.
    [InlineData(1070, 250, 1070, 250)]
    [InlineData(1150, 350, 1150, 350)]
    public void A_marker_steps_off_a_reading_to_its_nearer_side_within_the_room(float x, float y, float expectedX, float expectedY)
    {
        Rect[] strip = [new(1102, 110, 158, 210)];

        Assert.Equal(new Vector2(expectedX, expectedY), MarkerPlacement.ClearOf(new(x, y), new(24), strip, Room));
    }

    [Theory]
    // Held in the top right corner under the corner buttons, it slides down the edge, not across the screen.
    [InlineData(1256, 696, 1256, 626)]
    // On the left edge under the objective card, it slides down past the card and the quests beneath it.
    [InlineData(24, 650, 24, 476)]
    [InlineData(24, 696, 24, 476)]
    // Between the buttons and the strip, clear of both, it stays.
    [InlineData(1256, 480, 1256, 480)]
    public void A_marker_held_at_the_edge_of_the_view_slides_along_it_clear_of_the_cards_and_buttons(
        float x, float y, float expectedX, float expectedY)
    {
        Rect[] edges = [new(1102, 110, 158, 210), new(1080, 650, 180, 50), new(20, 600, 340, 100), new(20, 500, 340, 100)];

        Assert.Equal(new Vector2(expectedX, expectedY), MarkerPlacement.ClearOf(new(x, y), new(24), edges, Room));
    }
}
