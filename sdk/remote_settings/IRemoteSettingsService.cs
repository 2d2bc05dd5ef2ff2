namespace CorvaneGames.ZephrelModule;

/// <summary>A provider of remote values.</summary>
public interface IRemoteSettingsService : IAsyncInitialize
{
    bool Ready { get; }

    void Initialize();

    /// <summary>The value of a key, converted for a field of that type; nothing when the provider has none.</summary>
    object? GetValue(Type type, string key);
}
