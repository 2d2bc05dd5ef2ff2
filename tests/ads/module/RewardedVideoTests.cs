/*
 * Checks the promise of RewardedVideo.Show: one of its two callbacks is called, and only once. The
 * Show helper passes callbacks that write to _calls, and each test compares that list after the
 * video has been closed, skipped, failed or simulated. Both the real flow and the simulated
 * service are covered, as well as a service that cannot start.
 */
using CorvaneGames.LumoraModule.Services.Dummy;
using Quivren.Content;

namespace Quivren.Ads.Tests;

public sealed class RewardedVideoTests
{
    private const string MultiUnit = "'androidRewardedVideoOptimization': true";

    /// <summary>
    /// xUnit makes a new instance for each row, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _calls = [];

    /// <summary>
    /// Closing at the end earns the reward, and skipping does not. A null button makes the display
    /// itself fail, so there is nothing to press.
    /// </summary>
    [Theory]
    [InlineData("", HouseAdScreens.CloseName, "success")]
    [InlineData("", HouseAdScreens.SkipName, "failure")]
    [InlineData("", null, "failure")]
    [InlineData(MultiUnit, HouseAdScreens.CloseName, "success")]
    [InlineData(MultiUnit, HouseAdScreens.SkipName, "failure")]
    [InlineData(MultiUnit, null, "failure")]
    public void A_video_that_is_watched_left_or_fails_calls_one_callback_once_and_is_reloaded(
        string remote, string? button, string call)
    {
        using var run = new AdsRun(remote).ExpectingFailures().Started();
        // The video has to run its course and reload while scaled time stands still.
        Time.Scale = 0;
        if (button is null)
        {
            ServiceSettings.Current.Failing.Add(nameof(AdDisplay));
        }

        Show();
        run.Pass(4.9f);
        // Just before five seconds the close button must still be missing, or the reward could be
        // had early.
        Assert.Null(UiProbe.FindButton(HouseAdScreens.CloseName));
        if (button is not null)
        {
            Assert.Empty(_calls);
            run.Press(button);
        }

        // Ten more seconds leave time for the reload, and for a second callback to show itself if
        // there were one.
        run.Pass(10);
        Assert.Equal([call], _calls);
        Assert.True(Lumora.RewardedVideo is { IsLoaded: true, IsShowing: false });
        Assert.Equal(["Banner ad"], AdsRun.OnScreen);
    }

    /// <summary>
    /// A reward needs both flags: a video that is not shown fails even when rewards are on.
    /// </summary>
    [Theory]
    [InlineData(true, true, "success")]
    [InlineData(true, false, "failure")]
    [InlineData(false, true, "failure")]
    public void The_simulated_service_calls_one_callback_once_too(bool shows, bool rewards, string call)
    {
        using var run = Simulated();
        run.ExpectError("Dummy Rewarded Video is failed to be shown");
        var config = Assets.LoadData<DummyMediationServiceConfig>("Config/DummyMediationServiceConfig");
        (config.ShowRewardedVideoSuccessfully, config.GiveRewardAfterRewardedVideo) = (shows, rewards);

        Show();
        run.Pass(4);

        Assert.Equal([call], _calls);
        Assert.True(Lumora.RewardedVideo.IsLoaded);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_show_inside_the_reward_callback_keeps_its_own_callbacks_and_the_banner_returns(bool simulated)
    {
        using var run = simulated ? Simulated() : new AdsRun(MultiUnit).Started();

        // The first video's success callback starts the second. A single "success" therefore
        // belongs to the second, and "first failed" must not appear.
        Lumora.RewardedVideo.Show(Show, () => _calls.Add("first failed"));
        // Each real video needs its own close. The simulated ones are over before Show returns, so
        // nothing is pressed and no time is passed.
        for (int video = 0; video < 2 && !simulated; video++)
        {
            run.Press(HouseAdScreens.CloseName);
        }

        Assert.Equal(["success"], _calls);
        Assert.True(Lumora.Banner.IsShowing);
    }

    [Fact]
    public void Without_a_usable_service_a_show_fails_at_once()
    {
        using var run = new AdsRun(prepare: () => ServiceSettings.Current.Failing.Add(nameof(AdMediation)));
        run.ExpectError("Service initialization failed.");

        // One call comes before the start and one after it. Neither may wait for a service that
        // will not come, so no time is passed before the check.
        Show();
        run.Started();
        Show();

        Assert.Equal(["failure", "failure"], _calls);
    }

    /// <summary>
    /// The simulated service takes three seconds to load, so 3.1 seconds leave a video ready.
    /// </summary>
    private static AdsRun Simulated() => new AdsRun(prepare: () => ServiceSettings.Current.SimulatedMediation = true).Started(3.1f);

    private void Show() => Lumora.RewardedVideo.Show(() => _calls.Add("success"), () => _calls.Add("failure"), "test");
}
