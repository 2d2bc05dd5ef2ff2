using System.Diagnostics.CodeAnalysis;

namespace Models;

/// <summary>A league's second reward, given for a video once the first has been claimed.</summary>
public sealed record LeagueAdReward : LeagueReward
{
    [SetsRequiredMembers]
    public LeagueAdReward(LeagueReward contents)
        : base(contents)
    {
    }
}
