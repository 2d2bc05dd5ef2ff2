namespace CorvaneGames.LumoraModule.Services.Applovin;

/// <summary>How one class of ad unit writes to the log.</summary>
/// <param name="Subject">What follows "On" in the lines of its callbacks.</param>
/// <param name="InvalidId">The line for a load without a unit id.</param>
public sealed record UnitVoice(string Subject, string InvalidId)
{
    public static UnitVoice AppOpen { get; } = new("AppOpenAd", "App Open ID is invalid");

    public static UnitVoice Mrec { get; } = new("MrecAd", "Mrec ID is invalid");

    public static UnitVoice Banner { get; } = new("BannerAd", "Banner ID is invalid")
    {
        Start = ("[BANNERAD]", "banner"),
    };

    public static UnitVoice UnitBanner { get; } = new("BannerAd", "Banner ID is invalid ()")
    {
        Start = ("[UNITBANNERAD]", "banner: {0}"),
        Tag = "[UNITBANNERAD] ",
        Level = LogFlags.Info,
        FailureLevel = LogFlags.Info,
        Narrates = true,
    };

    public static UnitVoice Interstitial { get; } = new("Interstitial", "Interstitial ID is invalid")
    {
        Start = ("[INTERSTITIALAD]", "ad"),
    };

    public static UnitVoice UnitInterstitial { get; } = Interstitial with
    {
        Start = ("[UNITINTERSTITIALAD]", "ad: {0}"),
        Tag = "[UNITINTERAD] ",
        DetailTag = "[UNITINTERAD] ",
        Narrates = true,
    };

    public static UnitVoice RewardedVideo { get; } = new("RewardedAd", "Rewarded Video ID is invalid")
    {
        Start = ("[REWARDEDAD]", "ad"),
    };

    public static UnitVoice UnitRewardedVideo { get; } = RewardedVideo with { Start = ("[UNITREWARDEDAD]", "ad: {0}") };

    /// <summary>The tag and the last words of the two lines of <c>Initialize</c>, where there are any; {0} is the unit id.</summary>
    public (string Tag, string What)? Start { get; private init; }

    public string Tag { get; private init; } = "";

    /// <summary>The tag of a callback's second line, which describes the ad or the error.</summary>
    public string DetailTag { get; private init; } = "";

    public LogFlags Level { get; private init; } = LogFlags.Debug;

    public LogFlags FailureLevel { get; private init; } = LogFlags.Error;

    /// <summary>Whether it also tells of the requests that it gets.</summary>
    public bool Narrates { get; private init; }
}
