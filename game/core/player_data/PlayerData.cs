using System.Runtime.CompilerServices;

namespace Models;

/// <summary>
/// The player's saved state. Every read and write goes straight to the preferences. Unless a key is given, a property's
/// name is its key: renaming one loses what players have stored under it.
/// </summary>
public static partial class PlayerData
{
    private const string MarketItemPrefix = "MI_";

    /// <summary>The old and the new balance; raised by every assignment, before the new one is stored.</summary>
    public static event Action<int, int>? CoinChanged
    {
        add => Run.Current.State<Listeners>().CoinChanged += value;
        remove => Run.Current.State<Listeners>().CoinChanged -= value;
    }

    /// <summary>What the inventory's coin item starts from. The balance itself lives in the inventory.</summary>
    public static int Coin
    {
        get => Int(1000);
        set
        {
            Run.Current.State<Listeners>().CoinChanged?.Invoke(Coin, value);
            Store(value);
        }
    }

    public static int GetMarketItem(string id) => Preferences.GetInt(MarketItemPrefix + id);

    public static void SetMarketItem(string id, int value) => Preferences.SetInt(MarketItemPrefix + id, value);

    public static int GetCrossPromoData(string name) => Preferences.GetInt(name);

    public static void SetCrossPromoData(string name, int value) => Preferences.SetInt(name, value);

    private static int Int(int fallback = 0, [CallerMemberName] string key = "") => Preferences.GetInt(key, fallback);

    private static float Float(float fallback = 0, [CallerMemberName] string key = "") => Preferences.GetFloat(key, fallback);

    private static string Text(string fallback = "", [CallerMemberName] string key = "") => Preferences.GetString(key, fallback);

    private static bool Flag(bool fallback = false, [CallerMemberName] string key = "") => Int(fallback ? 1 : 0, key) == 1;

    private static void Store(int value, [CallerMemberName] string key = "") => Preferences.SetInt(key, value);

    private static void Store(float value, [CallerMemberName] string key = "") => Preferences.SetFloat(key, value);

    private static void Store(string value, [CallerMemberName] string key = "") => Preferences.SetString(key, value);

    private static void Store(bool value, [CallerMemberName] string key = "") => Store(value ? 1 : 0, key);

    private sealed class Listeners
    {
        public Action<int, int>? CoinChanged { get; set; }
    }
}
