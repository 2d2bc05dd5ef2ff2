using System.Diagnostics.CodeAnalysis;

namespace Models;

/// <summary>One rung of the ladder of leagues.</summary>
public record LeagueData
{
    /// <summary>Orders the ladder, and names the league in the saved claims.</summary>
    public required int rankID { get; init; }

    /// <summary>What the saved league index is matched against.</summary>
    public int leagueOrder { get; init; }

    public int parentRankOrderID { get; init; }

    public required string leagueName { get; init; }

    /// <summary>The experience that it takes to get here from the league before.</summary>
    public required int leagueTresholdXp { get; init; }

    public Sprite? leagueImage { get; init; }

    /// <summary>The league's badge.</summary>
    public required Template leaugeImagePrefab { get; init; }

    public required LeagueReward reward { get; init; }

    public LeagueAdReward? adReward { get; init; }

    [MemberNotNullWhen(true, nameof(adReward))]
    public bool hasAdRewardedItem => adReward is not null;

    /// <summary>The name in the player's language.</summary>
    public string Title => LocalizationManager.Instance.GetLocalizationWordByWord(leagueName);

    /// <summary>Puts the badge under a node, in place of whatever is there.</summary>
    public void ShowBadge(SceneNode holder)
    {
        while (holder.Children.Count > 0)
        {
            holder.Children[^1].DestroyNow();
        }

        leaugeImagePrefab.Create(holder).LocalPosition = Vector3.Zero;
    }
}
