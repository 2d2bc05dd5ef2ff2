/*
 * Drives small probe modules through the start-up logic shared by modules, services and bridges,
 * including waiters, failures, late starts and debug pages. Alpha and Beta inherit from Probe,
 * whose Work delegate lets a test decide when and how a start reports. A test normally registers
 * the config first, then sets Work and adds its waiters, and only then calls Initialize. Time is
 * moved on through the TestRun, also after each change of the network.
 */
using CorvaneGames;
using CorvaneGames.Kestrine;
using Quivren.Services;
using static CorvaneGames.Kestrine.InitializationResult;

namespace Quivren.Sdk.Tests;

public sealed class ModuleTests : IDisposable
{
    private readonly TestRun _run = new(run =>
    {
        SdkSetup.InstallFramework(run);
        run.Launch();
    });

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_module_reports_once_and_its_waiters_run_in_order_with_the_whole_duration()
    {
        Configure();
        var module = Alpha.Instance;
        Action<InitializationResult>? report = null;
        List<string> heard = [];
        // Keeps the callback instead of calling it, so the start stays open until the test reports
        // two seconds later.
        module.Work = setResult => report = setResult;
        module.WhenReady(result => heard.Add($"ready {result} {Math.Round(module.InitializationDuration)}"));
        // Sits between two other waiters to show that its exception is logged and does not keep
        // the next one from running.
        module.WhenReady(_ => throw new InvalidOperationException("A bad waiter"));
        module.WhenInitialized(() => heard.Add("initialized"));
        _run.ExpectError("A bad waiter");
        // This beginning fits both messages, \"Already initializing!\" and \"Already
        // initialized!\".
        _run.ExpectError("Already initiali");

        module.Initialize();
        // The start is still under way, so this call only logs; the one after the reports meets a
        // finished module and logs the other message.
        module.Initialize();
        _run.Pass(2);
        report?.Invoke(Initialized);
        // Comes after a result has been accepted, so it neither reaches the waiters nor takes
        // Ready away.
        report?.Invoke(FailedToInitialize);
        module.Initialize();

        Assert.Equal(["ready Initialized 2", "initialized"], heard);
        Assert.True(module.Ready);
        Assert.True(_run.Logged("[ALPHA] Already initializing!\n[com.corvanegames.quivren]")
            && _run.Logged("Already initialized!"));
        Assert.Single(_run.Log, entry => entry.Message.Contains("Initialization complete with result: Initialized"));
    }

    [Theory]
    [InlineData("Config is not found!")]
    [InlineData("Alpha is not enabled!")]
    [InlineData("Its own start threw")]
    public void A_start_that_cannot_run_reports_failure(string error)
    {
        // The expected error also selects the case: the first row leaves the config unregistered,
        // the second registers a disabled one and the third an enabled one.
        if (!error.StartsWith("Config", StringComparison.Ordinal))
        {
            Configure(enabled: !error.EndsWith("enabled!", StringComparison.Ordinal));
        }

        // Set in all three rows, but only the enabled module gets as far as running it.
        Alpha.Instance.Work = _ => throw new InvalidOperationException("Its own start threw");
        InitializationResult? heard = null;
        Alpha.Instance.WhenReady(result => heard = result);
        _run.ExpectError(error);

        Alpha.Instance.Initialize();

        Assert.Equal(FailedToInitialize, heard);
        Assert.True(_run.Logged(error));
    }

    /// <summary>
    /// Alpha depends on Beta and Beta on Bridge, so the rows include orders in which a unit starts
    /// before the one it waits for.
    /// </summary>
    [Theory]
    [InlineData("alpha beta bridge")]
    [InlineData("bridge beta alpha")]
    [InlineData("beta alpha bridge")]
    [InlineData("alpha bridge beta")]
    public void Units_started_offline_all_come_up_when_the_network_returns(string order)
    {
        Configure();
        SetOffline(true);
        _run.ExpectError("App is offline");
        Dictionary<string, LateStartingUnit> units =
            new() { ["alpha"] = Alpha.Instance, ["beta"] = Beta.Instance, ["bridge"] = Bridge.Instance };
        // Alpha's result callback is handed to Beta as a waiter, so Alpha reports whatever Beta
        // reports.
        Alpha.Instance.Work = Beta.Instance.WhenReady;
        Beta.Instance.Work = Bridge.Instance.WhenReady;
        List<string> heard = [];
        Alpha.Instance.WhenReady(result => heard.Add(result.ToString()));
        Alpha.Instance.WhenInitialized(() => heard.Add("success"));

        Array.ForEach(order.Split(' '), name => units[name].Initialize());
        SetOffline(false);

        Assert.All(units.Values, unit => Assert.True(unit is { Ready: true, LateInitialized: true }));
        // WhenReady is answered once, with the failure while offline, and stays silent afterwards;
        // WhenInitialized waits through that failure for the later success.
        Assert.Equal(["FailedToInitialize", "success"], heard);
        Assert.True(_run.Logged("[ALPHA] LateInitializing..."));
    }

    [Fact]
    public void A_service_holds_a_named_operation_until_it_has_started()
    {
        int sent = 0;
        // The name passed here is what the two log messages use to identify the held operation.
        Provider.Instance.WhenInitialized(() => sent++, "SendCustom");
        Assert.Equal(0, sent);

        Provider.Instance.Initialize();

        Assert.Equal(1, sent);
        Assert.True(_run.Logged("SendCustom will be invoked after") && _run.Logged("SendCustom invoked after"));
    }

    [Fact]
    public void A_debug_page_waits_for_the_panel_and_folds_and_refreshes_its_options()
    {
        Configure();
        var panel = DebugPanel.Current;
        Alpha.Instance.InitializeDebugger();
        // The panel has not been started, so even after the wait no option may appear.
        _run.Pass(5.2f);
        Assert.Empty(panel.Options);

        panel.Start();
        Alpha.Instance.InitializeDebugger();
        // The repeated call must not add a second set of options.
        Alpha.Instance.InitializeDebugger();
        _run.Pass(5.2f);
        string[] required = ["Enabled", "Ready", "State", "LogFlags", "Initialize", "InitializationDuration"];
        Assert.Equal([.. required, "ExpandOptions"], panel.Options.Select(option => option.Name));

        Page<Alpha>.Instance.ExpandOptions();
        // Refreshing folds an open page again, so the last entry is once more ExpandOptions and
        // the page has to be expanded anew to show First and Second.
        Page<Alpha>.Instance.RefreshOptionalContainer();
        Assert.Equal("ExpandOptions", panel.Options.Last().Name);
        Page<Alpha>.Instance.ExpandOptions();
        Assert.Equal([.. required, "CollapseOptions", "First", "Second"], panel.Options.Select(option => option.Name));
    }

    /// <summary>
    /// Has to run before a module starts, since a start without a registered config fails.
    /// </summary>
    private static void Configure(bool enabled = true) =>
        Assets.Register("Config/ProbeConfig", () => new ProbeConfig { Enabled = enabled });

    /// <summary>
    /// The 2.2 seconds give the units time to notice the change before the test goes on.
    /// </summary>
    private void SetOffline(bool offline)
    {
        ServiceSettings.Current.Offline = offline;
        _run.Pass(2.2f);
    }

    private sealed class ProbeConfig : ModuleConfig
    {
        public override bool Enabled { get; set; }

        public override LogFlags LogFlags { get; set; } = LogFlags.All;

        /// <summary>
        /// Makes Alpha and Beta fail when started offline, which the late-start test needs.
        /// </summary>
        public override bool InternetRequired => true;
    }

    private abstract class Probe<T> : Module<T, ProbeConfig, Page<T>>
        where T : Probe<T>, new()
    {
        public Action<Action<InitializationResult>>? Work { get; set; }

        /// <summary>
        /// While Work is null the start reports nothing and the module stays unfinished.
        /// </summary>
        protected override void Initialize(Action<InitializationResult> setResult) => Work?.Invoke(setResult);
    }

    private sealed class Alpha : Probe<Alpha>;

    private sealed class Beta : Probe<Beta>;

    /// <summary>
    /// Being generic, it gives each probe type a page with its own Instance. The two options belong
    /// to the part that can be folded.
    /// </summary>
    private sealed class Page<T> : ModuleDebugger<Page<T>, T, ProbeConfig>
        where T : Probe<T>, new()
    {
        protected override void InitializeOptionalParameters()
        {
            AddOptionalView("First", () => 1);
            AddOptionalView("Second", () => 2);
        }
    }

    private sealed class Bridge : SDKBridge<Bridge>
    {
        /// <summary>
        /// The result is posted to the run instead of being given inside the call, so units that
        /// depend on Bridge really have to wait.
        /// </summary>
        protected override void Initialize(Action<InitializationResult> setResult) =>
            Run.Current.Post(() => setResult(Initialized));
    }

    private sealed class Provider : Service<Provider, Alpha, ProbeConfig, Page<Alpha>>
    {
        /// <summary>
        /// Throws because the test starts Provider directly and no step of that path may register
        /// it with Alpha.
        /// </summary>
        public override void RegisterToModule() => throw new NotSupportedException();

        protected override void Initialize(Action<InitializationResult> setResult) => setResult(Initialized);
    }
}
