/*
 * Feeds the rectangle's load delay and its outcomes from the configuration to the partial-screen
 * base.
 */
namespace CorvaneGames.LumoraModule.Services.Dummy;

/// <summary>The simulated medium rectangle.</summary>
public sealed class DummyMrecAd() : DummyPartialScreenAd("Mrec")
{
    protected override (int LoadDelay, bool Loads, bool Shows) Script =>
        (Config.LoadMrecDelay, Config.LoadMrecSuccessfully, Config.ShowMrecSuccessfully);
}
