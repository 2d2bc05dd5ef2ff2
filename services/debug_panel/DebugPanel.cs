namespace Quivren.Services;

/// <summary>The in-game options panel that hosts the modules' debug pages. Only a test device starts it.</summary>
public sealed class DebugPanel
{
    /// <summary>The template that shows the panel.</summary>
    public const string OverlayPath = "Screens/DebugPanel";

    private readonly DebugContainer _loose = new();
    private readonly List<DebugContainer> _containers = [];

    public DebugPanel() => Add(_loose);

    /// <summary>An option came or went.</summary>
    public event Action? Changed;

    public static DebugPanel Current => Run.Current.State<DebugPanel>();

    public bool IsInitialized { get; private set; }

    /// <summary>Every option on show, by category and then by priority.</summary>
    public IEnumerable<DebugOption> Options => _containers
        .SelectMany(container => container.Options)
        .OrderBy(option => option.Category, StringComparer.Ordinal)
        .ThenBy(option => option.SortPriority);

    /// <summary>Brings the panel up, hidden until the tester asks for it.</summary>
    public void Start()
    {
        if (!IsInitialized)
        {
            IsInitialized = true;
            Assets.Find<Template>(OverlayPath)?.Create().KeepAcrossScenes();
        }
    }

    public void Add(DebugOption option) => _loose.Add(option);

    public void Add(DebugContainer container)
    {
        if (!_containers.Contains(container))
        {
            _containers.Add(container);
            container.Changed += RaiseChanged;
            RaiseChanged();
        }
    }

    public void Remove(DebugContainer container)
    {
        if (_containers.Remove(container))
        {
            container.Changed -= RaiseChanged;
            RaiseChanged();
        }
    }

    private void RaiseChanged() => Changed?.Invoke();
}
