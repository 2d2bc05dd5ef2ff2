/*
 * Checks how the banner shares the screen and the loading time with the other formats: it yields
 * to full-screen ads, rotates its units by price and rest, and can let a fast unit load first.
 * Each test launches an AdsRun with members of the remote configuration, lets scripted seconds
 * pass, then reads what is drawn and what the ScriptedSupply was asked for. The supply belongs to
 * the current run, so prices and missing fills are set in the prepare callback or after
 * construction.
 */
using Quivren.Content;
using Quivren.Engine.UI;

namespace Quivren.Ads.Tests;

public sealed class BannerTests
{
    private const string Fast = "'androidFastBanner': true";
    private const string Rotation = "'androidBannerRevenueOptimization': true";

    [Fact]
    public void The_banner_has_its_strip_and_leaves_it_for_a_full_screen_ad_which_takes_all_input()
    {
        using var run = new AdsRun().Started();
        Assert.True(Canvas.BottomInset > 0);
        var underneath =
            new Template("Game", root => root.AddCanvas("Game", CanvasOrder.Prompts).Button("Continue", Tone.Green)).Create();

        Lumora.Interstitial.Show();
        run.Pass(0.9f);
        Assert.Equal(["Interstitial ad"], AdsRun.OnScreen);
        Assert.Equal(0, Canvas.BottomInset);
        // Neither Continue underneath nor the ad's own close button is within reach yet; the Press
        // below waits for the latter.
        Assert.Equal(["Ad offer"], UiProbe.Buttons().Select(button => button.Node.Name));

        run.Press(HouseAdScreens.CloseName);
        Assert.Equal(["Banner ad"], AdsRun.OnScreen);
        Assert.True(UiProbe.Button("Continue").Node.IsUnder(underneath));
    }

    [Theory]
    [InlineData("")]
    [InlineData(Rotation)]
    [InlineData(Fast + ", 'androidFastBannerTimeout': 0")]
    [InlineData(Fast + ", 'autoShowBannerAfterLoad': false, 'androidFastBannerTimeout': 1")]
    [InlineData(Fast + ", 'autoShowBannerAfterLoad': false, 'androidFastBannerTimeout': 1, " + Rotation)]
    public void A_banner_that_loads_during_a_full_screen_ad_waits_for_its_close(string remote)
    {
        // An empty remote leaves a comma before the closing brace, which RemoteTable's parser
        // allows.
        using var run = new AdsRun($"'autoLoadBannerAfterInit': false, {remote}").Started();
        Lumora.RewardedVideo.Show();
        run.Pass(0.2f);

        Lumora.Banner.Load();
        // Four seconds outlast the fast banner's timeout of 1, so a fallback to another unit must
        // wait for the close too.
        run.Pass(4);
        Assert.Equal(["Rewarded ad"], AdsRun.OnScreen);

        run.Press(HouseAdScreens.CloseName);
        Assert.Equal(["Banner ad"], AdsRun.OnScreen);
    }

    [Fact]
    public void The_rotation_keeps_the_best_payer_up_and_gives_the_longest_rested_a_turn()
    {
        // The run is a test device because Drawn reads the tester line: of "banner-birch" it keeps
        // "birch".
        using var run = new AdsRun($"{Rotation}, 'bannerForceSwitchInterval': 15", tester: true);
        var prices = AdsRun.Supply.Prices;
        (prices["banner-alder"], prices["banner-birch"], prices["banner-main"]) = (0.002, 0.005, 0.001);
        run.Started(1);
        List<string> seen = [Drawn()];

        for (int poll = 0; poll < 7; poll++)
        {
            // The samples lie 5 seconds and then 10 apart, so with a switch interval of 15 a unit
            // can be seen twice in a row.
            run.Pass(poll == 0 ? 5 : 10);
            seen.Add(Drawn());
        }

        // Birch pays the most, 0.005, and holds five of the eight samples; main gets a turn
        // although it pays least, 0.001.
        Assert.Equal(["alder", "birch", "birch", "main", "birch", "birch", "alder", "birch"], seen);
    }

    [Theory]
    [InlineData("", "main")]
    [InlineData(Rotation, "fast")]
    public void The_fast_banner_loads_alone_and_then_gives_way(string remote, string next)
    {
        using var run = new AdsRun($"{Fast}, {remote}", tester: true).Started(0);

        run.PassUntil(() => Lumora.Banner.IsShowing);
        // Requests are recorded even when they get no fill, so this proves that no other unit was
        // asked before the fast banner showed.
        Assert.Equal(["banner-fast"], AdsRun.Supply.Requests.Select(request => request.Unit));
        Assert.Equal("fast", Drawn());

        run.Pass(1);
        Assert.Equal(next, Drawn());
        Assert.True(Lumora.Interstitial.IsLoaded && Lumora.RewardedVideo.IsLoaded);
    }

    [Fact]
    public void A_fast_banner_without_fill_holds_the_gated_formats_back_until_its_timeout()
    {
        using var run = new AdsRun(Fast, () => AdsRun.Supply.Unfilled.Add("banner-fast"), tester: true).Started(0);
        // Mrec is told to load twice on purpose: the single request for the rectangle below shows
        // that waiting loads are not added up.
        Array.ForEach<IAd>([Lumora.Mrec, Lumora.Mrec, Lumora.AppOpen, Lumora.Interstitial], ad => ad.Load());

        run.Pass(4.9f);
        Assert.True(Lumora.AppOpen.IsLoaded);
        // The prefix "re" covers both the rewarded and the rectangle units. The app-open ad is not
        // held back, so it has loaded by now.
        Assert.Equal(0, AdsRun.Supply.RequestsFor("interstitial") + AdsRun.Supply.RequestsFor("re"));

        run.Pass(10);
        Assert.All(["interstitial", "rewarded", "rectangle"], unit => Assert.Equal(1, AdsRun.Supply.RequestsFor(unit)));
        Assert.Equal("main", Drawn());
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData(Rotation, 1)]
    [InlineData(Fast, 0.1f)]
    [InlineData(Fast, 0.6f)]
    [InlineData(Fast, 2)]
    public void After_destroy_nothing_returns_by_itself_and_a_new_load_is_heard(string remote, float destroyedAfter)
    {
        // The three fast cases destroy the banner at different moments of its start, after 0.1,
        // 0.6 and 2 seconds.
        using var run = new AdsRun(remote).Started(destroyedAfter);
        Lumora.Banner.Destroy();
        run.Pass(20);
        Assert.Empty(AdsRun.OnScreen);
        Assert.True(Lumora.Interstitial.IsLoaded);
        // Listening starts after the destroy, so only impressions of the new load count.
        var paid = AdsRun.Impressions(Lumora.Banner);

        Lumora.Banner.Load();
        run.Pass(2);

        Assert.Equal(["Banner ad"], AdsRun.OnScreen);
        Assert.NotEmpty(paid);
        // A unit that was reported twice would make the distinct list shorter than the full one.
        Assert.Equal(paid.Distinct(), paid);
    }

    [Theory]
    [InlineData("banner-main")]
    [InlineData("rectangle-main")]
    public void A_view_that_reloads_after_a_failed_refresh_can_still_be_hidden(string unit)
    {
        using var run = new AdsRun("'autoLoadBannerAfterInit': false, 'autoShowBannerAfterLoad': false").ExpectingFailures().Started();
        PartialScreenWrapper ad = unit == "banner-main" ? Lumora.Banner : Lumora.Mrec;
        ad.Load();
        ad.Show();
        run.Pass(1);

        // The first load had a fill; from here on the unit gets none, so its next refresh fails
        // while the earlier ad stays drawn.
        AdsRun.Supply.Unfilled.Add(unit);
        run.PassUntil(() => ad is { RetryAttempt: 1, IsLoading: true }, 40);
        Assert.Single(AdsRun.OnScreen);
        // No time passes before the check, so the hide must take the drawn ad away at once, even
        // with a reload under way.
        ad.Hide();

        Assert.Empty(AdsRun.OnScreen);
    }

    /// <summary>The last word of the id of the one banner on screen, which a test device's ads give.</summary>
    private static string Drawn() => Scenes.FindAll<HouseAdView>().Single().TesterLine.Text.Split('-', ' ')[1];
}
