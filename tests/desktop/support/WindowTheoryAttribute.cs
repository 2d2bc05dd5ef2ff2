namespace Quivren.Desktop.Tests;

/// <summary>A table of cases that need a virtual display.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowTools.ReasonToSkip;
}
