namespace CorvaneGames.Kestrine;

/// <summary>
/// A module's page in the debug panel: the options that every module has, and its own ones, folded away at first.
/// </summary>
public abstract class ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>, new()
    where TModule : class, IModule, new()
    where TModuleConfig : ModuleConfig
{
    /// <summary>Where a module's services stand on its page: right after the options that every module has.</summary>
    protected const int ServicePriority = int.MinValue + 5;

    // Time for the panel to come up, which on a test device may have to wait for remote settings.
    private const float SetUpDelaySeconds = 5;

    private readonly DebugContainer _addOptionalContainer = new();
    private bool _initialized;

    public static TModuleDebugger Instance => Run.Current.State<TModuleDebugger>();

    public static TModule Module => Run.Current.State<TModule>();

    public static TModuleConfig ModuleConfig => Assets.LoadData<TModuleConfig>(CVUtility.ConfigPath<TModuleConfig>.Value);

    /// <summary>"CollapseOptions", then the module's optional options.</summary>
    public DebugContainer OptionalContainer { get; } = new();

    private static string Category => typeof(TModule).Name;

    /// <summary>Adds the page a little later, if the panel is up by then.</summary>
    public void Initialize()
    {
        if (!_initialized)
        {
            MainThreadDispatcher.Instance.Enqueue(SetUpLater());
        }
    }

    public void AddRequiredView<T>(string name, Func<T> getter, Action<T>? setter = null, int sortPriority = 0) =>
        DebugPanel.Current.Add(DebugValue.Of(name, getter, setter, Category, sortPriority));

    public void AddRequiredButton(string name, Action callback, int sortPriority = 0) =>
        DebugPanel.Current.Add(new DebugButton(name, callback, Category, sortPriority));

    public void AddOptionalView<T>(string name, Func<T> getter, Action<T>? setter = null, int sortPriority = 0) =>
        OptionalContainer.Add(DebugValue.Of(name, getter, setter, Category, sortPriority));

    public void AddOptionalButton(string name, Action callback, int sortPriority = 0) =>
        AddButton(OptionalContainer, name, callback, sortPriority);

    public void AddButton(DebugContainer container, string name, Action callback, int sortPriority = 0) =>
        container.Add(new DebugButton(name, callback, Category, sortPriority));

    public void ExpandOptions()
    {
        DebugPanel.Current.Add(OptionalContainer);
        DebugPanel.Current.Remove(_addOptionalContainer);
    }

    public void CollapseOptions()
    {
        DebugPanel.Current.Remove(OptionalContainer);
        DebugPanel.Current.Add(_addOptionalContainer);
    }

    /// <summary>Builds the optional options anew, for lists whose contents change.</summary>
    public void RefreshOptionalContainer()
    {
        while (OptionalContainer.Options.Count > 1)
        {
            OptionalContainer.Remove(OptionalContainer.Options[1]);
        }

        CollapseOptions();
        InitializeOptionalParameters();
    }

    protected virtual void InitializeRequiredParameters()
    {
        int priority = int.MinValue;
        AddRequiredView("Enabled", () => ModuleConfig.Enabled, sortPriority: priority++);
        AddRequiredView("Ready", () => Module.Ready, sortPriority: priority++);
        AddRequiredView("State", () => Module.State.Value.ToString(), sortPriority: priority++);
        AddRequiredView("LogFlags", () => ModuleConfig.LogFlags, sortPriority: priority++);
        if (!ModuleConfig.AutoInitialize)
        {
            AddRequiredButton("Initialize", Module.Initialize, priority++);
        }

        AddRequiredView("InitializationDuration", () => Module.InitializationDuration, sortPriority: priority);
        AddButton(_addOptionalContainer, nameof(ExpandOptions), ExpandOptions);
        AddButton(OptionalContainer, nameof(CollapseOptions), CollapseOptions);
        DebugPanel.Current.Add(_addOptionalContainer);
    }

    protected abstract void InitializeOptionalParameters();

    private IEnumerable<Wait> SetUpLater()
    {
        yield return Wait.RealSeconds(SetUpDelaySeconds);
        if (DebugPanel.Current.IsInitialized && !_initialized)
        {
            InitializeRequiredParameters();
            InitializeOptionalParameters();
            _initialized = true;
        }
    }
}
