/*
 * Checks how remote settings travel from a provider through the cache into annotated fields, and
 * what stays in force when a step fails. Start builds a run whose setup serves the text in _remote
 * and routes every Probe key to one provider, then boots it. A test then changes _remote,
 * relaunches and boots again, so that only the cache carries values from one launch to the next.
 * AssertGood compares the current Probe with the values in Good. Two tests build SdkRun themselves
 * to work with the SDK's own keys, and the last one compares all annotated types with the shipped
 * table.
 */
using System.Reflection;
using System.Text.Json;
using CorvaneGames;
using CorvaneGames.Kestrine;
using CorvaneGames.LumoraModule;
using CorvaneGames.VantorModule;
using CorvaneGames.VantorModule.Services.Adjust;
using CorvaneGames.ZephrelModule;
using Quivren.Services;

namespace Quivren.Sdk.Tests;

public sealed class RemoteSettingsTests
{
    /// <summary>
    /// No value here equals the one Probe starts with, so a field that was never written cannot
    /// pass for one that was.
    /// </summary>
    private const string Good = """{ "number": 7, "ratio": 0.25, "text": "hello", "flag": true, "day": 5, "list": [4, 5] }""";

    /// <summary>
    /// The setup in Start reads this field each time it runs, so a test has to assign it before
    /// Relaunch for the next launch to see it.
    /// </summary>
    private string _remote = Good;

    /// <summary>
    /// Looked up again on each use, because the state belongs to the current run: after a relaunch
    /// it is a new Probe with its initial values.
    /// </summary>
    private static Probe Settings => Run.Current.State<Probe>();

    [Theory]
    [InlineData(nameof(FirebaseRemoteConfigService), nameof(RemoteConfig))]
    [InlineData(nameof(AdmostRemoteConfigService), nameof(AdNetwork))]
    public void Values_of_every_kind_reach_their_fields_and_come_from_the_cache_when_the_provider_fails(
        string provider, string service)
    {
        using var run = Start(provider);
        AssertGood();

        Array.ForEach(["cannot be reached", "Error occured while Fetch"], run.ExpectError);
        // A different number tells the two sources apart: 8 would mean that the failing provider
        // was heard, 7 that the cache answered.
        _remote = """{ "number": 8 }""";
        run.Relaunch();
        // Has to stand between Relaunch and Boot: the service must already be failing when the
        // boot fetches.
        ServiceSettings.Current.Failing.Add(service);
        run.Boot();

        Assert.True(Zephrel.Instance.Ready);
        AssertGood();
    }

    [Theory]
    [InlineData("list", "\"[4, \"")]
    [InlineData("list", "[\"four\"]")]
    [InlineData("list", "null")]
    [InlineData("number", "1.5")]
    [InlineData("number", "99999999999")]
    [InlineData("flag", "\"perhaps\"")]
    [InlineData("day", "\"soon\"")]
    public void A_bad_value_is_logged_with_its_key_and_the_last_good_one_stays_for_good(string key, string value)
    {
        using var run = Start();
        Array.ForEach([$"\"{key}\" keeps its last good value", "Couldn't parse"], run.ExpectError);

        // The second launch gets an empty object, so the key is missing rather than bad. The good
        // value must survive that too, which shows that the refused value did not displace it in
        // the cache.
        foreach (string remote in (string[])[$$"""{ "{{key}}": {{value}} }""", "{}"])
        {
            _remote = remote;
            run.Relaunch();
            run.Boot();
            AssertGood();
        }

        Assert.True(run.Logged($"\"{key}\" keeps its last good value"));
    }

    /// <summary>
    /// 2147483648 is one more than an int can hold, while 1e308 still fits a double but no integer
    /// type. Both must be refused in the same way as text in place of a number.
    /// </summary>
    [Theory]
    [InlineData(nameof(FirebaseRemoteConfigService), "2147483648")]
    [InlineData(nameof(FirebaseRemoteConfigService), "1e308")]
    [InlineData(nameof(AdmostRemoteConfigService), "1e308")]
    public void A_number_too_large_for_its_field_is_refused_in_one_line_as_a_wrong_type_is(string provider, string value)
    {
        using var run = Start(provider);
        run.ExpectError("\"number\" keeps its last good value");

        foreach (string remote in (string[])[$$"""{ "number": {{value}} }""", """{ "number": "seven" }"""])
        {
            _remote = remote;
            run.Relaunch();
            run.Boot();
            AssertGood();
        }

        // Two launches with one refusal each must give exactly two entries about the key. The
        // filter also lets through levels above Error, so a refusal logged as something graver
        // would fail the comparison.
        Assert.Equal(
            [LogLevel.Error, LogLevel.Error],
            run.Log.Where(entry => entry.Level >= LogLevel.Error && entry.Message.Contains("\"number\"", StringComparison.Ordinal))
                .Select(entry => entry.Level));
    }

    /// <summary>
    /// The first row is readable JSON whose values have the wrong kinds; the other two fail as a
    /// whole, one cut short and one with an array at the top. In each case the boot must still
    /// finish with the shipped values.
    /// </summary>
    [Theory]
    [InlineData("""{ "Levels": 3, "alertSound": "loud", "analyticsEnabled": [] }""", "\"Levels\" must be an object")]
    [InlineData("""{ "Levels": """, "cannot be read")]
    [InlineData("[]", "cannot be read")]
    public void A_malformed_file_or_a_value_of_the_wrong_kind_leaves_the_shipped_values(string remote, string complaint)
    {
        using var run = new SdkRun(SdkRun.Remote(remote));
        run.ExpectError(RemoteTable.FileName);

        run.Boot();

        Assert.True(run.Logged(complaint));
        Assert.Contains("Level30", RemoteConfig.Current.GetString("Levels"));
        Assert.True(RemoteConfig.Current.GetBool("alertSound") && Vantor.Instance.Ready);
    }

    [Fact]
    public void A_late_start_applies_the_cache_and_keeps_fresh_values_for_the_next_run()
    {
        using var run = Start();
        Array.ForEach(["App is offline", "No internet"], run.ExpectError);
        string services = Path.Combine(run.DataFolder, ServiceSettings.FileName);
        _remote = """{ "number": 8 }""";
        run.Relaunch(meanwhile: () => File.WriteAllText(services, """{ "offline": true }"""));
        run.Boot();
        // The device is offline, so not even the cached 7 has been applied and the field holds its
        // initial 1.
        Assert.Equal(1, Settings.Number);

        ServiceSettings.Current.Offline = false;
        run.PassUntil(() => Zephrel.Instance.Ready);
        // Once online, the start applies the 7 cached by the first launch. The 8 fetched meanwhile
        // only shows in the next launch, where the provider sends an empty object and so cannot be
        // its source.
        Assert.Equal(7, Settings.Number);

        _remote = "{}";
        run.Relaunch(meanwhile: () => File.Delete(services));
        run.Boot();
        Assert.Equal(8, Settings.Number);
    }

    [Fact]
    public void A_fetch_that_never_ends_times_out_and_the_fields_keep_their_values()
    {
        using var run = Start(also: () => RemoteConfig.Current = new SilentRemoteConfig());
        run.ExpectError("Timeout");

        // The fetch never completes, so only the time-out of about ten seconds can end the
        // initialization.
        Assert.InRange(Zephrel.Instance.InitializationDuration, 9.9, 10.2);
        Assert.True(Zephrel.Instance.Ready);
        Assert.Equal(1, Settings.Number);
    }

    [Fact]
    public void Tokens_and_secrets_reach_neither_the_log_nor_the_event_log()
    {
        const string remote = """{ "adjustAndroidToken": "t0ps3cret", "adjustInfo3": 918273645 }""";
        using var run = new SdkRun(
            () =>
            {
                SdkRun.Remote(remote)();
                (Zephrel.Config.LogFlags, Vantor.Config.LogFlags) = (LogFlags.All, LogFlags.All);
            },
            tester: true);
        run.Boot();
        run.Relaunch();
        run.Boot();
        run.Pass(5);

        // The list is copied before the first press, so a button that changes the options cannot
        // disturb the loop.
        ZephrelDebugger.Instance.OptionalContainer.Options.OfType<DebugButton>().ToList().ForEach(button => button.Press());

        // Proves that the token really arrived; otherwise its absence from the logs would prove
        // nothing. The next assertion does the same for logging: one value appears masked and a
        // harmless one in plain text.
        Assert.Equal("t0ps3cret", CVUtility.LoadConfig<AdjustAnalyticsServiceConfig>()?.AppToken);
        Assert.True(run.Logged("adjustInfo3 = ****") && run.Logged("adjustLinkMe = False"));
        Assert.All(["t0ps3cret", "918273645"], secret => Assert.False(run.Logged(secret) || SdkRun.EventsWith(secret).Count > 0));
    }

    // The cache outlives the files: a key without a shipped value would keep an old default for ever.
    [Fact]
    public void Every_remote_key_has_a_provider_and_a_shipped_value_that_agrees_with_its_configuration_file()
    {
        using var run = new TestRun();
        Assembly[] assemblies = [typeof(SdkSetup).Assembly, typeof(Lumora).Assembly, Assembly.Load("Quivren.Sdk.GameUtilities")];
        // Casting -1 sets every binding flag, so private, static and inherited members are
        // searched as well as public ones.
        var types = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.GetMembers((BindingFlags)(-1)).Any(member => member.IsDefined(typeof(RemoteSettingAttribute))));
        List<string> keys = [];

        foreach (var type in types)
        {
            // The type is known only at run time, so the generic method is closed over it by
            // reflection. A null result means no configuration was loaded, and a default instance
            // then serves just to list the keys.
            object? fromFile = typeof(CVUtility).GetMethod(nameof(CVUtility.LoadConfig))?.MakeGenericMethod(type).Invoke(null, null);
            object config = fromFile ?? Activator.CreateInstance(type) ?? type;
            foreach (var (field, setting) in ZephrelUtility.RemoteFields(config))
            {
                keys.Add(setting.Name);
                string shipped = Assert.Contains(setting.Name, RemoteTable.Current.Shipped);
                object value = ZephrelUtility.ExtractValue(config, field, setting.ParserType);
                if (fromFile is not null && value is not "null")
                {
                    // Strings are compared as they are, other values as JSON. The serializer
                    // writes [4,5] where the table may have [4, 5], hence the removed spaces. The
                    // name is in both tuples so that a failure tells which key differs.
                    Assert.Equal(
                        (setting.Name, value as string ?? JsonSerializer.Serialize(value)),
                        (setting.Name, shipped.Replace(", ", ",")));
                }
            }
        }

        // Both sides are sorted but not made distinct, so a key without a provider, a provider
        // entry without a field, and a key declared twice all fail here.
        Assert.Equal(Zephrel.Config.settingProviderMap.Keys.Order(), keys.Order());
    }

    private static void AssertGood()
    {
        Assert.Equal(
            (7, 0.25f, "hello", true, DayOfWeek.Friday),
            (Settings.Number, Settings.Ratio, Settings.Text, Settings.Flag, Settings.Day));
        // Compared apart from the tuple, whose equality would compare the lists by reference and
        // not by their elements.
        Assert.Equal([4, 5], Settings.List);
    }

    private SdkRun Start(string provider = nameof(FirebaseRemoteConfigService), Action? also = null)
    {
        // Everything here acts on the current run, so it sits in the setup callback and not before
        // the run exists. The extra action comes last so that it can replace what the earlier
        // lines installed, as the silent provider does.
        var run = new SdkRun(() =>
        {
            SdkRun.Remote(_remote)();
            Zephrel.RegisterConfig(Settings);
            foreach (var (_, setting) in ZephrelUtility.RemoteFields(Settings))
            {
                RemoteProviderUtilities.UpdateRemoteVariable(setting.Name, provider);
            }

            also?.Invoke();
        });
        run.Boot();
        return run;
    }

    private sealed class Probe
    {
        /// <summary>
        /// A public field among properties with private setters, so both kinds of member are
        /// covered. Its initial 1 lets tests tell "never applied" from the 7 and 8 that providers
        /// send.
        /// </summary>
        [RemoteSetting("number")] public int Number = 1;
        [RemoteSetting("ratio")] public float Ratio { get; private set; }
        [RemoteSetting("text")] public string? Text { get; private set; }
        [RemoteSetting("flag")] public bool Flag { get; private set; }
        [RemoteSetting("day")] public DayOfWeek Day { get; private set; }
        [RemoteSetting("list", parser: RemoteSettingAttribute.Parser.JSON)] public List<int> List { get; private set; } = [1];
    }

    private sealed class SilentRemoteConfig : RemoteConfig
    {
        public override Task ConfigureAsync(TimeSpan fetchTimeout, TimeSpan leastFetchInterval) => Task.CompletedTask;

        public override Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults) => Task.CompletedTask;

        /// <summary>
        /// The task of a completion source that nobody completes stays pending for ever, yet blocks
        /// no thread.
        /// </summary>
        public override Task FetchAsync(TimeSpan maxAge) => new TaskCompletionSource().Task;

        public override Task ActivateAsync() => Task.CompletedTask;

        /// <summary>
        /// Would put 9 into the number field if values were read despite the unfinished fetch.
        /// </summary>
        public override string GetString(string key) => "9";
    }
}
