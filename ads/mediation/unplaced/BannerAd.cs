namespace CorvaneGames.LumoraModule.Services.Applovin;

/// <summary>The older banner object: it serves the configured unit, and hears nothing before its first load.</summary>
public sealed class BannerAd() : BannerUnit(UnitVoice.Banner)
{
    public override string AdUnitId => ServiceConfig.BannerID;

    protected override bool Accepts(string unitId) => unitId == Data?.Id;

    protected override void Request()
    {
        LoadBannerInternal();
        MarkLoading();
    }
}
