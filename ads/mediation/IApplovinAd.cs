namespace CorvaneGames.LumoraModule.Services.Applovin.Abstraction;

/// <summary>An ad object whose loads can be held back.</summary>
public interface IApplovinAd
{
    void BlockLoad();

    /// <summary>Runs one load if any were asked for in the meantime.</summary>
    void UnblockLoad();
}
