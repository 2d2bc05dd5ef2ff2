using CorvaneGames.VaultryModule;

namespace CorvaneGames.ZephrelModule;

// The bound fields, their defaults and their cache.
public sealed partial class Zephrel
{
    private readonly List<RemoteField> _fields = [];

    /// <summary>Each field's value once the cache has been applied, by cache id. Providers fall back on these.</summary>
    public Dictionary<string, object> DefaultRemoteVariables { get; } = [];

    /// <summary>Where the cache is kept. A cached value of the wrong type is cached again, so any value will do.</summary>
    public static GuardedStore Saved { get; } = new(nameof(Zephrel));

    internal Vaultry Cache => field ??= Saved.Open(autosave: false);

    /// <summary>The value as the log may show it.</summary>
    internal object? Loggable(string cacheId, object? value) =>
        _fields.Exists(bound => bound.CacheId == cacheId && bound.Setting.Secret) ? Secrets.Mask(value) : value;

    private void InitializeConfig(object config)
    {
        foreach (var (info, setting) in ZephrelUtility.RemoteFields(config))
        {
            var bound = new RemoteField(config, info, setting, Cache);
            _fields.Add(bound);
            bound.LoadOrCreateCache();
            if (setting.UseAsDefault || !DefaultRemoteVariables.ContainsKey(bound.CacheId))
            {
                DefaultRemoteVariables[bound.CacheId] = bound.CacheForm;
            }

            Logger.Debug(
                "Remote variable field \"{0} ({1} - cache id: {2})\" is waiting for configuration with default value: {3}",
                setting.Name, bound.Name, bound.CacheId, Loggable(bound.CacheId, DefaultRemoteVariables[bound.CacheId]));
        }
    }

    private void SyncValues(bool cacheOnly)
    {
        _fields.ForEach(bound => Sync(bound, cacheOnly));
        Cache.Save();
    }

    private void Sync(RemoteField bound, bool cacheOnly)
    {
        string key = bound.Setting.Name;
        string? provider = Config.settingProviderMap.GetValueOrDefault(key);
        if (string.IsNullOrWhiteSpace(provider))
        {
            Logger.Error("Remote setting field \"{0}\" doesn't have a provider", key);
            return;
        }

        if (!_services.TryGetValue(provider, out var service))
        {
            Logger.Error("Remote setting field \"{0}\" has an invalid provider! (provider: {1})", key, provider);
            return;
        }

        Logger.Debug(
            "Remote setting field \"{0}\" is provided by {1}{2}",
            key, provider, cacheOnly ? " [LATE INITIALIZE - CACHE UPDATE ONLY]" : "");
        bound.UpdateCache(service);
        if (!cacheOnly)
        {
            bound.SyncValue();
        }
    }
}
