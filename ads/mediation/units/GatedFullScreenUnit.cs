/*
 * Opens the load gate of AdUnit to callers: AdUnit.Load asks it first, so while the unit is
 * blocked no load request reaches the SDK.
 */
using CorvaneGames.LumoraModule.Services.Applovin.Abstraction;

namespace CorvaneGames.LumoraModule.Services.Applovin;

/// <summary>A full-screen unit whose loads can be held back.</summary>
public abstract class GatedFullScreenUnit(AdKind kind, UnitVoice voice) : FullScreenUnit(kind, voice), IApplovinAd
{
    public void BlockLoad()
    {
        Gate.Close();
        Narrate($"Block loading {AdUnitId}");
    }

    public void UnblockLoad()
    {
        Narrate($"Unblock loading {AdUnitId}");
        Gate.Open(Load);
    }
}
