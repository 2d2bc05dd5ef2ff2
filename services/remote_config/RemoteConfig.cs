namespace Quivren.Services;

/// <summary>
/// The analytics suite's remote configuration. Values are fetched, then activated; each is a text that the reader converts.
/// A request that fails ends its task with an exception.
/// </summary>
public abstract class RemoteConfig : OutsideService<RemoteConfig, LocalRemoteConfig>
{
    public abstract Task ConfigureAsync(TimeSpan fetchTimeout, TimeSpan leastFetchInterval);

    /// <summary>Sets what is answered for keys that have no activated value.</summary>
    public abstract Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <param name="maxAge">How old an earlier fetch may be and still count.</param>
    public abstract Task FetchAsync(TimeSpan maxAge);

    public abstract Task ActivateAsync();

    /// <summary>Empty for an unknown key.</summary>
    public abstract string GetString(string key);

    /// <exception cref="FormatException">The value is of another kind; so too for the two below.</exception>
    public bool GetBool(string key) => RemoteText.Parse<bool>(key, GetString(key));

    public long GetLong(string key) => RemoteText.Parse<long>(key, GetString(key));

    public double GetDouble(string key) => RemoteText.Parse<double>(key, GetString(key));
}
