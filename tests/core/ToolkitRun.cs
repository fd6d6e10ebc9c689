namespace Vorn.Core.Tests;

/// <summary>An empty game with the toolkit started.</summary>
sealed class ToolkitRun() : TestRun(EmptyGame with { BeforeFirstScene = [Toolkit.Init], Resources = Toolkit.Resources });

/// <summary>A component that does nothing, to be looked for.</summary>
sealed class Tag : Component;

static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected} but found {actual}.");
}
