namespace CorvaneGames.LumoraModule.Services.Applovin;

/// <summary>The configured app-open unit. It has no load gate, and takes every app-open callback as its own.</summary>
public sealed class AppOpenAd() : FullScreenUnit(AdKind.AppOpen, UnitVoice.AppOpen)
{
    public override string AdUnitId => ServiceConfig.AppOpenID;

    protected override bool KeepsNetworkPlacement => false;
}
