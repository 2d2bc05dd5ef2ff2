using CorvaneGames.DataUsageConsent;
using CorvaneGames.VaultryModule;

namespace CorvaneGames.ZephrelModule;

/// <summary>
/// Remote settings. At its start every field marked <see cref="RemoteSettingAttribute"/> takes the value cached by an earlier
/// run and then, when all providers have answered, the current one. A late start only refreshes the cache for the next run,
/// since the game is being played by then.
/// </summary>
public sealed partial class Zephrel : Module<Zephrel, ZephrelConfig, ZephrelDebugger>
{
    private readonly OrderedDictionary<string, IRemoteSettingsService> _services = [];

    /// <summary>The providers by name, in the order of their registration.</summary>
    public static IReadOnlyDictionary<string, IRemoteSettingsService> Services => Instance._services;

    public static IReadOnlyList<object?> ConfigList => ConfigOrNull?.ConfigLists ?? [];

    /// <summary>Has the object's marked fields bound. It is too late for this run once the module has started.</summary>
    public static void RegisterConfig(object? config)
    {
        if (config is null)
        {
            Instance.Logger.Error("You can't register a null object!");
        }
        else if (ConfigList.Contains(config))
        {
            Instance.Logger.Warning($"{config.GetType().Name} is already registered.");
        }
        else
        {
            ConfigOrNull?.ConfigLists.Add(config);
        }
    }

    public static void RegisterService(string name, IRemoteSettingsService service)
    {
        if (Instance._services.TryAdd(name, service))
        {
            Instance.Logger.Debug($"{name} is registered to Zephrel");
        }
        else
        {
            Instance.Logger.Warning($"{name} is already added to Zephrel");
        }
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (_services.Count == 0)
        {
            Logger.Error("There is no service registered!");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        ContinueAfter(DataUsageConsentManager.Instance, () =>
        {
            foreach (object config in ConfigList.OfType<object>())
            {
                Logger.Info("Starting configuration: {0}", config.GetType().Name);
                InitializeConfig(config);
            }

            StartProviders(() =>
            {
                SyncValues(cacheOnly: LateInitialized);
                setResult(InitializationResult.Initialized);
            });
        });
    }

    // A provider that fails has answered too: it then serves the defaults.
    private void StartProviders(Action allAnswered)
    {
        int answered = 0;
        foreach (var (name, service) in _services)
        {
            service.Initialize();
            service.WhenReady(result =>
            {
                answered++;
                Logger.Info("{0}Initialized service {1}/{2}: {3}; Status: {4}", LatePrefix, answered, _services.Count, name, result);
                if (answered == _services.Count)
                {
                    FailOnException(allAnswered);
                }
            });
        }
    }
}
