namespace Vorn.Engine.Tests;

/// <summary>A run with one canvas, and short ways to put things on it.</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture()
    {
        Run = new TestRun();
        Root = Canvas.Create("Canvas").Rect;
    }

    protected TestRun Run { get; }

    protected UiRect Root { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Run.Dispose();
    }

    /// <summary>A rectangle placed from the bottom left corner of its parent.</summary>
    protected UiRect Box(float x, float y, float width, float height, UiRect? parent = null) =>
        (parent ?? Root).Child("Box").Pin(Alignment.BottomLeft, new(width, height), new(x, y));

    /// <summary>Adds a component together with a graphic for the pointer to land on.</summary>
    protected static T Solid<T>(UiRect rect, T component) where T : Component
    {
        rect.Add(new Image());
        return rect.Add(component);
    }

    protected static UiDrawList Drawn()
    {
        var list = new UiDrawList();
        Ui.Draw(list);
        return list;
    }

    protected static UiVertex[] DrawnVertices()
    {
        var list = Drawn();
        return [.. BatchesOf(list, UiBatchKind.Quads).SelectMany(b => list.VerticesOf(b).ToArray())];
    }

    protected static UiGlyph[] DrawnGlyphs()
    {
        var list = Drawn();
        return [.. BatchesOf(list, UiBatchKind.Glyphs).SelectMany(b => list.GlyphsOf(b).ToArray())];
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");

    protected static void AssertCovers(Rect expected, UiRect rect)
    {
        AssertNear(expected.Min, rect.ScreenBounds.Min);
        AssertNear(expected.Max, rect.ScreenBounds.Max);
    }

    static IEnumerable<UiBatch> BatchesOf(UiDrawList list, UiBatchKind kind) => list.Batches.ToArray().Where(b => b.Kind == kind);
}
