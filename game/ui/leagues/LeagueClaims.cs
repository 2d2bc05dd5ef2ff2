using System.Globalization;

namespace Models;

/// <summary>
/// The saved list of claimed league rewards: a league's id for its reward, and that with an "A" for its video reward.
/// </summary>
internal static class LeagueClaims
{
    private const char Separator = ',';

    public static string[] CollectedRewardIds => PlayerData.RankRewardedIDs.Split(Separator, StringSplitOptions.RemoveEmptyEntries);

    public static bool Has(LeagueData league, bool video) => CollectedRewardIds.Contains(IdOf(league, video));

    public static void Add(LeagueData league, bool video) =>
        PlayerData.RankRewardedIDs = string.Join(Separator, [.. CollectedRewardIds, IdOf(league, video)]);

    private static string IdOf(LeagueData league, bool video) =>
        league.rankID.ToString(CultureInfo.InvariantCulture) + (video ? "A" : "");
}
