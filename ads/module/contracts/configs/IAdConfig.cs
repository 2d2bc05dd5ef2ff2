namespace CorvaneGames.LumoraModule.AdConfigs;

/// <summary>A configuration that names the ad unit of one format.</summary>
public interface IAdConfig;
