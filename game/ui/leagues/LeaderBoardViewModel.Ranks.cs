namespace ViewModels;

// Thresholds add up: a league is reached with the sum of its own and those of all below it.
public sealed partial class LeaderBoardViewModel
{
    public LeagueItem GetCurrentRank() => (PlayerData.AllTimeXp == 0 ? null : HighestReached()) ?? allLeagues[0];

    /// <summary>The league above, or at the top that league itself.</summary>
    public LeagueItem GetNextRank(LeagueItem current) => allLeagues[GetNextRankIndex(current)];

    public LeagueItem GetNextRank() => GetNextRank(GetCurrentRank());

    public int GetCurrentRankIndex(LeagueItem rank) => allLeagues.TakeWhile(league => league.rankID != rank.rankID).Count();

    public int GetNextRankIndex(LeagueItem rank) => Math.Min(GetCurrentRankIndex(rank) + 1, allLeagues.Count - 1);

    /// <summary>The experience at which a league begins.</summary>
    public int CalculateStartXp(int currentIndex) => allLeagues.Take(currentIndex + 1).Sum(league => league.leagueTresholdXp);

    /// <summary>The experience between a league and the one below it.</summary>
    public int CalculateEndXp(int currentIndex) => allLeagues[currentIndex].leagueTresholdXp;

    internal LeagueItem? HighestReached() =>
        allLeagues.Where((_, index) => PlayerData.AllTimeXp >= CalculateStartXp(index)).LastOrDefault();
}
