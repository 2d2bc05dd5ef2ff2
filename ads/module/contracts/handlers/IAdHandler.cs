namespace CorvaneGames.LumoraModule;

/// <summary>Something that hands out the ad object of one format.</summary>
public interface IAdHandler;
