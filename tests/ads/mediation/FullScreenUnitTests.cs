/*
 * Checks the interstitial, rewarded and app-open ads: which unit shows, how units load in turn,
 * what a failed show reports and on which thread callbacks arrive. Most tests launch an AdsRun,
 * pick the ad by its name through Format and watch it to its close, while handlers collect ids or
 * errors to compare. Others drive the older ad objects directly or read the checks of the
 * mediation configuration. Handlers are attached before the step they observe, since they hear
 * nothing of what came earlier.
 */
using CorvaneGames.LumoraModule.Services.Applovin;
using Quivren.Content;
using OlderBanner = CorvaneGames.LumoraModule.Services.Applovin.BannerAd;
using OlderInterstitial = CorvaneGames.LumoraModule.Services.Applovin.Interstitials.InterstitialAd;
using OlderRewardedVideo = CorvaneGames.LumoraModule.Services.Applovin.RewardedVideos.RewardedVideoAd;

namespace Quivren.Ads.Tests;

public sealed class FullScreenUnitTests
{
    /// <summary>
    /// The show cap of 0 lets a test show one interstitial right after another.
    /// </summary>
    private const string MultiUnit =
        "'androidInterstitialOptimization': true, 'androidRewardedVideoOptimization': true, 'interstitialShowCap': 0";

    private const string NoFirstLoads =
        "'autoLoadInterstitialAfterInit': false, 'autoLoadRewardedVideoAfterInit': false, 'autoLoadBannerAfterInit': false";

    /// <summary>
    /// Each read asks the assets again. The tests set fields through one read and see the effect
    /// through the next, so within a run these must give the same object.
    /// </summary>
    private static ApplovinMediationServiceConfig Config =>
        Assets.LoadData<ApplovinMediationServiceConfig>("Config/ApplovinMediationServiceConfig");

    [Theory]
    [InlineData("interstitial")]
    [InlineData("rewarded")]
    public void The_best_payer_shows_until_it_has_rested_too_long_and_then_the_next_best_has_a_turn(string format)
    {
        // The prices are set in the prepare callback, so they are in place before the launch and
        // the first bids.
        using var run = new AdsRun(MultiUnit, () =>
        {
            var prices = AdsRun.Supply.Prices;
            (prices[$"{format}-alder"], prices[$"{format}-birch"], prices[$"{format}-main"]) = (0.01, 0.05, 0.03);
        }).Started(2);
        var paid = AdsRun.Impressions(Format(format));

        // Each number is a wait in seconds before a show, on top of the time that Watch itself
        // takes. Only the wait of 40 is long enough to give another unit its turn.
        foreach (int rest in (int[])[0, 10, 40, 0])
        {
            run.Pass(rest);
            run.Watch(Format(format));
        }

        // The second part of an id names the unit, as birch in "rewarded-birch". Main, at 0.03,
        // gets the one turn because it pays more than alder at 0.01; after it birch leads again.
        Assert.Equal(["birch", "birch", "main", "birch"], paid.Select(unit => unit.Split('-')[1]));
    }

    [Theory]
    [InlineData("interstitial", true, 1)]
    [InlineData("interstitial", false, 1.6f)]
    [InlineData("rewarded", true, 1)]
    [InlineData("rewarded", false, 1.6f)]
    public void The_first_unit_loads_alone_until_it_has_loaded_or_timed_out(string format, bool fills, float othersBy)
    {
        // Shorter than the module's first retry, which asks for all units too.
        const string timeouts = "'androidFirstInterstitialTimeout': 1, 'androidFirstRewardedVideoTimeout': 1";
        using var run = new AdsRun($"{MultiUnit}, {NoFirstLoads}, {timeouts}").ExpectingFailures().Started(0);
        if (!fills)
        {
            // Alder is the unit that is asked first, so without its fill the others have to wait
            // for the timeout of 1 second.
            AdsRun.Supply.Unfilled.Add($"{format}-alder");
        }

        // Main stands for the other units. With a fill it must be asked between 0.6 and 1 second,
        // and without one between 1.2 and 1.6, which is after the timeout.
        Assert.InRange(run.PassUntil(() => AdsRun.Supply.RequestsFor($"{format}-main") > 0), othersBy - 0.4f, othersBy);
    }

    [Fact]
    public void Ids_that_differ_only_in_blanks_are_one_unit_and_are_paid_once()
    {
        // The fields are set before the launch, so the module starts with these ids.
        using var run = new AdsRun(MultiUnit, () =>
            (Config._androidRewardedVideoAdUnitIds, Config.androidBannerAdUnitIds) =
                ([" rewarded-main "], ["a", "banner-main ", " a"]));
        run.Started();
        var paid = AdsRun.Impressions(Lumora.RewardedVideo);

        run.Watch(Lumora.RewardedVideo);

        Assert.Equal(["rewarded-main"], paid);
        // The blanks are trimmed before duplicates are dropped: "a" and " a" become one entry, and
        // the order of first appearance stays.
        Assert.Equal(["a", "banner-main"], Config.BannerAdUnitIds);
    }

    [Theory]
    [InlineData("interstitial")]
    [InlineData("rewarded")]
    [InlineData("app-open")]
    public void A_show_before_any_load_fails_on_a_record_of_its_own(string format)
    {
        using var run = new AdsRun(NoFirstLoads).ExpectingFailures().Started();
        var ad = Format(format);
        List<(AdDTO Data, AdErrorDTO Error)> errors = [];
        ad.ErrorDataObtained += (data, error) => errors.Add((data, error));

        ad.Show();
        run.Pass(1);

        var (failed, error) = Assert.Single(errors);
        Assert.Equal(($"{format}-main", AdOpError.Display), (failed.Id, error.OpType));
        // The handler's record is not the ad's current one, so the load that followed cannot have
        // overwritten what the handler was given.
        Assert.NotSame(failed, ad.Data);
        // A second after the failed show the ad is loaded and its own ErrorData names no failed
        // operation.
        Assert.True(ad is { IsLoaded: true, ErrorData.OpType: AdOpError.Unspecified });
    }

    [Fact]
    public void The_service_calls_back_on_its_own_thread_and_the_game_hears_of_it_on_the_main_one()
    {
        using var run = new AdsRun();
        List<(string What, bool OnMain)> heard = [];
        int main = Environment.CurrentManagedThreadId;
        // This is registered before Started lets the module report, so that the thread of that
        // first callback is recorded.
        Lumora.Instance.WhenReady(_ => Hear("ready"));
        run.Started();
        // Listening starts after the first loads, which keeps their notices out of the expected
        // list.
        AdMediation.Current.Noticed += notice => Hear(notice.Type.ToString());
        Lumora.RewardedVideo.Closed += watched => Hear($"closed {watched}");

        Lumora.RewardedVideo.Show();
        run.Press("Ad offer");
        run.Press(HouseAdScreens.CloseName);

        Assert.Equal(
            ["Displayed", "RevenuePaid", "Clicked", "Rewarded", "Hidden"], heard.Where(it => !it.OnMain).Select(it => it.What));
        // The value is True because Press waits for the close button, so the rewarded ad has run
        // its course.
        Assert.Equal(["ready", "closed True"], heard.Where(it => it.OnMain).Select(it => it.What));

        void Hear(string what) => heard.Add((what, Environment.CurrentManagedThreadId == main));
    }

    [Fact]
    public void The_older_objects_load_show_and_close_the_configured_units()
    {
        using var run = new AdsRun(NoFirstLoads, () => ServiceSettings.Current.SimulatedMediation = true).Started();
        // The test gives the service its key and starts it by itself, before the older objects are
        // initialized.
        AdMediation.Current.Options.Key = Config.ApplicationID;
        AdMediation.Current.Start();
        using var banner = new OlderBanner();
        IAdFullScreen[] fullScreen = [new OlderInterstitial(), new OlderRewardedVideo()];
        List<string> heard = [];
        // The id is read when the ad closes, not when the handler is attached, so it names the
        // unit that was shown.
        Array.ForEach(fullScreen, ad => ad.Closed += completed => heard.Add($"{ad.Data?.Id} {completed}"));
        foreach (var ad in (IAd[])[banner, .. fullScreen])
        {
            ad.Initialize();
            ad.Load();
        }

        run.Pass(1);
        Array.ForEach(fullScreen, ad => run.Watch(ad));
        banner.Show();

        // The order is that of the array, since Watch closes one ad before the next is shown.
        Assert.Equal(["interstitial-main True", "rewarded-main True"], heard);
        Assert.True(banner is { IsLoaded: true, Data.Source: "House" });
        Assert.Equal(["Banner ad"], AdsRun.OnScreen);
    }

    [Fact]
    public void The_configuration_checks_pass_as_shipped_and_find_a_banner_that_is_named_twice()
    {
        using var run = new TestRun();
        Assert.False(
            Config.AndroidBannerErrorMsgVisible || Config.AndroidBannerAdsErrorMsgVisible || Config.IosBannerErrorMsgVisible);

        (Config.androidFastBannerAdUnitId, Config.androidBannerAdUnitIds) = (" banner-main", ["banner-main"]);

        // The field holds " banner-main" with a blank and the message shows none, so ids are
        // trimmed before they are compared.
        Assert.Equal(
            "Default banner (banner-main) and fast banner (banner-main) cannot be the same!", Config.AndroidFastBannerErrorMsg);
        Assert.StartsWith("Banner ad unit (banner-main) CANNOT be included", Config.AndroidBannerAdsErrorMsg);
    }

    /// <summary>
    /// Any name but the first two gives the app-open ad, so a misspelt one would test the wrong
    /// format without an error.
    /// </summary>
    private static IAdFullScreen Format(string name) =>
        name == "interstitial" ? Lumora.Interstitial : name == "rewarded" ? Lumora.RewardedVideo : Lumora.AppOpen;
}
