/*
 * Reads the leagues from their data file and turns each into the game's LeagueItem, stopping with
 * an error if a badge is missing.
 */
namespace Quivren.Content;

/// <summary>A league as its data file writes it.</summary>
public sealed class LeagueRecord : DataRecord
{
    public required int Id { get; init; }

    public required string Name { get; init; }

    public required int Xp { get; init; }

    public required PrizeRecord Reward { get; init; }

    /// <summary>
    /// May be left out, and the league then has a null adReward.
    /// </summary>
    public PrizeRecord? VideoReward { get; init; }

    public static List<LeagueItem> LoadAll() =>
        [.. Assets.LoadData<List<LeagueRecord>>("Data/Leagues").Select((league, order) => league.ToLeague(order))];

    /// <summary>
    /// The order is the record's place in the file, counted from 0, so moving a record changes its
    /// leagueOrder whatever its Id or Xp.
    /// </summary>
    private LeagueItem ToLeague(int order)
    {
        var badge = Assets.Locate($"Leagues/{Name}.svg") is null
            ? throw Mistake($"There is no badge '{Name}'.")
            : Sprite.Load($"Leagues/{Name}");
        return new LeagueItem
        {
            rankID = Id,
            leagueOrder = order,
            leagueName = Name,
            leagueTresholdXp = Xp,
            leagueImage = badge,
            leaugeImagePrefab = new Template(Name, node => node.AsLayer().Image(badge, 0, 0).Stretched()),
            reward = Reward.ToLeagueReward(),
            adReward = VideoReward is null ? null : new LeagueAdReward(VideoReward.ToLeagueReward()),
        };
    }
}
