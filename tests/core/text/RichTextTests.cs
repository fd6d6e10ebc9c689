/*
 * Checks the tags that rich text chains produce: each call wraps the text so far and returns a new
 * result, so a shared inner part can be reused.
 */
using MyTools.Extensions.RichText;

namespace Vorn.Core.Tests;

public class RichTextTests
{
    [Fact]
    public void Chains_build_from_the_inside_out_and_leave_earlier_results_alone()
    {
        using var run = new TestRun();
        var inner = "hi".RichText().InMaroon();

        Assert.Equal("<i><b><color=#800000>hi</color></b></i>", inner.Bold().Italic().ToString());
        Assert.Equal("<color=#800000>hi</color>", inner.ToString());
        Assert.Equal("<b></b>", RichTextEx.RichText(null).Bold().ToString());
    }

    /// <summary>
    /// Channels are limited to 0 to 1, scaled by 255 and rounded: 0.5 gives 127.5 and so 80, 0.04
    /// gives 10.2 and so 0A. Alpha is left out.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 0, "FF8000")]
    [InlineData(1.2f, -1, 0.04f, "FF000A")]
    public void A_colour_is_rounded_and_limited_even_with_no_game_running(float r, float g, float b, string digits) =>
        Assert.Equal($"<color=#{digits}>x</color>", "x".RichText().Colorize(new(r, g, b, 0.3f), threadSafe: true).ToString());

    [Fact]
    public void The_rainbow_starts_again_after_seven_characters()
    {
        var text = "abcdefgh".RichText().Rainbow(threadSafe: true).ToString();

        Assert.StartsWith("<color=#FF0000>a</color><color=#FF8000>b</color>", text);
        // The seventh character has the last colour, and the eighth is red again like the first.
        Assert.EndsWith("<color=#5A009D>g</color><color=#FF0000>h</color>", text);
    }
}
