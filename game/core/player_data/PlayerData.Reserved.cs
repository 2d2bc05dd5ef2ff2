/*
 * Typed properties over the preferences, each stored under its own name, with a fallback for a key
 * that holds nothing.
 */
namespace Models;

// Entries of the save format that the game neither reads nor writes. Their keys stay taken.
public static partial class PlayerData
{
    public static int LastUnlockedLevel { get => Int(); set => Store(value); }

    public static int OpenGameCount { get => Int(); set => Store(value); }

    /// <summary>
    /// Reads as 150 while nothing is stored; the getter does not save that fallback.
    /// </summary>
    public static int ExplosionReward { get => Int(150); set => Store(value); }

    public static int DeadReward { get => Int(100); set => Store(value); }

    public static int HeadReward { get => Int(1); set => Store(value); }

    public static int LastLeagueData { get => Int(); set => Store(value); }

    /// <summary>
    /// The fallback is a JSON object with an empty list, not an empty text.
    /// </summary>
    public static string Inventory { get => Text("""{"list":[]}"""); set => Store(value); }

    public static bool KeyShow { get => Flag(); set => Store(value); }

    public static bool CaseShow { get => Flag(); set => Store(value); }

    public static string FirstInitDate { get => Text(); set => Store(value); }

    /// <summary>
    /// Flags are kept as integers: only a stored 1 reads as true, so the fallback of true is passed
    /// on as 1.
    /// </summary>
    public static bool IsFirstInit { get => Flag(true); set => Store(value); }

    public static string LastDailyMissionDate { get => Text(); set => Store(value); }

    public static string LastPolygonDate { get => Text(); set => Store(value); }

    public static bool IsFirstDayPolygonLevel { get => Flag(true); set => Store(value); }

    public static bool CanPlayPolygonLevel { get => Flag(true); set => Store(value); }
}
