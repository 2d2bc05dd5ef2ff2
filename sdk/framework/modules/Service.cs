namespace CorvaneGames.Kestrine;

/// <summary>
/// A provider that plugs into a module and logs with its flags. Its start makes no checks and is never made late.
/// </summary>
public abstract class Service<TService, TModule, TModuleConfig, TModuleDebugger> : Unit
    where TService : Service<TService, TModule, TModuleConfig, TModuleDebugger>, new()
    where TModule : Module<TModule, TModuleConfig, TModuleDebugger>, new()
    where TModuleConfig : ModuleConfig
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>, new()
{
    private DateTime _startTime;
    private DateTime _endTime;

    public static TService Instance => Run.Current.State<TService>();

    public static TModule Module => Module<TModule, TModuleConfig, TModuleDebugger>.Instance;

    public static TModuleConfig ModuleConfig => Module<TModule, TModuleConfig, TModuleDebugger>.Config;

    /// <summary>How many seconds the start took, its waiters included.</summary>
    public double Duration => (_endTime - _startTime).TotalSeconds;

    private protected sealed override LogFlags LoggerFlags =>
        Module<TModule, TModuleConfig, TModuleDebugger>.ConfigOrNull?.LogFlags ?? LogFlags.All;

    /// <summary>The start hook.</summary>
    public static void Inject() => Instance.RegisterToModule();

    /// <summary>
    /// Defers the operation <paramref name="methodName"/> until the service has succeeded, and says so if it must wait.
    /// </summary>
    public void WhenInitialized(Action? callback, string methodName)
    {
        if (Ready || string.IsNullOrEmpty(methodName))
        {
            WhenInitialized(callback);
            return;
        }

        Logger.Warning(methodName + " will be invoked after successful initialization");
        WhenInitialized(() =>
        {
            callback?.Invoke();
            Logger.Info(methodName + " invoked after successful initialization");
        });
    }

    /// <summary>Hands the service to its module.</summary>
    public abstract void RegisterToModule();

    private protected sealed override bool BeginStart()
    {
        _startTime = _endTime = Time.LocalNow;
        Logger.Info("Initializing...");
        return true;
    }

    private protected sealed override void LogCompletion(InitializationResult result)
    {
        _endTime = Time.LocalNow;
        Logger.Info("Status: {0}. It took {1} seconds.", result, Duration);
    }
}
