/*
 * Checks that FloatInfo and IntInfo keep their value between Min and Max through every change
 * tried here, mostly by giving both the same input and expecting the same result.
 */
using MyTools.ValueInfo;

namespace Vorn.Core.Tests;

public class ValueInfoTests
{
    /// <summary>
    /// Starting from 3 in the range 1 to 5, a Min of 7 is limited to 5 and pulls the value up with
    /// it, and a Max of 0 is limited to 1 and pulls it down. ToZero lowers Min to 0 so that the
    /// value fits.
    /// </summary>
    [Theory]
    [InlineData("value", 9, 1, 5, 5)]
    [InlineData("value", -1, 1, 5, 1)]
    [InlineData("min", 7, 5, 5, 5)]
    [InlineData("max", 0, 1, 1, 1)]
    [InlineData("add", 3, 1, 5, 5)]
    [InlineData("subtract", 1, 1, 5, 2)]
    [InlineData("zero", 0, 0, 5, 0)]
    public void No_change_takes_the_value_out_of_its_range(string change, int by, int min, int max, int value)
    {
        // The order matters: each setter limits its input by the range as it stands, so Value
        // comes last.
        var real = new FloatInfo { Max = 5, Min = 1, Value = 3 };
        var whole = new IntInfo { Max = 5, Min = 1, Value = 3 };

        switch (change)
        {
            case "value": real.Value = whole.Value = by; break;
            case "min": real.Min = whole.Min = by; break;
            case "max": real.Max = whole.Max = by; break;
            case "add": (real, whole) = (by + real, by + whole); break;
            case "subtract": (real, whole) = (real - by, whole - by); break;
            default: real.ToZero(); whole.ToZero(); break;
        }

        Assert.Equal((min, max, value), (real.Min, real.Max, real.Value));
        Assert.Equal((min, max, value), (whole.Min, whole.Max, whole.Value));
    }

    /// <summary>
    /// Zero is the special case: the whole-number range becomes 0 to 1, the real one stays 0 to 0.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 5, 5)]
    [InlineData(-2, -2, 0, 0)]
    [InlineData(0, 0, 0, 1)]
    public void A_new_range_reaches_from_zero_to_its_value(int value, int min, int realMax, int wholeMax)
    {
        var (real, whole) = (new FloatInfo(value), new IntInfo(value));

        Assert.Equal((min, realMax, value), (real.Min, real.Max, real.Value));
        Assert.Equal((min, wholeMax, value), (whole.Min, whole.Max, whole.Value));
    }

    [Fact]
    public void Ratios_are_fractions_and_the_ends_forgive_rounding()
    {
        // An empty range must give 0 here, not the NaN of 0 / 0.
        Assert.Equal(0, new FloatInfo(0).ValueToMaxRatio);
        Assert.Equal(0.75f, new IntInfo(4) { Value = 3 }.ValueToMaxRatio);
        Assert.Equal(1, new FloatInfo(6) { Min = 2, Value = 4 }.Normalize);
        Assert.Equal(6, 10 - new FloatInfo(4));
        // The gap of 0.000005 counts as the maximum; the next one, 0.00002, does not.
        Assert.True(new FloatInfo(5) { Value = 4.999995f }.IsMax);
        Assert.False(new FloatInfo(5) { Value = 4.99998f }.IsMax);
    }
}
