namespace CorvaneGames.GameUtilities;

/// <summary>What the SDK itself keeps about the player. A game's own saved state is elsewhere.</summary>
public static class PlayerData
{
    public static ulong Level
    {
        get => PlayerDataManager.Get(nameof(Level), 1UL);
        set => PlayerDataManager.Set(nameof(Level), value);
    }

    public static bool FirstSession
    {
        get => PlayerDataManager.Get(nameof(FirstSession), true);
        set => PlayerDataManager.Set(nameof(FirstSession), value);
    }

    /// <summary>The version that ran last.</summary>
    public static string AppVersion
    {
        get => PlayerDataManager.Get(nameof(AppVersion), Product.Version);
        set => PlayerDataManager.Set(nameof(AppVersion), value);
    }

    public static void SaveManually() => PlayerDataManager.Save();
}
