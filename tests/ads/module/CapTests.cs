/*
 * Checks when a cap holds back an interstitial and when an app open ad ignores one. Each test
 * starts an AdsRun, lets time go by through Started, Pass or Relaunch, then reads the outcome from
 * events, the cooldown or the screen. Handlers are attached after the start, so their lists hold
 * only what the Show under test raises.
 */
namespace Quivren.Ads.Tests;

public sealed class CapTests
{
    [Theory]
    [InlineData(115, false)]
    [InlineData(120, true)]
    public void An_interstitial_is_followed_by_two_quiet_minutes_even_across_a_restart(int secondsAway, bool shown)
    {
        using var run = new AdsRun().Started();
        run.ExpectError("Can't show interstitial. Wait");
        run.Watch(Lumora.Interstitial);
        Assert.True(Lumora.FirstSession);

        // Time away counts towards the cap of 120 seconds: after 115 some of it is left, after 120
        // none.
        run.Relaunch(TimeSpan.FromSeconds(secondsAway));
        run.Started();
        List<string> heard = [];
        Lumora.Interstitial.Shown += () => heard.Add("shown");
        Lumora.Interstitial.FailedToShow += () => heard.Add("failed");
        Lumora.Interstitial.Capped += () => heard.Add("capped");
        Lumora.Interstitial.Show();
        run.Pass(0.2f);

        Assert.False(Lumora.FirstSession);
        // A refusal raises FailedToShow first and Capped second, and the comparison keeps that
        // order.
        Assert.Equal(shown ? ["shown"] : ["failed", "capped"], heard);
    }

    [Theory]
    [InlineData(178, false)]
    [InlineData(181, true)]
    public void A_new_device_shows_no_interstitial_in_its_first_three_minutes(float seconds, bool shown)
    {
        using var run = new AdsRun(firstCapAsShipped: true).Started(seconds);
        run.ExpectError("Can't show interstitial. Wait");
        List<string> heard = [];
        Lumora.Interstitial.Shown += () => heard.Add("shown");
        Lumora.Interstitial.Capped += () => heard.Add("capped");

        Lumora.Interstitial.Show();
        run.Pass(0.2f);

        Assert.Equal(shown ? "shown" : "capped", Assert.Single(heard));
    }

    /// <summary>
    /// The video's own hold is 15 seconds by default. In the last row about 54 of the first cap's
    /// 60 seconds remain after the start and the video, and the shorter 15 must not replace them.
    /// </summary>
    [Theory]
    [InlineData("", 15)]
    [InlineData("'rewardedVideoInterstitialCap': 0", 0)]
    [InlineData("'firstInterstitialShowCap': 60", 54)]
    public void A_video_holds_interstitials_off_but_never_shortens_their_cap(string remote, double cooldown)
    {
        using var run = new AdsRun(remote).Started();

        run.Watch(Lumora.RewardedVideo);

        // The floor at 0 lets a cooldown that has already run out pass the row that expects 0.
        Assert.InRange(Math.Max(0, Lumora.Interstitial.Cooldown), cooldown - 1, cooldown);
    }

    [Fact]
    public void An_app_open_ad_shows_only_when_asked_even_if_capped_and_leaves_the_banner_alone()
    {
        using var run = new AdsRun("'autoLoadAppOpenAfterInit': true, 'firstAppOpenShowCap': 600").Started();
        // Losing and regaining focus must not bring up the ad; only the Show below may.
        run.Run.NotifyFocus(false);
        run.Run.NotifyFocus(true);
        run.Pass(1);
        Assert.Equal(["Banner ad"], AdsRun.OnScreen);

        Assert.True(Lumora.AppOpen.IsCapped);
        Lumora.AppOpen.Show();
        run.Pass(0.2f);

        Assert.Equal(["Banner ad", "AppOpen ad"], AdsRun.OnScreen);
    }
}
