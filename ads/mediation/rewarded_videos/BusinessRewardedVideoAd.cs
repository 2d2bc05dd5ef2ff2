namespace CorvaneGames.LumoraModule.Services.Applovin.RewardedVideos;

/// <summary>
/// The rewarded video that the ad module gets: one unit or the choice among several, decided once. Its gate holds back the ad
/// module's loads only, not those that the object behind it starts by itself.
/// </summary>
public sealed class BusinessRewardedVideoAd : FullScreenStack
{
    public BusinessRewardedVideoAd()
        : base("[REWARDEDBUSINESS]")
    {
        Inner = ServiceConfig.UseRewardedVideoRevenueOptimization
            ? new MultiRewardedVideoAd(ServiceConfig.RewardedVideoAdUnitIds)
            : new UnitRewardedVideoAd(ServiceConfig.RewardedVideoID);
        RegisterEvents(Inner);
    }

    protected override IAdFullScreen Inner { get; }

    public override void Initialize()
    {
        Say($"Init request for ad {Inner}");
        Inner.Initialize();
    }

    public override void Load()
    {
        if (!Gate.Defers())
        {
            Say($"Load request for ad {Inner}");
            Inner.Load();
        }
    }

    public override void Show(string? adTag = null)
    {
        Say($"Show request for ad {Inner}");
        Inner.Show(adTag);
    }

    public override void BlockLoad()
    {
        base.BlockLoad();
        Say("Loading is blocked! Any load request will be carried out when unblocked");
    }

    public override void UnblockLoad()
    {
        Say("Loading is no longer blocked!");
        Gate.Open(Load, Tagged("Load was requested while blocked, load now..."));
    }
}
