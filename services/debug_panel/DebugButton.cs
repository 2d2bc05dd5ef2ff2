namespace Quivren.Services;

/// <summary>A row of the debug panel that does something when pressed.</summary>
public sealed class DebugButton(string name, Action action, string category, int sortPriority = 0)
    : DebugOption(name, category, sortPriority)
{
    public void Press() => action();
}
