/*
 * Drives the ads through the options of the debug panel, as a tester would. OpenPage starts a run
 * on a test device and expands the options; Press and Value then find an option by name through
 * Option and act on it. The option is looked up anew on each call. Results are read back from the
 * page, from the service's notices and from what is on screen.
 */
using Quivren.Content;

namespace Quivren.Ads.Tests;

public sealed class DebugPageTests
{
    /// <summary>
    /// The prefix and a suffix make the option's name, so the empty prefix of the app open ad gives
    /// plain Load and Show. A null closer marks a full-screen ad, which is closed by its own button
    /// and not from the page.
    /// </summary>
    [Theory]
    [InlineData("Banner", "Banner ad", "BannerHide")]
    [InlineData("Mrec", "Rectangle ad", "MrecDestroy")]
    [InlineData("Interstitial", "Interstitial ad", null)]
    [InlineData("RewardedVideo", "Rewarded ad", null)]
    [InlineData("", "AppOpen ad", null)]
    public void Each_format_loads_shows_and_closes_from_the_page(string prefix, string drawn, string? closer)
    {
        // With the banner's automatic load and show turned off, the ad under test is the only one
        // that can be on screen.
        using var run = OpenPage("'autoLoadBannerAfterInit': false, 'autoShowBannerAfterLoad': false");
        Assert.Null(Value(prefix + "Revenue").Value);

        Press(run, prefix + "Load");
        Press(run, prefix + "Show");
        Assert.Equal([drawn], AdsRun.OnScreen);
        Assert.Equal(true, Value(prefix + "IsShowing").Value);
        Assert.NotNull(Value(prefix + "Revenue").Value);

        if (closer is null)
        {
            run.Press(HouseAdScreens.CloseName);
        }
        else
        {
            Press(run, closer);
        }

        Assert.Empty(AdsRun.OnScreen);
        Assert.Equal(false, Value(prefix + "IsShowing").Value);
    }

    [Fact]
    public void The_test_tag_reaches_the_service_as_the_placement()
    {
        using var run = OpenPage("");
        List<string?> placements = [];
        // A notice may come without an ad, which adds a null, so the test looks for the tag among
        // the placements and not for an exact list.
        AdMediation.Current.Noticed += notice => placements.Add(notice.Ad?.Placement);

        Value("TestTag").TrySet("from-the-page");
        Press(run, "InterstitialShow");

        Assert.Contains("from-the-page", placements);
        Assert.Equal(120, Value("InterstitialShowCap").Value);
        Assert.Equal("100,500,1000", Value("InterstitialEcpmEventThresholds").Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_mediation_debugger_opens_by_itself_only_on_a_test_device(bool tester)
    {
        using var run = new AdsRun("'openMediationDebuggerOnTestDevices': true", tester: tester).Started();

        Assert.Equal(tester, UiProbe.Shows("rewarded-main"));
        // The service's key must not be readable on screen, whether or not the debugger is open.
        Assert.False(UiProbe.Shows(AdMediation.Current.Options.Key));
    }

    private static AdsRun OpenPage(string remote)
    {
        var run = new AdsRun(remote, tester: true).Started(5);
        Press(run, "ExpandOptions");
        return run;
    }

    private static DebugValue Value(string name) => Option<DebugValue>(name);

    /// <summary>
    /// The pause after the press gives a load or show time to finish before the caller checks it.
    /// </summary>
    private static void Press(AdsRun run, string button)
    {
        Option<DebugButton>(button).Press();
        run.Pass(0.6f);
    }

    /// <summary>
    /// Single throws when no option or more than one fits, so a renamed or doubled option fails the
    /// test at once.
    /// </summary>
    private static T Option<T>(string name)
        where T : DebugOption =>
            DebugPanel.Current.Options.OfType<T>().Single(option => option.Category == "Lumora" && option.Name == name);
}
