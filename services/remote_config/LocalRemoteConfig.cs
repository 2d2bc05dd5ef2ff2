/*
 * Holds three layers of values: the defaults, the last fetched table and the activated one. A
 * fetch only sets the new table aside, and GetString goes on reading the old one until
 * ActivateAsync swaps the reference, so a caller awaits the fetch before it activates.
 */
using System.Globalization;

namespace Quivren.Services;

/// <summary>
/// Fetches from <see cref="RemoteTable"/>. Until then, or when it cannot, the defaults and the shipped values answer.
/// </summary>
public sealed class LocalRemoteConfig : RemoteConfig
{
    private const float FetchSeconds = 0.1f;

    private Dictionary<string, string> _defaults = [];
    private IReadOnlyDictionary<string, string>? _fetched;
    private IReadOnlyDictionary<string, string>? _active;

    public override Task ConfigureAsync(TimeSpan fetchTimeout, TimeSpan leastFetchInterval) => CompleteLater(() => true);

    public override Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults) => CompleteLater(() =>
        _defaults = defaults.ToDictionary(
            pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? ""));

    public override Task FetchAsync(TimeSpan maxAge) => CompleteLater(
        () => _fetched = Available
            ? RemoteTable.Current.Values
            : throw new IOException("The remote configuration cannot be reached."),
        FetchSeconds);

    public override Task ActivateAsync() => CompleteLater(() => _active = _fetched);

    /// <summary>
    /// A layer answers for a key only when those before it give null, so an activated empty text
    /// still hides the default.
    /// </summary>
    public override string GetString(string key) =>
        _active?.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key) ?? RemoteTable.Current.Shipped.GetValueOrDefault(key, "");
}
