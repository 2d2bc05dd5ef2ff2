namespace CorvaneGames.LumoraModule;

/// <summary>Hands out a service's rewarded video.</summary>
public interface IRewardedVideoAdHandler : IAdHandler
{
    IAdFullScreen? RewardedVideo { get; }
}
