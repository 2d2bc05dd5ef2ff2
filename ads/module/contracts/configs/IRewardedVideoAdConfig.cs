namespace CorvaneGames.LumoraModule.AdConfigs;

/// <summary>Names the ad unit of the rewarded video.</summary>
public interface IRewardedVideoAdConfig : IAdConfig
{
    string? RewardedVideoID { get; }
}
