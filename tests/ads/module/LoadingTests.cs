/*
 * Follows ad loading from the first request through retries, lost network, missing configuration
 * and destruction. Most tests prepare AdsRun.Supply or ServiceSettings before the start, because
 * the first loads begin there, then pass time and inspect the Lumora formats. Supply.Unfilled
 * names the units that get no ad, and Supply.Requests records when each was asked for. The
 * simulated service is checked separately, as it has its own loading time.
 */
using CorvaneGames.DataUsageConsent;
using CorvaneGames.LumoraModule.Services.Dummy;

namespace Quivren.Ads.Tests;

public sealed class LoadingTests
{
    private const string Unit = "interstitial-main";

    [Fact]
    public void The_mediation_service_hears_at_once_of_a_change_of_consent()
    {
        using var run = new AdsRun().Started();

        // Only Yes counts as consent. Unknown comes after Yes to show that it takes a given
        // consent back, and no time passes between the answer and the check.
        foreach (var answer in (UserResponse[])[UserResponse.No, UserResponse.Yes, UserResponse.Unknown])
        {
            DataUsageConsentManager.SetUserConsent(answer);
            Assert.Equal(answer == UserResponse.Yes, AdMediation.Current.Options.HasConsent);
        }
    }

    [Fact]
    public void A_failed_load_is_retried_after_doubling_delays_on_real_time_until_one_succeeds()
    {
        using var run = new AdsRun(prepare: () => AdsRun.Supply.Unfilled.Add(Unit)).ExpectingFailures();
        // Scaled time stands still from here on, so retries that waited on it would never come.
        Time.Scale = 0;
        run.FrameSeconds = 0.1f;

        // The first request and six retries take 2 + 4 + 8 + 16 + 32 + 64 = 126 seconds, well
        // within the 200 allowed.
        run.PassUntil(() => AdsRun.Supply.RequestsFor(Unit) == 7, 200);
        // The seventh request has already been made and still fails, which the attempt count of 7
        // confirms. The eighth follows 64 seconds later and is filled.
        AdsRun.Supply.Unfilled.Clear();
        run.Step(2);
        Assert.Equal(7, Lumora.Interstitial.RetryAttempt);
        run.PassUntil(() => Lumora.Interstitial is { IsLoaded: true, RetryAttempt: 0 }, 70);

        var times = AdsRun.Supply.Requests.Where(request => request.Unit == Unit).Select(request => request.Time).ToList();
        // Eight requests give seven gaps. The delay stops growing at 64, and the cast drops the
        // fraction of a second that a failing load adds.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], times.Zip(times.Skip(1), (before, after) => (int)(after - before)));
        Assert.All(run.Events("analytics", "ad_error_data"), error => Assert.Equal("Load", (string?)error["ad_error_type"]));
        Assert.Equal(7, run.Events("analytics", "ad_error_data").Count);
    }

    [Fact]
    public void Offline_nothing_is_retried_and_the_returning_network_reloads()
    {
        using var run = new AdsRun().ExpectingFailures().Started();
        ServiceSettings.Current.Offline = true;
        run.Pass(2.1f);

        // Watching uses up the loaded interstitial, so a new one is needed while the network is
        // away. An attempt count of 0 after ten seconds shows that no retry was begun.
        run.Watch(Lumora.Interstitial);
        run.Pass(10);
        Assert.True(Lumora.Interstitial is { IsLoaded: false, RetryAttempt: 0 });

        ServiceSettings.Current.Offline = false;
        run.PassUntil(() => Lumora.Interstitial.IsLoaded && Lumora.Mrec.IsLoaded, 3);
    }

    [Theory]
    [InlineData(false, "Config/ApplovinMediationServiceConfig")]
    [InlineData(true, "Config/DummyMediationServiceConfig")]
    public void A_service_without_its_configuration_reports_failure(bool simulated, string path)
    {
        using var run = new AdsRun(prepare: () =>
        {
            ServiceSettings.Current.SimulatedMediation = simulated;
            // A null asset stands for a configuration that cannot be found. The three expected
            // errors are registered before the start, which is when they are raised.
            Assets.Register(path, () => null);
        });
        Array.ForEach(["Config is not found!", "Service initialization failed.", "null object"], run.ExpectError);

        run.Started();

        Assert.False(Lumora.Instance.Ready);
        Assert.False(Lumora.Banner.Enabled);
    }

    [Theory]
    [InlineData("simulated")]
    [InlineData("loading")]
    [InlineData("waiting to retry")]
    public void A_destroyed_banner_is_not_brought_back_by_a_pending_load(string state)
    {
        using var run = new AdsRun(prepare: () =>
        {
            ServiceSettings.Current.SimulatedMediation = state == "simulated";
            AdsRun.Supply.Unfilled.Add("banner-main");
        });
        // The first retry is due 2 seconds after a failure, so 1 second lands in the wait for it,
        // while 0.1 seconds lands within the first load.
        run.Started(state == "waiting to retry" ? 1 : 0.1f);
        // From now on a load would be filled, so a forgotten retry would bring the banner back.
        // The 40 seconds below outlast both the 2-second retry and the simulated 3-second load.
        AdsRun.Supply.Unfilled.Clear();

        Lumora.Banner.Destroy();
        run.Pass(40);

        Assert.True(Lumora.Banner is { IsDestroyed: true, IsLoaded: false, IsShowing: false });
        Assert.Empty(AdsRun.OnScreen);
    }

    [Fact]
    public void The_simulated_service_loads_in_three_seconds_and_offers_no_rectangle()
    {
        using var run = new AdsRun(prepare: () => ServiceSettings.Current.SimulatedMediation = true).Started(0);
        // The rectangle is loaded on the simulated service itself, since Lumora.Mrec is disabled
        // with it. It loads there all the same, which shows that Lumora decides what is offered.
        var rectangle = DummyMediationService.Instance.Mrec;
        rectangle.Load();
        Lumora.AppOpen.Load();

        Assert.InRange(run.PassUntil(() => Lumora.Interstitial.IsLoaded), 2.9f, 3.1f);
        run.Step(2);

        Assert.True(Lumora.Banner.IsShowing && Lumora.AppOpen.IsLoaded && rectangle.IsLoaded);
        Assert.False(Lumora.Mrec.Enabled);
    }
}
