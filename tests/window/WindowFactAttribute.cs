namespace Vorn.Window.Tests;

/// <summary>A test that needs an X server of its own, which only Linux has.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "The window tests need Xvfb.";
}

/// <summary>The same, for a table of cases.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "The window tests need Xvfb.";
}
