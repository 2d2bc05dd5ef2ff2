/*
 * Collects analytics adapters in one list and starts them as a group. Adapters register first;
 * Initialize then waits for consent, next for Zephrel, and only then runs StartAdapters. The
 * module reports its own result once every adapter has answered.
 */
using CorvaneGames.DataUsageConsent;
using CorvaneGames.ZephrelModule;

namespace CorvaneGames.VantorModule;

/// <summary>
/// Analytics. It starts the registered adapters after consent and remote settings; callers send through the adapter that
/// <see cref="Service{T}"/> gives them.
/// </summary>
public sealed class Vantor : Module<Vantor, VantorConfig, VantorDebugger>
{
    private readonly List<IAnalyticsService> _services = [];

    public static IReadOnlyList<IAnalyticsService> Services => Instance._services;

    /// <summary>
    /// Only the same adapter is turned away. A second object of the same class is added, but
    /// Service would still return the first.
    /// </summary>
    public static void RegisterService(IAnalyticsService service)
    {
        string name = service.GetType().Name;
        if (Services.Contains(service))
        {
            Instance.Logger.Warning($"{name} is already added to Vantor");
            return;
        }

        Instance._services.Add(service);
        Instance.Logger.Debug($"{name} is registered to Vantor");
    }

    /// <summary>The first adapter of that kind, started or not.</summary>
    public static T? Service<T>()
        where T : class, IAnalyticsService => Services.OfType<T>().FirstOrDefault();

    [Obsolete("Use Vantor.Service instead")]
    public T? GetService<T>()
        where T : class, IAnalyticsService => Service<T>();

    /// <summary>
    /// Registered on injection, ahead of the wait for Zephrel in Initialize.
    /// </summary>
    protected override void OnInject(VantorConfig config) => Zephrel.RegisterConfig(config);

    protected override void Initialize(Action<InitializationResult> setResult) =>
        ContinueAfter(DataUsageConsentManager.Instance, () => ContinueAfter(Zephrel.Instance, () => StartAdapters(setResult)));

    // An adapter that fails has answered too.
    private void StartAdapters(Action<InitializationResult> setResult)
    {
        if (FailIfDisabled())
        {
            return;
        }

        if (_services.Count == 0)
        {
            Logger.Error("There is no service registered!");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        // All callbacks share this counter. With three adapters they log 1 / 3, 2 / 3 and 3 / 3,
        // and the third sets the result. An adapter that answers at once can't end the start
        // early, because the count is compared with the whole list. Registration must be over by
        // now, since the list is being enumerated.
        int answered = 0;
        foreach (var service in _services)
        {
            string name = service.GetType().Name;
            Logger.Info($"Initializing {name}");
            service.Initialize();
            service.WhenReady(result =>
            {
                Logger.Info("Service {0} / {1}: \"{2}\" initialization result: {3}", ++answered, _services.Count, name, result);
                if (answered == _services.Count)
                {
                    setResult(InitializationResult.Initialized);
                }
            });
        }
    }
}
