/*
 * Starts the remote configuration SDK in steps and then reads values from it. Once
 * CVFirebaseBridge is ready, ConfigureFirebase sets the options, hands over the module's defaults,
 * fetches and activates, with Step polling each request. A failed bridge, a failed step or a
 * timeout ends in AbortInitialization, which reports the failure and sets _abortActivation.
 * GetValue asks the SDK only while that flag is clear and the defaults step is over.
 */
using System.Globalization;
using CorvaneGames.Bridges;

namespace CorvaneGames.ZephrelModule;

/// <summary>The provider in front of the analytics suite's remote configuration. After any failure it answers the defaults.</summary>
public sealed class FirebaseRemoteConfigService : RemoteSettingsProvider<FirebaseRemoteConfigService>
{
    private const int LeastFetchIntervalMilliseconds = 42;

    private Action<InitializationResult>? _setResult;
    /// <summary>
    /// Nothing sets this back to false, so one failure keeps GetValue on the module's defaults,
    /// even if a later step succeeds.
    /// </summary>
    private bool _abortActivation;
    private bool _firebaseDefaultConfigReady;

    private static RemoteConfig Sdk => RemoteConfig.Current;

    /// <summary>
    /// Loaded at first use; if no config is found, the class's own values apply, 5000 ms each.
    /// </summary>
    private FirebaseRemoteConfigServiceConfig Config => field ??= CVUtility.LoadConfig<FirebaseRemoteConfigServiceConfig>() ?? new();

    public override object? GetValue(Type type, string key)
    {
        if (!_firebaseDefaultConfigReady || _abortActivation)
        {
            return DefaultOf(key);
        }

        // The enum test comes first because Convert.ChangeType throws when asked for an enum type;
        // an enum is returned as its long number. An Int32 out of range throws too, as 3000000000
        // would.
        return type.IsEnum ? Sdk.GetLong(key) : Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => Sdk.GetBool(key),
            TypeCode.Int32 or TypeCode.Int64 => Convert.ChangeType(Sdk.GetLong(key), type, CultureInfo.InvariantCulture),
            TypeCode.Single or TypeCode.Double => Convert.ChangeType(Sdk.GetDouble(key), type, CultureInfo.InvariantCulture),
            _ => Sdk.GetString(key),
        };
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        _setResult = setResult;
        StartTimeout();
        CVFirebaseBridge.Instance.WhenReady(result =>
        {
            if (result == InitializationResult.Initialized)
            {
                ConfigureFirebase().StartRoutine();
            }
            else
            {
                AbortInitialization("Firebase is failed to initialize");
            }
        });
    }

    protected override void OnTimeout() => AbortInitialization("Timeout");

    private IEnumerable<Wait> ConfigureFirebase()
    {
        yield return Step("SetConfigSettings", "Set config settings", () => Sdk.ConfigureAsync(
            TimeSpan.FromMilliseconds(Config.fetchTimeout), TimeSpan.FromMilliseconds(LeastFetchIntervalMilliseconds)));
        yield return Step("SetDefaults", "Set defaults", () => Sdk.SetDefaultsAsync(Module.DefaultRemoteVariables));
        // This is reached even when the defaults step failed, but _abortActivation is set by then
        // and GetValue checks both.
        _firebaseDefaultConfigReady = true;
        yield return Step(
            "Fetch", "Fetch configurations", () => Sdk.FetchAsync(TimeSpan.FromMilliseconds(Config.fetchCacheDuration)));
        // A timeout during the fetch sets the flag as well, so values that arrive too late are not
        // activated.
        if (!_abortActivation)
        {
            yield return Step("ActivateFirebase", "Activate configurations", Sdk.ActivateAsync);
        }

        Logger.Info("Initialization complete...");
        StopTimeout();
        _setResult?.Invoke(InitializationResult.Initialized);
    }

    /// <summary>Makes one request and waits for it. Its failure aborts the start, but the next steps still run.</summary>
    private Wait Step(string name, string line, Func<Task> request)
    {
        Logger.Debug(line);
        Task task;
        try
        {
            task = request();
        }
        catch (Exception exception)
        {
            // A request that throws before it returns a task becomes a failed task, so the poll
            // below handles both kinds of failure.
            task = Task.FromException(exception);
        }

        return Wait.Until(() =>
        {
            // Exception is set only on a task that has finished, so the same poll returns true and
            // the failure is reported once.
            if (task.Exception is { } failure)
            {
                failure.GetBaseException().Log();
                AbortInitialization($"Error occured while {name}");
            }

            return task.IsCompleted;
        });
    }

    private void AbortInitialization(string message)
    {
        StopTimeout();
        _abortActivation = true;
        Logger.Error(message);
        _setResult?.Invoke(InitializationResult.FailedToInitialize);
    }
}
