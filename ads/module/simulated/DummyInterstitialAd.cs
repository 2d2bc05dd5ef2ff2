/*
 * Gives the full-screen base the interstitial's delay and outcomes, taken from the configuration
 * each time Script is read.
 */
namespace CorvaneGames.LumoraModule.Services.Dummy;

/// <summary>The simulated interstitial.</summary>
public sealed class DummyInterstitialAd() : DummyFullScreenAd("Interstitial", "Interstitial")
{
    protected override (int LoadDelay, bool Loads, bool Shows) Script =>
        (Config.LoadInterstitialDelay, Config.LoadInterstitialSuccessfully, Config.ShowInterstitialSuccessfully);
}
