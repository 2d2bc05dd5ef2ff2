/*
 * Opens the SDK's player data store once and passes all reads and writes to it. Initialize picks
 * the place from GameConfig, opens the store and reports the result to those waiting through
 * WhenReady. The static methods all reach the store through StoreOrComplain, which logs an error
 * and gives null before the start, so each caller falls back to its default or does nothing.
 */
using CorvaneGames.Kestrine.Singletons;
using CorvaneGames.VaultryModule;

namespace CorvaneGames.GameUtilities;

/// <summary>The SDK's store for player data. Until it has started, reads answer their defaults and writes are dropped.</summary>
public sealed class PlayerDataManager : AsyncSingleton<PlayerDataManager>
{
    private const string StoreName = "playerData";

    private Vaultry? _vaultry;

    /// <summary>The store when it is kept in the preferences.</summary>
    public static GuardedStore Saved { get; } = new($"{Product.Identifier}_{StoreName}")
    {
        Keys = [PlayerData.LevelKey, PlayerData.FirstSessionKey, PlayerData.AppVersionKey],
    };

    /// <summary>Nothing until the manager has started.</summary>
    public static Vaultry? Vaultry => Instance._vaultry;

    public static Logger Logger => GameConfig.LoggerFor(nameof(PlayerDataManager));

    public static T Get<T>(string key, T defaultValue) =>
        StoreOrComplain("returning defaultValue for " + key) is { } store ? store.Get(key, defaultValue) : defaultValue;

    public static T Get<T>(StoreKey<T> key, T defaultValue) => Get(key.Name, defaultValue);

    public static void Set<T>(string key, T value) => StoreOrComplain("couldn't save " + key)?.Set(key, value);

    public static void Set<T>(StoreKey<T> key, T value) => Set(key.Name, value);

    public static bool Has(string key) => StoreOrComplain("returning false for " + key)?.Has(key) ?? false;

    public static void Save() => StoreOrComplain("couldn't save vaultry")?.Save();

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        var result = InitializationResult.Initialized;
        // A repeated call keeps the open store and does not subscribe Save a second time.
        if (_vaultry is null)
        {
            var config = GameConfig.Current;
            if (!config.AutoSave)
            {
                // With AutoSave off, changes reach storage only through this event or a direct
                // call to Save.
                GlobalEventsManager.Save.Subscribe(Save);
            }

            _vaultry = config.DataType == DataType.PersistentData
                ? Vaultry.PersistentPath(StoreName, OnError, config.AutoSave)
                : Saved.Open(OnError, config.AutoSave);
        }

        // Read after the store has been opened, so an error raised during opening is reported as a
        // failure. One that comes later is only logged.
        setResult(result);

        void OnError(VaultryError error)
        {
            Logger.Error("Error loading vaultry: {0}", error);
            result = InitializationResult.FailedToInitialize;
        }
    }

    private static Vaultry? StoreOrComplain(string consequence)
    {
        if (Vaultry is null)
        {
            Logger.Error("Vaultry is null, " + consequence);
        }

        return Vaultry;
    }
}
