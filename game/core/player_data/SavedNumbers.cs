namespace Models;

/// <summary>
/// Brings saved numbers that no play can reach back into the range that play keeps them in, with a warning for each. An
/// edited or damaged save would otherwise show them, or run a count over its end.
/// </summary>
public static class SavedNumbers
{
    /// <summary>
    /// The highest level index kept. A level lasts half a minute at least, so this is more than a year of play without a
    /// break, and far enough below the integer's end that the number shown and the search past missing levels cannot overflow.
    /// </summary>
    public const int MostLevels = 1_000_000;

    /// <param name="bows">
    /// The catalogue's bows. The statistics saved are a copy of the equipped one's, so they lie between the least and the most
    /// of these; below that, a quiver of no arrows would lose every level at its first stop.
    /// </param>
    /// <param name="equipped">
    /// The bow whose statistics the archer has. A statistic outside the catalogue's becomes this bow's, as equipping it
    /// would have saved it: the least or the most of the catalogue would give a bow that the player does not hold.
    /// </param>
    public static void BringIntoRange(IReadOnlyCollection<WeaponItem> bows, WeaponItem equipped)
    {
        Keep(nameof(PlayerData.LastPlayedLevel), 0, MostLevels);
        KeepBowStatistic(nameof(PlayerData.GunAmmo), bows, equipped, bow => bow.gunAmmo);
        KeepBowStatistic(nameof(PlayerData.GunDamage), bows, equipped, bow => bow.gunDamege);
        KeepBowStatistic(nameof(PlayerData.GunStability), bows, equipped, bow => bow.gunStability);
        Keep(nameof(PlayerData.BestDistance), 0, float.MaxValue);
        foreach (string count in (string[])[
            nameof(PlayerData.Coin), nameof(PlayerData.ArrowHeadShotCount), nameof(PlayerData.ArrowExplosionShotCount),
            nameof(PlayerData.ArrowDeadCount), nameof(PlayerData.CurrentXp), nameof(PlayerData.AllTimeXp)])
        {
            Keep(count, 0, int.MaxValue);
        }
    }

    private static void KeepBowStatistic(
        string key, IReadOnlyCollection<WeaponItem> bows, WeaponItem equipped, Func<WeaponItem, int> statistic) =>
        Keep(key, bows.Min(statistic), bows.Max(statistic), statistic(equipped));

    private static void KeepBowStatistic(
        string key, IReadOnlyCollection<WeaponItem> bows, WeaponItem equipped, Func<WeaponItem, float> statistic) =>
        Keep(key, bows.Min(statistic), bows.Max(statistic), statistic(equipped));

    /// <param name="repaired">What a value outside the range becomes; by default, the nearer end of it.</param>
    private static void Keep(string key, int least, int most, int? repaired = null)
    {
        int stored = Preferences.GetInt(key);
        int kept = stored < least || stored > most ? repaired ?? Math.Clamp(stored, least, most) : stored;
        if (Preferences.Has(key) && kept != stored)
        {
            Warn(key, stored, kept);
            Preferences.SetInt(key, kept);
        }
    }

    /// <inheritdoc cref="Keep(string, int, int, int?)"/>
    private static void Keep(string key, float least, float most, float? repaired = null)
    {
        float stored = Preferences.GetFloat(key);
        float kept = stored >= least && stored <= most
            ? stored
            : repaired ?? (float.IsNaN(stored) ? least : Math.Clamp(stored, least, most));
        if (Preferences.Has(key) && !kept.Equals(stored))
        {
            Warn(key, stored, kept);
            Preferences.SetFloat(key, kept);
        }
    }

    private static void Warn<T>(string key, T stored, T kept)
        where T : IFormattable =>
        Log.Warning(FormattableString.Invariant($"The saved {key} {stored} cannot be reached in play, so it is {kept} now."));
}
