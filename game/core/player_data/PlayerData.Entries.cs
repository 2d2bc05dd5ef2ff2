namespace Models;

public static partial class PlayerData
{
    /// <summary>The index, from 0, of the level to play next.</summary>
    public static int LastPlayedLevel { get => Int(); set => Store(value); }

    /// <summary>
    /// The pay of won levels that has not reached the coins yet. It is set in the save that advances the level, cleared in
    /// the one that pays it, and paid at the next start if the game ended first. While the inventory cannot take it, the
    /// next level's pay comes on top. A start drops a value that no run of won levels could leave.
    /// </summary>
    public static int UnpaidLevelReward { get => Int(); set => Store(value); }

    /// <summary>
    /// The league XP of a won level that has not been counted yet. It is set in the save that advances the level, cleared in
    /// the one that counts it when the victory screen is filled, and counted at the next start if the game ended first.
    /// </summary>
    public static int UnpaidLeagueXp { get => Int(); set => Store(value); }

    /// <summary>The longest shot, in metres.</summary>
    public static float BestDistance { get => Float(); set => Store(value); }

    /// <summary>Progress of the head-shot mission; it grows by one with every level won.</summary>
    public static int ArrowHeadShotCount { get => Int(); set => Store(value); }

    public static int ArrowExplosionShotCount { get => Int(); set => Store(value); }

    /// <summary>Progress of the kill mission; it grows by one with every stop cleared.</summary>
    public static int ArrowDeadCount { get => Int(); set => Store(value); }

    public static int ArrowHeadShotCountMax { get => Int(5); set => Store(value); }

    public static int ArrowExplosionShotMax { get => Int(3); set => Store(value); }

    public static int ArrowDeadMax { get => Int(10); set => Store(value); }

    public static int ArrowHeadRewardCount { get => Int(); set => Store(value); }

    public static int ArrowExplosionRewardCount { get => Int(); set => Store(value); }

    public static int ArrowDeadRewardCount { get => Int(); set => Store(value); }

    public static int LeagueData { get => Int(); set => Store(value); }

    public static int CurrentXp { get => Int(); set => Store(value); }

    public static int AllTimeXp { get => Int(); set => Store(value); }

    /// <summary>The ids of the claimed league rewards, joined with commas.</summary>
    public static string RankRewardedIDs { get => Text(); set => Store(value); }

    public static string SelectedGun { get => Text("qe_Weapon_Default"); set => Store(value); }

    public static string SelectedArmor { get => Text("qe_Armor_Default"); set => Store(value); }

    public static string SelectedArrow { get => Text("qe_Arrow_Default"); set => Store(value); }

    public static int WeaponUnlockedCount { get => Int(); set => Store(value); }

    public static int ArmorUnlockedCount { get => Int(); set => Store(value); }

    public static int ArrowUnlockedCount { get => Int(); set => Store(value); }

    public static int GunDamage { get => Int(70); set => Store(value); }

    public static float GunStability { get => Float(2); set => Store(value); }

    /// <summary>Arrows a level with the equipped bow.</summary>
    public static int GunAmmo { get => Int(8); set => Store(value); }

    public static bool SoundEnabled { get => Int(key: "MutePreference") == 0; set => Store(!value, "MutePreference"); }

    public static bool MusicEnabled { get => Int(key: "MusicMutePreference") == 0; set => Store(!value, "MusicMutePreference"); }

    public static bool VibrationEnabled { get => Flag(true, "VbrtnPreference"); set => Store(value, "VbrtnPreference"); }

    public static bool RatedUs { get => Flag(); set => Store(value); }

    public static bool DidQuivrenTutorial { get => Flag(); set => Store(value); }

    public static bool DidShopOpen { get => Flag(); set => Store(value); }

    public static bool ISBulletHitted { get => Flag(); set => Store(value); }

    public static bool IsFirstDay { get => Flag(true); set => Store(value); }

    public static bool IsTodayRewardTaken { get => Flag(); set => Store(value); }

    public static bool IsDailyRewardShowed { get => Flag(); set => Store(value); }

    /// <summary>The start of the daily-reward week, as a <see cref="StoredDate"/>.</summary>
    public static string FirstPlayDate { get => Text(); set => Store(value); }

    /// <summary>The last day on which the daily reward moved on, as a <see cref="StoredDate"/>.</summary>
    public static string LastPlayDate { get => Text(); set => Store(value); }
}
