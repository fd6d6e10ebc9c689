/*
 * Checks the random draws and the searches on collections. The draws are judged by properties that
 * hold whatever the chance: how many elements come, that they are distinct, and how evenly they
 * are spread. The searches run on a small list with repeated values, so that the index tells which
 * of several equals was taken.
 */
using MyTools.Extensions.Common;

namespace Vorn.Core.Tests;

public class CollectionTests
{
    static readonly IList<int> Numbers = [4, 9, 9, 1, 1];

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 2)]
    [InlineData(5, 3)]
    public void A_draw_takes_distinct_elements_and_no_more_than_there_are(int asked, int got)
    {
        using var run = new TestRun();
        int[] source = [1, 2, 3];

        var drawn = source.GetRandomElements(asked);

        // Intersect yields distinct values, so equal counts rule out both repeats and elements
        // that are not in the source. Asking for 5 of 3 gives 3, and asking for -1 gives none.
        Assert.Equal((got, got), (drawn.Count, drawn.Intersect(source).Count()));
        Assert.Equal([1, 2, 3], source);
    }

    [Fact]
    public void Every_ordered_pair_is_drawn_about_equally_often()
    {
        using var run = new TestRun();

        // Three letters make 3 * 2 = 6 ordered pairs, so 6000 draws should give about 1000 of
        // each. The standard deviation is near 29, which puts the limits more than three
        // deviations away.
        var counts = Enumerable.Range(0, 6000).CountBy(_ => string.Concat("abc".GetRandomElements(2))).ToList();

        Assert.Equal(6, counts.Count);
        Assert.All(counts, pair => Assert.InRange(pair.Value, 900, 1100));
    }

    [Fact]
    public void A_condition_is_asked_only_until_enough_have_passed()
    {
        using var run = new TestRun();
        List<int> asked = [];

        var even = Enumerable.Range(0, 100).GetRandomElementsWithCondition(3, n => { asked.Add(n); return n % 2 == 0; });

        Assert.Equal(asked.Where(int.IsEvenInteger), even);
        // The last number asked about is the third that passed, so the search stopped there.
        Assert.Equal(even[2], asked[^1]);
    }

    [Theory]
    [InlineData(0, 3, false)]
    [InlineData(-1, 3, false)]
    [InlineData(2, 0, false)]
    [InlineData(1, 3, true)]
    public void A_missing_condition_fails_only_when_it_is_asked(int asked, int elements, bool fails)
    {
        using var run = new TestRun();
        // The null condition does harm only when something is wanted and there is an element to
        // test, as in the case of 1 from 3.
        var draw = () => Enumerable.Range(0, elements).GetRandomElementsWithCondition(asked, null!);

        if (fails)
            Assert.Throws<NullReferenceException>(draw);
        else
            Assert.Empty(draw());
    }

    [Fact]
    public void Searches_prefer_the_first_of_equals()
    {
        Assert.Equal((9, 1), (Numbers.FindMax(out var index), index));
        Assert.Equal((1, 3), (Numbers.FindMin(out index), index));
        Assert.Equal((true, 1), (Numbers.HasField(9, out index), index));
        Assert.Equal((false, -1), (new[] { "key", null, "ru" }.HasField("de", out index), index));
        // With no match Find gives the default, which is 0 for int.
        Assert.Equal((9, 0), (Numbers.Find(n => n > 4), Numbers.Find(n => n > 9)));

        // The 7 must be gone afterwards, because FindAll replaces what the list held.
        List<int> found = [7];
        Numbers.FindAll(found, n => n < 9);
        Assert.Equal([4, 1, 1], found);
    }

    [Fact]
    public void A_missing_argument_is_named()
    {
        IList<string> none = null!;
        // Where several arguments are missing, the name expected here also fixes which one is
        // checked first.
        Assert.Throws<ArgumentNullException>("match", () => none.Find(null!));
        Assert.Throws<ArgumentNullException>("collection", () => none.Find(_ => true));
        Assert.Throws<ArgumentNullException>("otput", () => none.FindAll(null!, null!));
        Assert.Throws<ArgumentNullException>("coll", () => none.FindMax(out _));
        Assert.Throws<ArgumentNullException>("line", () => none.HasField("", out _));
        Assert.Throws<ArgumentNullException>("field", () => new string?[1].HasField(null, out _));
    }
}
