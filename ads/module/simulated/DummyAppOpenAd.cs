/*
 * Supplies the full-screen base with the app-open log names and, through Script, its delay and
 * outcomes from the configuration.
 */
namespace CorvaneGames.LumoraModule.Services.Dummy;

/// <summary>The simulated app-open ad.</summary>
public sealed class DummyAppOpenAd() : DummyFullScreenAd("App Open", "AppOpen")
{
    protected override (int LoadDelay, bool Loads, bool Shows) Script =>
        (Config.LoadAppOpenDelay, Config.LoadAppOpenSuccessfully, Config.ShowAppOpenSuccessfully);
}
