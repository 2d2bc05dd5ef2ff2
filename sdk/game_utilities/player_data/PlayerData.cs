using CorvaneGames.VaultryModule;

namespace CorvaneGames.GameUtilities;

/// <summary>What the SDK itself keeps about the player. A game's own saved state is elsewhere.</summary>
public static class PlayerData
{
    public static ulong Level
    {
        get => PlayerDataManager.Get(LevelKey, 1UL);
        set => PlayerDataManager.Set(LevelKey, value);
    }

    public static bool FirstSession
    {
        get => PlayerDataManager.Get(FirstSessionKey, true);
        set => PlayerDataManager.Set(FirstSessionKey, value);
    }

    /// <summary>The version that ran last.</summary>
    public static string AppVersion
    {
        get => PlayerDataManager.Get(AppVersionKey, Product.Version);
        set => PlayerDataManager.Set(AppVersionKey, value);
    }

    internal static StoreKey<ulong> LevelKey { get; } = new(nameof(Level));

    internal static StoreKey<bool> FirstSessionKey { get; } = new(nameof(FirstSession));

    internal static StoreKey<string> AppVersionKey { get; } = new(nameof(AppVersion));

    public static void SaveManually() => PlayerDataManager.Save();
}
