using System.Globalization;
using System.Reflection;
using System.Text.Json;
using CorvaneGames.VaultryModule;

namespace CorvaneGames.ZephrelModule;

/// <summary>One bound field of a settings object, and its entry in the cache.</summary>
internal sealed class RemoteField(object config, FieldInfo info, RemoteSettingAttribute setting, Vaultry cache)
{
    public RemoteSettingAttribute Setting => setting;

    public string Name { get; } = ZephrelUtility.NameOf(info);

    public string CacheId { get; } = ZephrelUtility.GetCacheId(setting.Name, config, info);

    /// <summary>The field's value as the cache keeps it.</summary>
    public object CacheForm => ZephrelUtility.ExtractValue(config, info, setting.ParserType);

    private static Logger Logger => Zephrel.Instance.Logger;

    private bool IsJson => setting.ParserType == RemoteSettingAttribute.Parser.JSON && !info.FieldType.IsEnum;

    /// <summary>Gives the field what an earlier run cached or, on the first run, caches what the field has.</summary>
    public void LoadOrCreateCache()
    {
        if (!cache.Has(CacheId))
        {
            cache.Set(CacheId, CacheForm);
            return;
        }

        try
        {
            Assign(cache.Get<object>(CacheId) ?? "", "Couldn't parse {0} : {1}");
        }
        catch (ArgumentException exception)
        {
            exception.Log();
            Logger.Error($"Re-adding {setting.Name} to cache");
            cache.Set(CacheId, CacheForm);
        }
    }

    /// <summary>Caches the provider's value. One that the field could not take leaves the last good one in place.</summary>
    public void UpdateCache(IRemoteSettingsService service)
    {
        try
        {
            object value = service.GetValue(IsJson ? typeof(string) : info.FieldType, setting.Name)
                ?? throw new KeyNotFoundException("The provider has no value.");
            if (info.FieldType.IsEnum)
            {
                cache.Set<object>(CacheId, Convert.ToInt32(value, CultureInfo.InvariantCulture));
            }
            else if (!IsJson || value is "" || Parse(value, "Couldn't parse {0}: {1}") is not null)
            {
                cache.Set(CacheId, value);
            }
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
        {
            // A value that the field's type cannot hold is a mistake in the settings, not in the program: one line says it.
            Logger.Error($"The remote setting \"{setting.Name}\" keeps its last good value: {exception.Message}");
        }
        catch (Exception exception)
        {
            LogWithKey(exception);
        }
    }

    public void SyncValue() => Guard.Try(() => Assign(cache.Get<object>(CacheId) ?? "", "Couldn't parse {0}: {1}"));

    /// <exception cref="ArgumentException">The field cannot hold a value of that type.</exception>
    private void Assign(object value, string parseFailure)
    {
        if (!IsJson)
        {
            info.SetValue(config, info.FieldType.IsEnum ? Enum.ToObject(info.FieldType, value) : value);
        }
        else if (value is not "" && Parse(value, parseFailure) is { } parsed)
        {
            info.SetValue(config, parsed);
        }
    }

    private object? Parse(object value, string failure)
    {
        try
        {
            string text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
            return JsonSerializer.Deserialize(text, info.FieldType, ZephrelUtility.Json)
                ?? throw new JsonException("The value is null.");
        }
        catch (JsonException exception)
        {
            Logger.Error(failure, Name, setting.Secret ? Secrets.Mask(value) : value);
            LogWithKey(exception);
            return null;
        }
    }

    private void LogWithKey(Exception exception) =>
        new InvalidDataException($"The remote setting \"{setting.Name}\" keeps its last good value.", exception).Log();
}
