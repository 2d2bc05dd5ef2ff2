/*
 * Runs the whole start-up sequence, from the Boot scene with GameInitializeManager to the Game
 * scene, with the modules and ads set-up installed. Launch builds the run for a test and can make
 * one named service fail. The tests then let time pass until the last progress value is 1 or the
 * manager is ready, and look at the modules, the stored player data or the events sent. Several of
 * them relaunch the run to see what a second start makes of the first.
 */
using CorvaneGames;
using CorvaneGames.CompellModule;
using CorvaneGames.DataUsageConsent;
using CorvaneGames.GameUtilities;
using CorvaneGames.GameUtilities.Managers;
using CorvaneGames.Kestrine;
using CorvaneGames.LumoraModule;
using CorvaneGames.PrivacyPolicyPopup;
using CorvaneGames.VantorModule;
using CorvaneGames.ZephrelModule;
using Quivren.Content;
using Quivren.Services;

namespace Quivren.Sdk.Tests;

public sealed class SequencerTests
{
    private const string NoService = "";

    private readonly List<float> _progress = [];

    /// <summary>
    /// Yields one test case for each service name, so a service added to that list is covered
    /// without a change here.
    /// </summary>
    public static TheoryData<string> Services => [.. ServiceSettings.ServiceNames];

    /// <summary>
    /// The names serve as prefixes of the keys in the start-up data, such as \"Vibrator_Result\",
    /// and have to match them exactly.
    /// </summary>
    private static string[] Units =>
    [
        "PlayerDataManager", "DataUsageConsentManager", "Zephrel", "Vibrator", "Compell", "PrivacyPolicy", "Carrowin",
        "Tessaly", "Vantor", "Lumora", "GameInitializeManager",
    ];

    [Fact]
    public void The_shipped_configuration_brings_everything_up_without_an_error_or_a_time_out()
    {
        using var run = Launch(NoService);

        // While no progress has been reported LastOrDefault gives 0, so the wait goes on. The
        // upper bound of 2 seconds fails the test if a module runs into a longer time-out.
        Assert.InRange(run.PassUntil(() => _progress.LastOrDefault() == 1), 0.25f, 2);

        Assert.Equal("Game", Scenes.Active.Name);
        // Equality with its sorted copy means that progress never moves backwards.
        Assert.Equal(_progress.Order(), _progress);
        var events = SdkRun.EventsWith("InitializationCompleted");
        Assert.Equal(2, events.Count);
        foreach (string unit in Units)
        {
            // The pattern fixes an order within the line: a unit's duration, its result, and the
            // loading scene after both.
            string keys = $"\"{unit}_Duration\":[0-9].*\"{unit}_Result\":\"Initialized\".*\"LoadingScene\"";
            Assert.All(events, line => Assert.Matches(keys, line));
        }
    }

    [Theory]
    [MemberData(nameof(Services))]
    public void With_any_one_service_failing_every_module_still_reports(string service)
    {
        using var run = Launch(service);

        // What each failure logs is its module's business; here only getting through counts.
        run.ExpectError("");

        // The limit of 40 seconds leaves room for modules that give up only after a time-out.
        run.PassUntil(() => _progress.LastOrDefault() == 1, mostSeconds: 40);

        Assert.Equal("Game", Scenes.Active.Name);
        // Only the presence of a result is checked, as a failure is a valid answer here.
        Assert.All(Units, unit => Assert.Contains(unit + "_Result", GameInitializeManager.Instance.InitializationDataList));
    }

    [Fact]
    public void The_shipped_modules_all_come_up_when_the_network_returns()
    {
        using var run = Launch(nameof(Reachability));
        run.ExpectError("App is offline");
        run.ExpectError("No internet");
        run.ExpectError("Failed to Initialize the");
        run.PassUntil(() => _progress.LastOrDefault() == 1);
        // The sequence has finished without the network, but a module that needs it is not ready
        // yet.
        Assert.False(Lumora.Instance.Ready);

        // Emptying the set makes the network reachable again, and the modules get 6 seconds to
        // start late.
        ServiceSettings.Current.Failing.Clear();
        run.Pass(6);

        // The type argument gives these unrelated module types a common element type; the module's
        // text becomes the message if the check fails.
        Assert.All<IModule>(
            [Lumora.Instance, Zephrel.Instance, Vantor.Instance, Compell.Instance, PrivacyPolicy.Instance],
            module => Assert.True(module.Ready, module.ToString()));
    }

    [Fact]
    public void It_notices_a_newer_version_and_the_end_of_the_first_session()
    {
        using var run = Launch(NoService);
        run.PassUntil(() => GameInitializeManager.Instance.IsReady);
        Assert.Equal((true, false, 1UL), (PlayerData.FirstSession, GameInitializeManager.GameUpdated, PlayerData.Level));
        // Overwrites the stored version with an older one, so the next start takes the running
        // version for an update and stores it.
        PlayerData.AppVersion = "0.1";

        run.Relaunch();
        run.PassUntil(() => GameInitializeManager.Instance.IsReady);

        Assert.Equal(
            (false, true, Product.Version),
            (PlayerData.FirstSession, GameInitializeManager.GameUpdated, PlayerData.AppVersion));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_listed_device_gets_the_debug_panel(bool listed)
    {
        string? id = null;
        using var run = Launch(NoService);
        // The first launch serves to learn the device's advertising id, which arrives through a
        // callback and has to be awaited before the tester list can be written.
        Attribution.Current.FetchAdvertisingId(fetched => id = fetched);
        LoopbackServer.Await(run, () => id is not null);
        string tester = listed ? $"{id}" : "another device";
        // The remote values are put in place between closing and starting, so the second start
        // already reads them. With two dollar signs only double braces are filled in, and the
        // single ones stay JSON.
        run.Relaunch(meanwhile: SdkRun.Remote(
            $$"""{"openDebugMenuOnTestDevices": true, "gameLogFlags": 15, "gameTestDeviceIds": ["{{tester}}"]}"""));

        // The phrase is logged for listed and unlisted devices alike. Waiting for it keeps the
        // check below from running before the decision is made.
        run.PassUntil(() => run.Logged("in the testers list"));

        Assert.Equal(listed, DebugPanel.Current.IsInitialized);
    }

    /// <summary>
    /// Everything the start reads, including the failing service and the consent, is set before the
    /// launch at the end. The progress handler is attached while the Boot scene is built, so early
    /// values are not missed.
    /// </summary>
    private TestRun Launch(string failingService) => new(run =>
    {
        SdkSetup.Install(run);
        AdsSetup.Install(run);
        SdkScreens.Register();
        ServiceSettings.Current.Failing.Add(failingService);
        DataUsageConsentManager.UserConsent = UserResponse.Yes;
        Scenes.Register(
            "Boot", root => root.AddChild("Sequencer").Add<GameInitializeManager>().InitializationProgressChanged += _progress.Add);
        Scenes.Register("Game", _ => { });
        run.Launch("Boot");
    });
}
