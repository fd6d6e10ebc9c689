/*
 * Checks how text becomes glyphs: measuring, wrapping, tags, missing characters, alignment,
 * shrinking and drawing order. A test puts a label on the canvas, draws it and inspects the
 * glyphs, often through Lines, which turns them back into text. Fonts measure at size 1, so
 * expected lengths are multiplied by the font size.
 */
namespace Vorn.Engine.Tests;

public sealed class TextTests : UiFixture
{
    /// <summary>
    /// Glyphs at the same baseline form a line, and lines keep the order in which they were drawn.
    /// Spaces leave no glyph, so they are missing from the result.
    /// </summary>
    static string Lines(UiGlyph[] glyphs) =>
        string.Join('|', glyphs.GroupBy(g => g.Origin.Y, g => g.Character).Select(line => string.Concat(line)));

    [Fact]
    public void Every_weight_loads_with_its_own_measures()
    {
        Font[] weights = [Font.Regular, Font.Medium, Font.SemiBold, Font.Bold];
        var widths = weights.Select(font => font.Measure("Wenda")).ToArray();

        // The widths equal their own sorted, distinct list only if each weight is strictly wider
        // than the one before.
        Assert.Equal(widths.Distinct().Order(), widths);
        Assert.All(weights, font => Assert.InRange(font.LineHeight, 1.1f, 1.3f));
        Assert.True(Font.Regular.Advance('Ш') > 3 * Font.Regular.Advance('i'));
    }

    [Theory]
    [InlineData("oo oo oo", 5, "oooo|oo")]
    [InlineData("oo     oo", 3, "oo|oo")]
    [InlineData("ooooooo", 3, "ooo|ooo|o")]
    [InlineData("o\r\noo", 9, "o|oo")]
    [InlineData("<b>o</b><size=10>o</size>", 3, "oo")]
    [InlineData("oo", 0, "o|o")]
    public void Lines_break_at_spaces_and_only_inside_a_word_that_cannot_fit(string text, float widthInLetters, string lines)
    {
        Box(0, 0, widthInLetters * Font.Regular.Advance('o') * 20, 200).Add(new Label { Text = text, FontSize = 20 });

        Assert.Equal(lines, Lines(DrawnGlyphs()));
    }

    [Theory]
    [InlineData("Wenda\U0001F98A", "Wenda□")]
    [InlineData("\u2764\uFE0F \U0001F469\u200D\U0001F680", "\u2764 □□")]
    [InlineData("\u6F22!", "□!")]
    public void A_character_that_the_typeface_lacks_is_drawn_and_measured_as_one_box_that_it_has(string text, string drawn)
    {
        Root.Add(new Label { Text = text });

        Assert.Equal(drawn.Replace(" ", ""), Lines(DrawnGlyphs()));
        Assert.Equal(Font.Regular.Measure(drawn), Font.Regular.Measure(text), 0.001f);
        // The box must be in the font itself, or replacing a missing character would lead to
        // another missing one.
        Assert.Equal(Font.Missing, Font.Bold.Drawn(Font.Missing, before: ' '));
    }

    [Fact]
    public void Tags_nest_and_style_only_what_they_enclose()
    {
        const string Text = "a<b>b<color=#FF000080><i>c</i><color=lime>d</color></color></b><size=40>e</size>f";
        Root.Add(new Label { Text = Text, Alpha = 0.5f });

        var glyphs = DrawnGlyphs();

        Assert.Equal("abcdef", Lines(glyphs));
        Assert.Equal([false, true, true, true, false, false], glyphs.Select(glyph => glyph.Font == Font.Bold));
        Assert.Equal([false, false, true, false, false, false], glyphs.Select(glyph => glyph.Up.X > 0));
        Assert.Equal([18, 18, 18, 18, 40, 18], glyphs.Select(glyph => glyph.Size));
        // The red has alpha 128 / 255, halved by the label to 64 / 255. Green replaces the outer
        // colour along with its alpha, so just the label's half remains, and once the tags close
        // the text is white again.
        Assert.Equal(
            [Color.Red.WithAlpha(64 / 255f), Color.Green.WithAlpha(0.5f), Color.White.WithAlpha(0.5f)],
            glyphs[2..5].Select(g => g.Color));
    }

    [Theory]
    [InlineData("<story_1>", true)]
    [InlineData("1<2", true)]
    [InlineData("<color=plaid><size=-3><>", true)]
    [InlineData("<b>name</b>", false)]
    public void What_is_no_tag_is_shown_as_it_stands(string text, bool richText)
    {
        Root.Add(new Label { Text = text, RichText = richText });

        Assert.Equal(text, Lines(DrawnGlyphs()));
    }

    [Theory]
    [InlineData(Alignment.TopLeft, 0, 1)]
    [InlineData(Alignment.Center, 0.5f, 0.5f)]
    [InlineData(Alignment.BottomRight, 1, 0)]
    public void Alignment_shares_out_the_spare_room(Alignment alignment, float left, float below)
    {
        Box(100, 100, 200, 80).Add(new Label { Text = "ab", FontSize = 20, LetterSpacing = 0.5f, Alignment = alignment });
        // Letter spacing is a share of the font size and falls between letters: the one gap in
        // "ab" takes 0.5 * 20 = 10.
        var spare = new Vector2(200 - Font.Regular.Measure("ab") * 20 - 10, 80 - Font.Regular.LineHeight * 20);

        // An origin lies on the baseline, so the lowest place is the box's bottom plus the
        // descent. The alignment adds its share of the spare room to that.
        AssertNear(new Vector2(100, 100 + Font.Regular.Descent * 20) + spare * new Vector2(left, below), DrawnGlyphs()[0].Origin);
    }

    [Fact]
    public void A_text_shrinks_just_enough_to_fit_but_not_below_its_minimum()
    {
        var label = Box(0, 0, 100, 40).Add(new Label { Text = "Double score", FontSize = 30, Wrap = false });
        Assert.True(label.Overflows);

        label.MinFontSize = 10;
        // The lower bound matters as well: a text shrunk further than needed would leave more than
        // 3 of the 100 units empty.
        Assert.InRange(label.TextSize.X, 97, 100.5f);

        label.Text = "A text that is far too long for this label";
        Assert.True(label.Overflows);
        // The size stops at the minimum even though the text still does not fit.
        Assert.Equal(10, DrawnGlyphs()[0].Size, 0.01f);
    }

    [Fact]
    public void A_shadow_lies_under_its_text_and_overlay_text_over_everything()
    {
        Root.Add(new Label { Text = "a", Shadow = TextShadow.Soft });
        Overlay.Drawing += overlay => overlay.Label(new(64, 400, 500, 180), "z", 36, Color.Red);

        var glyphs = DrawnGlyphs();

        Assert.Equal([TextShadow.Soft.Color, Color.White, Color.Red], glyphs.Select(glyph => glyph.Color));
        AssertNear(TextShadow.Soft.Offset, glyphs[0].Origin - glyphs[1].Origin);
        // The overlay's rectangle ends at 400 + 180 = 580, and the baseline lies one ascent below
        // that top edge.
        AssertNear(new(64, 580 - Font.Regular.Ascent * 36), glyphs[2].Origin);
    }
}
