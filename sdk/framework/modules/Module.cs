namespace CorvaneGames.Kestrine;

/// <summary>A top-level unit of the SDK, with a configuration asset and a debug page. A run has one of each.</summary>
public abstract class Module<TModule, TModuleConfig, TModuleDebugger> : LateStartingUnit, IModule
    where TModule : Module<TModule, TModuleConfig, TModuleDebugger>, new()
    where TModuleConfig : ModuleConfig
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>, new()
{
    private const string ConfigMissing = "Config is not found!";

    private TModuleConfig? _config;
    private DateTime _startTime;
    private DateTime _endTime;

    public static TModule Instance => Run.Current.State<TModule>();

    /// <summary>The configuration, kept once found. While there is none, each access looks again and answers nothing.</summary>
    public static TModuleConfig? ConfigOrNull => Instance._config ??= CVUtility.LoadConfig<TModuleConfig>();

    /// <summary>The configuration, for code that runs only when there is one.</summary>
    public static TModuleConfig Config =>
        ConfigOrNull ?? throw new InvalidOperationException($"{typeof(TModule).Name}: {ConfigMissing}");

    public TModuleDebugger ModuleDebugger => Run.Current.State<TModuleDebugger>();

    /// <summary>How many seconds the current start took.</summary>
    public double InitializationDuration => (_endTime - _startTime).TotalSeconds;

    private protected sealed override LogFlags LoggerFlags => ConfigOrNull?.LogFlags ?? LogFlags.All;

    /// <summary>The start hook: sets up the debug page, and starts the module if its configuration says so.</summary>
    public static void Inject()
    {
        var module = Instance;
        module.InitializeDebugger();
        if (ConfigOrNull is not { } config)
        {
            return;
        }

        module.OnInject(config);
        if (config.AutoInitialize)
        {
            module.Logger.Info("Auto Initializing");
            module.Initialize();
        }
    }

    public void InitializeDebugger() => ModuleDebugger.Initialize();

    /// <summary>Runs in the start hook, before any start: the place to hand the configuration to remote settings.</summary>
    protected virtual void OnInject(TModuleConfig config)
    {
    }

    /// <summary>
    /// Fails the start of a module that is switched off. One that waits for remote settings asks again after them.
    /// </summary>
    protected bool FailIfDisabled()
    {
        if (Config.Enabled)
        {
            return false;
        }

        Fail($"{Name} is not enabled!");
        return true;
    }

    private protected sealed override bool BeginStart()
    {
        _startTime = _endTime = Time.UtcNow;
        if (ConfigOrNull is null)
        {
            Fail(ConfigMissing);
            return false;
        }

        return !FailIfDisabled() && BeginIfOnline(Config.InternetRequired);
    }

    private protected sealed override void EndStart() => _endTime = Time.UtcNow;

    private protected sealed override void LogCompletion(InitializationResult result) =>
        Logger.Info(
            "{0}Initialization complete with result: {1}. It took {2} seconds.", LatePrefix, result, InitializationDuration);
}
