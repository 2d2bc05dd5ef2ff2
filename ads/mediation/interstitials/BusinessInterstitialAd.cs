namespace CorvaneGames.LumoraModule.Services.Applovin.Interstitials;

/// <summary>
/// The interstitial that the ad module gets: one unit or the choice among several, decided once. Its gate holds back the ad
/// module's loads only, not those that the object behind it starts by itself.
/// </summary>
public sealed class BusinessInterstitialAd : FullScreenStack
{
    public BusinessInterstitialAd()
        : base("[INTERBUSINESS]")
    {
        var optimized = ServiceConfig.UseInterstitialRevenueOptimization;
        Say(optimized ? "Select multi ad" : "Select default ad");
        Inner = optimized
            ? new MultiInterstitialAd(ServiceConfig.InterstitialAdUnitIds)
            : new UnitInterstitialAd(ServiceConfig.InterstitialID);
        RegisterEvents(Inner);
    }

    protected override IAdFullScreen Inner { get; }

    public override void Initialize()
    {
        Say("Initialize current");
        Inner.Initialize();
    }

    public override void Load()
    {
        if (Gate.Defers())
        {
            Say("Load is blocked, will load once unblocked...");
            return;
        }

        Say("Load current");
        Inner.Load();
    }

    public override void Show(string? adTag = null)
    {
        Say("Show current");
        Inner.Show(adTag);
    }

    public override void BlockLoad()
    {
        Say("Block loading");
        base.BlockLoad();
    }

    public override void UnblockLoad()
    {
        Say("Unblock loading");
        Gate.Open(Load, Tagged("Load was requested while blocked, will load now..."));
    }

    protected override void OnFailedToLoad()
    {
        Say("OnFailedToLoad");
        base.OnFailedToLoad();
    }

    protected override void OnLoaded()
    {
        Say("OnLoaded");
        base.OnLoaded();
    }
}
