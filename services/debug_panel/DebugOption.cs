namespace Quivren.Services;

/// <summary>One row of the debug panel. Within its category, lower priorities come first.</summary>
public abstract class DebugOption(string name, string category, int sortPriority)
{
    public string Name => name;

    public string Category => category;

    public int SortPriority => sortPriority;
}
