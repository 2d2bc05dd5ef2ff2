/*
 * Checks what an impression's revenue turns into: events for analytics and attribution, and a
 * running total that is kept between sessions. Most tests set a price for one rewarded unit in
 * AdsRun.Supply, watch a video and read the event logs. Others call LumoraUtility or the checks of
 * LumoraConfig directly. Thresholds for eCPM compare with the price times 1000, those for the
 * total with the price times 100.
 */
using CorvaneGames.VantorModule;

namespace Quivren.Ads.Tests;

public sealed class RevenueTests
{
    private const string Unit = "rewarded-main";

    /// <summary>
    /// At 0.3 a video the total is 30 hundredths after the first and 60 after the second, which
    /// passes 50. The second is watched after the relaunch, so the threshold is passed there only
    /// if the first amount was kept. The third video brings 90 and must not send the event again.
    /// </summary>
    [Fact]
    public void Impressions_reach_the_event_log_with_their_thresholds_and_the_total_survives_a_restart()
    {
        using var run = new AdsRun("'sendAdRevenueEventsToAdjust': true", () => AdsRun.Supply.Prices[Unit] = 0.3);
        run.Started().Watch(Lumora.RewardedVideo, "revive");
        Assert.Empty(run.Events("analytics", "cumulativeRevenueGreaterThan50"));

        run.Relaunch();
        run.Started().Watch(Lumora.RewardedVideo);
        run.Watch(Lumora.RewardedVideo);

        Assert.InRange(Lumora.CumulativeRevenue, 0.9, 0.91);
        Assert.Equal(3, run.Events("analytics", AnalyticsEvents.Impression).Count(line => (string?)line["unit"] == Unit));
        Assert.All(run.Events("analytics", "ad_revenue_total"), line => Assert.Equal(0.3, (double?)line["value"]));
        // The logged eCPM is in hundredths: 0.3 × 1000 × 100 = 30000.
        Assert.Equal(
            ["30000", "30000", "30000"], run.Events("analytics", "ecpmGreaterThan100").Select(line => (string?)line["ecpm"]));
        Assert.Equal(3, run.Events("attribution", "ecpmGreaterThan100").Count);
        Assert.Equal(3, run.Events("attribution", "ad_revenue").Count(line => (string?)line["unit"] == Unit));
        Assert.InRange((double?)Assert.Single(run.Events("analytics", "cumulativeRevenueGreaterThan50"))["value"] ?? 0, 0.6, 0.61);
        Assert.Single(run.Events("attribution", "cumulativeRevenueCountGreaterThan50"));
    }

    /// <summary>
    /// A price of 0.099 is an eCPM of 99 and reaches nothing; 0.6 is 600 and reaches 100 and 500.
    /// With cumulative events off only the highest one reached is sent, even from an unsorted list.
    /// At 2.5 no threshold event is sent, though 2500 is above them all.
    /// </summary>
    [Theory]
    [InlineData("", 0.099, new int[0])]
    [InlineData("", 0.6, new[] { 100, 500 })]
    [InlineData("'cumulativeEcpmEvents': false, 'rewardedVideoEcpmThresholds': [100, 1000, 500]", 0.6, new[] { 500 })]
    [InlineData("", 2.5, new int[0])]
    [InlineData("'sendEcpmEventsToFirebase': false", 0.6, new int[0])]
    public void An_impression_gives_the_events_of_the_ecpm_thresholds_that_it_reaches(string remote, double price, int[] reached)
    {
        using var run = new AdsRun(remote, () => AdsRun.Supply.Prices[Unit] = price).Started();

        run.Watch(Lumora.RewardedVideo);

        // The banner's thresholds, 100, 500 and 1000, serve only as the list of event names to
        // look for. The pattern accepts exactly one event for each, so a doubled one counts as not
        // reached.
        Assert.Equal(
            reached, Lumora.Config.BannerEcpmEventThresholds.Where(ecpm => run.Events("analytics", $"ecpmGreaterThan{ecpm}") is [_]));
        Assert.Single(run.Events("analytics", "ad_revenue_total"));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void Revenue_that_is_no_amount_leaves_the_total_alone(double price)
    {
        using var run = new AdsRun(prepare: () => AdsRun.Supply.Prices[Unit] = price).Started();
        // The total is read after the start, so the comparison covers only what the video adds.
        double before = Lumora.CumulativeRevenue;

        run.Watch(Lumora.RewardedVideo);

        Assert.Equal(before, Lumora.CumulativeRevenue);
        Assert.Empty(run.Events("analytics", "ecpmGreaterThan100"));
    }

    [Fact]
    public void Without_analytics_adapters_the_total_still_grows()
    {
        using var run = new TestRun();

        // An amount of 0.6 passes both 100 and 50, so the code that sends events runs although no
        // adapter is there to take them.
        LumoraUtility.ProcessAndSendRevenueData(new AdDTO(), new AdRevenueDTO { Revenue = 0.6 }, [100], [50], ["ad_revenue_total"]);

        Assert.Equal(0.6, Lumora.CumulativeRevenue);
    }

    [Fact]
    public void Every_shipped_threshold_has_its_events_and_the_check_names_those_that_are_missing()
    {
        using var run = new TestRun();

        Assert.True(LumoraConfig.ValidateEcpmEvents(Lumora.Config.BannerEcpmEventThresholds).IsValid);
        Assert.True(LumoraConfig.ValidateCumulativeRevenueEvents(Lumora.Config.BannerCumulativeRevenueEventThresholds).IsValid);
        // An empty list is only a warning, while a threshold without an event is an error. The
        // message names 7 alone, because 100 has its event.
        Assert.Equal(CheckSeverity.Warning, LumoraConfig.ValidateEcpmEvents([]).Severity);
        Assert.Equal(
            new ConfigCheck(CheckSeverity.Error, "These events are missing in Vantor.Events:\necpmGreaterThan7"),
            LumoraConfig.ValidateEcpmEvents([100, 7]));
    }
}
