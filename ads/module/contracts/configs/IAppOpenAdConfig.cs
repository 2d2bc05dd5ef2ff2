namespace CorvaneGames.LumoraModule.AdConfigs;

/// <summary>Names the ad unit of the app-open ad.</summary>
public interface IAppOpenAdConfig : IAdConfig
{
    string? AppOpenID { get; }
}
