namespace Quivren.Desktop.Tests;

/// <summary>A test that needs a virtual display.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = WindowTools.ReasonToSkip;
}
