using System.Text.Json;

namespace CorvaneGames.ZephrelModule;

/// <summary>The remote settings' debug page: which providers are up, and what the defaults and the cache hold.</summary>
public sealed class ZephrelDebugger : ModuleDebugger<ZephrelDebugger, Zephrel, ZephrelConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        foreach (var (name, service) in Zephrel.Services)
        {
            AddRequiredView(name, () => service.Ready, null, ServicePriority);
        }
    }

    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton("Log Default Variables", LogDefaults, 1);
        AddOptionalButton("Log Cached Variables", LogCache, 2);
    }

    private static void LogDefaults()
    {
        foreach (var (key, value) in Module.DefaultRemoteVariables)
        {
            LogValue(key, value);
        }
    }

    private static void LogCache()
    {
        foreach (var (key, value) in Module.Cache.StoredValues)
        {
            LogValue(key, value);
        }
    }

    // Through a logger of the page's own: the module's shows only errors, and a tester who presses the button wants the lines.
    private static void LogValue(string key, object? value)
    {
        value = Module.Loggable(key, value);
        bool plain = value is string || value?.GetType().IsPrimitive == true;
        Instance.GetLogger().Debug("{0} = {1}", key, plain ? value : JsonSerializer.Serialize(value, ZephrelUtility.Json));
    }
}
