/*
 * Checks where rectangles end up on the screen, through anchors, turned parents and the stack,
 * grid and fit components. Expected places are worked out by hand with y pointing up. Anchored
 * rectangles can be read right after a change, but the tests of layout components run a frame
 * first, since it is the step that arranges the children.
 */
namespace Vorn.Engine.Tests;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void Anchored_children_follow_their_parent_as_it_is_resized()
    {
        var panel = Box(100, 50, 400, 200);
        var corner = panel.Child("Corner").Pin(Alignment.TopRight, new(40, 20), new(-10, -5));
        var inner = panel.Child("Inner").Stretch(new Edges(10, 20, 30, 40));
        // The panel's top right corner is (500, 250). Less the offset of (10, 5) and the size of
        // (40, 20), that leaves (450, 225).
        AssertCovers(new(450, 225, 40, 20), corner);
        // The edges are left, bottom, right and top: the width is 400 - 10 - 30 = 360 and the
        // height 200 - 20 - 40 = 140.
        AssertCovers(new(110, 70, 360, 140), inner);

        panel.ExtraSize = new(500, 300);

        AssertCovers(new(550, 325, 40, 20), corner);
        AssertCovers(new(110, 70, 460, 240), inner);
        AssertNear(new(10, 20), inner.OffsetMin);
    }

    [Fact]
    public void The_world_position_is_the_screen_position_under_a_scaled_and_turned_parent()
    {
        var panel = Box(200, 200, 100, 50);
        var dot = Box(10, 0, 20, 10, panel);
        (panel.LocalScale, panel.LocalEulerAngles) = (new(2, 2, 1), new(0, 0, 90));

        // Doubled, the dot spans (20, 0) to (60, 20) from the panel's corner. A quarter turn maps
        // (x, y) to (-y, x), which gives 180 to 200 by 220 to 260.
        AssertCovers(new(180, 220, 20, 40), dot);
        Assert.True(dot.Contains(new(185, 255)));
        // This point would be inside the dot if the scale and the turn were ignored.
        Assert.False(dot.Contains(new(215, 205)));

        dot.Position = new(200, 300, 0);
        // A move of 100 up the screen is 100 along the panel's own x axis, halved by its scale.
        AssertNear(new(50, 0), dot.AnchoredPosition);
    }

    [Fact]
    public void A_fitted_column_grows_with_its_wrapped_texts_and_closes_up_over_hidden_rows()
    {
        var column = Root.Child("Column").Pin(Alignment.TopLeft, new(120, 0));
        column.Add(new StackLayout { Padding = new(10), Spacing = 5, Stretch = true });
        column.Add(new FitToContent { Height = true });
        var hidden = Box(0, 0, 1, 30, column);
        var text = Box(0, 0, 1, 1, column).Add(new Label { Text = "short", FontSize = 20 });
        text.Rect.Add(new FitToContent { Height = true });
        var last = Box(0, 0, 1, 30, column);
        var line = Font.Regular.LineHeight * 20;
        Run.Step();
        // Down from the screen's top at 720: padding 10, the first row with its spacing 35, the
        // text, then spacing and the last row 35.
        AssertCovers(new(10, 720 - 10 - 35 - line - 35, 100, 30), last);

        text.Text = "several wrapped words";
        hidden.Object.SetActive(false);
        Run.Step();

        // The three words wrap to a line each, and the hidden row gives up its spacing along with
        // its height.
        AssertCovers(new(10, 720 - 10 - 3 * line - 35, 100, 30), last);
        Assert.Equal(10 + 3 * line + 35 + 10, column.Size.Y, 0.01f);
    }

    [Fact]
    public void A_row_centres_its_items_and_leaves_a_backdrop_alone()
    {
        var row = Box(0, 0, 300, 100);
        row.Add(new StackLayout { Axis = UiAxis.Horizontal, Spacing = 20, Alignment = Alignment.Center });
        var backdrop = row.Child("Backdrop").Add(new IgnoreLayout());
        var (tall, flat) = (Box(0, 0, 50, 80, row), Box(0, 0, 30, 20, row));
        Run.Step();

        // The items take 50 + 20 + 30 = 100 of 300, so the row starts at 100. The backdrop takes
        // no share.
        AssertCovers(new(100, 10, 50, 80), tall);
        AssertCovers(new(170, 40, 30, 20), flat);
        AssertCovers(new(0, 0, 300, 100), backdrop.Rect);
    }

    [Fact]
    public void A_grid_wraps_when_the_next_cell_would_not_fit()
    {
        var grid = Box(0, 0, 110, 200);
        grid.Add(new GridLayout { CellSize = new(50, 40), Spacing = new(10) });
        UiRect[] cells = [grid.Child("A"), grid.Child("B"), grid.Child("C")];
        Run.Step();

        // Two cells and their gap need exactly 110, which still fits; a third cell must wrap.
        AssertCovers(new(60, 160, 50, 40), cells[1]);
        AssertCovers(new(0, 110, 50, 40), cells[2]);
    }
}
