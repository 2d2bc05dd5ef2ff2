/*
 * Registers a provider with Zephrel under its Name, looks up the bound defaults and wraps the
 * start's timeout. A derived class calls StartTimeout in Initialize and StopTimeout once it has an
 * answer, and reports failure from OnTimeout.
 */
namespace CorvaneGames.ZephrelModule;

/// <summary>What the providers share: their name in the module, and the defaults that they fall back on.</summary>
public abstract class RemoteSettingsProvider<TProvider>
    : Service<TProvider, Zephrel, ZephrelConfig, ZephrelDebugger>, IRemoteSettingsService
    where TProvider : RemoteSettingsProvider<TProvider>, new()
{
    public override void RegisterToModule() => Zephrel.RegisterService(Name, this);

    public abstract object? GetValue(Type type, string key);

    protected object? DefaultOf(string key)
    {
        object? value = Module.DefaultRemoteVariables.GetValueOrDefault(key);
        // A missing key and a stored null are treated alike.
        if (value is null)
        {
            Logger.Error($"{key} isn't in defaultValues dictionary. Returning\"default\"...");
        }

        return value;
    }

    protected void StartTimeout() =>
        TimeoutManager.Instance.StartListeningForTimeout(TimeoutManager.InitializationContext, OnTimeout);

    /// <summary>
    /// This delegate is not the one given to StartTimeout, but it compares equal to it, having the
    /// same target and method.
    /// </summary>
    protected void StopTimeout() => TimeoutManager.Instance.StopListeningForTimeout(TimeoutManager.InitializationContext, OnTimeout);

    protected abstract void OnTimeout();
}
