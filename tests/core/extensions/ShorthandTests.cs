/*
 * Checks small extension methods for strings, rectangles, rotations, textures and reflection, each
 * with values that can be worked out by hand. The tests share no state and need no running game.
 */
using MyTools.Extensions.Quaternions;
using MyTools.Extensions.Rects;
using MyTools.Extensions.Reflection;
using MyTools.Extensions.String;
using MyTools.Extensions.Texture;
using MyTools.Extensions.Vectors;

namespace Vorn.Core.Tests;

public class ShorthandTests
{
    [Theory]
    [InlineData(false, "bcd", "(b))")]
    [InlineData(true, "c", "b)")]
    public void A_substring_runs_between_positions_or_last_occurrences(bool excludeBounds, string byPosition, string byCharacter)
    {
        Assert.Equal(byPosition, "abcdef".SubstringFromTo(1, 3, excludeBounds));
        // The last opening bracket is at 3 and the last closing one at 6, which gives "(b))" with
        // the bounds and "b)" without. Positions 1 to 3 of "abcdef" give "bcd" or "c" in the same
        // way.
        Assert.Equal(byCharacter, "f(a(b))".SubstringFromTo('(', ')', excludeBounds));
    }

    [Fact]
    public void Rows_and_columns_fill_the_rectangle_with_even_gaps()
    {
        var source = new Rect(10, 20, 100, 34);
        // The list already holds an element, which must be gone once the columns are written.
        List<Rect> columns = [source];

        source.GetColumnsNonAlloc(columns, count: 2, spacing: 4);
        source.GetRowsNonAlloc(spacing: 2, out var top, out var middle, out var bottom);
        source.GetCustomLabelFieldPair(30, out var label, out var field);

        // Two columns with a gap of 4 are (100 - 4) / 2 = 48 wide, and the second starts at 10 +
        // 48 + 4 = 62. Three rows with gaps of 2 are (34 - 4) / 3 = 10 high.
        Assert.Equal([new(10, 20, 48, 34), new(62, 20, 48, 34)], columns);
        Assert.Equal([new(10, 20, 100, 10), new(10, 32, 100, 10), new(10, 44, 100, 10)], source.GetRows(3, 2));
        Assert.Equal(source.GetRows(3, 2), new[] { top, middle, bottom });
        Assert.Equal((new Rect(10, 20, 30, 34), new Rect(40, 20, 70, 34)), (label, field));
        Assert.Empty(source.GetColumns(0, 2));

        var six = new Rect[6];
        source.GetColumnsNonAlloc(spacing: 2, out six[0], out six[1], out six[2], out six[3], out six[4], out six[5]);
        Assert.Equal(source.GetColumns(6, 2), six);
    }

    [Fact]
    public void Rotations_add_in_reading_order_and_a_difference_undoes_that()
    {
        var (pitch, yaw) = (Quaternion.Euler(90, 0, 0), Quaternion.Euler(0, 90, 0));

        // Pitch first lays the up vector along the Z axis, and yaw then turns it to the right. In
        // the other order yaw would leave it as it is and it would end on the Z axis.
        Near.Equal(Vector3.Right, Vector3.Up.Rotate(pitch.AddQt(yaw)));
        Assert.InRange(Quaternion.Angle(yaw, pitch.AddQt(pitch.GetTowardsQt(yaw))), 0, 1e-3f);
    }

    [Fact]
    public void A_wrapped_texture_shares_its_pixels()
    {
        // Two pixels of four bytes each make the 8 bytes.
        var source = new Texture(2, 1, new byte[8]);
        var wrapped = source.ToTexture2D();

        Assert.Same(source.Pixels, wrapped.Pixels);
        Assert.Equal((2, 1, false), (wrapped.Width, wrapped.Height, wrapped.Mipmaps));
    }

    [Fact]
    public void A_hidden_method_is_found_on_a_base_class_and_its_error_comes_through()
    {
        // A name that no method has is passed over without an error.
        new Derived().InvokePrivateMethod("Missing");

        // Reflection on the derived type does not list private methods of its base, so the search
        // has to climb. The error must also arrive without the wrapper that reflection puts around
        // it.
        var error = Assert.Throws<InvalidOperationException>(() => new Derived().InvokePrivateMethod("Fail", "why"));
        Assert.Equal("why", error.Message);
    }

    class Base
    {
        void Fail(string message) => throw new InvalidOperationException(message);
    }

    sealed class Derived : Base;
}
