/*
 * Feeds the banner's load delay and its outcomes from the configuration to the partial-screen
 * base.
 */
namespace CorvaneGames.LumoraModule.Services.Dummy;

/// <summary>The simulated banner.</summary>
public sealed class DummyBannerAd() : DummyPartialScreenAd("Banner")
{
    protected override (int LoadDelay, bool Loads, bool Shows) Script =>
        (Config.LoadBannerDelay, Config.LoadBannerSuccessfully, Config.ShowBannerSuccessfully);
}
