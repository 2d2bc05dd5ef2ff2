namespace Quivren.Services;

/// <summary>A group of options that joins and leaves the debug panel as a whole.</summary>
public sealed class DebugContainer
{
    private readonly List<DebugOption> _options = [];

    public event Action? Changed;

    public IReadOnlyList<DebugOption> Options => _options;

    public void Add(DebugOption option)
    {
        _options.Add(option);
        Changed?.Invoke();
    }

    public void Remove(DebugOption option)
    {
        _options.Remove(option);
        Changed?.Invoke();
    }
}
