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
    public static void BringIntoRange(IReadOnlyCollection<WeaponItem> bows)
    {
        Keep(nameof(PlayerData.LastPlayedLevel), 0, MostLevels);
        Keep(nameof(PlayerData.GunAmmo), bows.Min(bow => bow.gunAmmo), bows.Max(bow => bow.gunAmmo));
        Keep(nameof(PlayerData.GunDamage), bows.Min(bow => bow.gunDamege), bows.Max(bow => bow.gunDamege));
        Keep(nameof(PlayerData.GunStability), bows.Min(bow => bow.gunStability), bows.Max(bow => bow.gunStability));
        Keep(nameof(PlayerData.BestDistance), 0, float.MaxValue);
        foreach (string count in (string[])[
            nameof(PlayerData.Coin), nameof(PlayerData.ArrowHeadShotCount), nameof(PlayerData.ArrowExplosionShotCount),
            nameof(PlayerData.ArrowDeadCount), nameof(PlayerData.CurrentXp), nameof(PlayerData.AllTimeXp)])
        {
            Keep(count, 0, int.MaxValue);
        }
    }

    private static void Keep(string key, int least, int most)
    {
        int stored = Preferences.GetInt(key);
        int kept = Math.Clamp(stored, least, most);
        if (Preferences.Has(key) && kept != stored)
        {
            Warn(key, stored, kept);
            Preferences.SetInt(key, kept);
        }
    }

    private static void Keep(string key, float least, float most)
    {
        float stored = Preferences.GetFloat(key);
        float kept = float.IsNaN(stored) ? least : Math.Clamp(stored, least, most);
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
