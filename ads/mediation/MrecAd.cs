namespace CorvaneGames.LumoraModule.Services.Applovin;

/// <summary>The configured medium rectangle, in the centre of the screen. It takes every callback of its format as its own.</summary>
public sealed class MrecAd() : ViewUnit(AdKind.Rectangle, UnitVoice.Mrec)
{
    public override string AdUnitId => ServiceConfig.MrecID;

    protected override void Request()
    {
        Adapter.Sdk.CreateView(Kind, AdUnitId, new AdViewOptions { CustomData = CustomData });
        MarkLoading();
    }
}
