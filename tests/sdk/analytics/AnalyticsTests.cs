/*
 * Drives the SDK's analytics adapters and checks what each service finally gets, as recorded in
 * the event log of the current run. A test prepares configuration or remote values, creates a run,
 * sends through the adapters, and boots to let the services start. Sent then finds the one line
 * for a service and event and returns its parameters as JSON, failing if there are none or
 * several. Events sent before the boot are expected to be held and delivered by it, so the order
 * of sending and booting matters in each test.
 */
using System.Text.Json.Nodes;
using CorvaneGames.DataUsageConsent;
using CorvaneGames.Kestrine;
using CorvaneGames.VantorModule;
using CorvaneGames.VantorModule.Services.Adjust;
using CorvaneGames.ZephrelModule;
using Quivren.Services;

namespace Quivren.Sdk.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Looked up at each use, not kept, so no adapter is carried over from one run or launch to the
    /// next.
    /// </summary>
    private static IAdjustAnalyticsService Attributed => Adapter<IAdjustAnalyticsService>();

    private static IFirebaseAnalyticsService Standard => Adapter<IFirebaseAnalyticsService>();

    [Fact]
    public void Events_sent_before_the_start_reach_each_service_after_it_under_their_tokens()
    {
        // The event has two names: the analytics and cloud services record it as "plain", the
        // attribution service as "attributed". The German culture is there for the decimal comma
        // checked below.
        using var run = new SdkRun(() => Vantor.Config.events["won"] = new("plain", "attributed", false, 0, false, ""), "de-DE");
        var data = new Dictionary<string, object?> { ["share"] = 1.5 };

        // Nothing has been started yet, so these sends and those below must survive until the
        // boot.
        Vantor.Services.ToList().ForEach(adapter => adapter.SendCustom("won", data));
        Attributed.SendCustom(VantorUtility.GetLevelEventName(12, "complete"));
        Standard.SendLevelEnd("level_12", true, new Dictionary<string, object?> { ["arrows"] = 3 });
        Adapter<IEngineAnalyticsService>().SendLevelEnd(null, "boss");
        Adapter<IEngineAnalyticsService>().SendLevelUp(5, "unsent");
        DataUsageConsentManager.UserConsent = UserResponse.Yes;
        // Only the region changes. The culture stays German, which the attribution value "1,5"
        // depends on.
        ServiceSettings.Current.Region = "US";
        run.Boot();

        // Attribution parameters become text in the run's culture, so 1.5 is written as "1,5"; the
        // analytics service below keeps it as a JSON number.
        Assert.Equal("""{"share":"1,5"}""", Sent("attribution", "attributed"));
        // An event sent without data has an empty object as its parameters, not null.
        Assert.Equal("{}", Sent("attribution", "level12_complete"));
        Assert.Equal("""{"share":1.5}""", Sent("analytics", "plain"));
        // The success flag arrives as the text "True", while the caller's own integer stays a
        // number.
        Assert.Equal("""{"level_title":"level_12","success":"True","arrows":3}""", Sent("analytics", AnalyticsEvents.LevelEnded));
        // Only the beginning is compared, because the cloud service can append fields of its own,
        // as the user_id after the level index shows below.
        Assert.StartsWith("""{"share":1.5""", Sent("cloud", "plain"));
        Assert.StartsWith("""{"level_name":"boss""", Sent("cloud", "level_complete"));
        Assert.StartsWith("""{"new_level_index":5,"user_id""", Sent("cloud", "level_up"));
        Assert.True(run.Logged("You are using game analytics service without importing it!"));
    }

    [Fact]
    public void A_send_that_fails_before_the_start_is_warned_of_by_its_inner_name_and_goes_out_after()
    {
        using var run = new SdkRun(() => Vantor.Config.LogFlags = LogFlags.All);

        Standard.SendAppOpen();
        Standard.SendTutorialBegin();
        Standard.SendTutorialEnd();
        Standard.SendLevelStart("level_1");
        run.Boot();

        // The warning names the method that threw. For three of the sends that is an inner method
        // ending in Internal, for SendAppOpen the public one.
        Assert.All(
            ["SendAppOpen", "SendTutorialBeginInternal", "SendTutorialEndInternal", "SendLevelStartInternal"],
            sender => Assert.True(run.Logged($"{sender} produced an exception, sending WhenInitialized")));
        // A warned send is not lost: it is recorded once the boot is done.
        Assert.Equal("{}", Sent("analytics", AnalyticsEvents.TutorialFinished));
    }

    [Fact]
    public void The_analytics_adapter_leaves_out_parameters_that_the_service_cannot_take()
    {
        using var run = new SdkRun();
        run.ExpectError("isn't int, float, long, double or string");
        run.Boot();

        // One value for each awkward case. The boolean and the null are left out; 4294967295 has
        // all 32 bits set and so becomes -1 as an int; NaN, which JSON has no number for, is sent
        // as text.
        Standard.SendCustom(
            "odd", new Dictionary<string, object?> { ["flag"] = true, ["big"] = uint.MaxValue, ["none"] = null, ["nan"] = float.NaN });

        Assert.Equal("""{"big":-1,"nan":"NaN"}""", Sent("analytics", "odd"));
    }

    /// <summary>
    /// With the level number 7, "000" pads to 007 and an empty format gives 7. "Q" is no numeric
    /// format and "D999999999" asks for nearly a billion digits, so both must end as plain 7 rather
    /// than break the event name.
    /// </summary>
    [Theory]
    [InlineData("\"\"", "level7_start")]
    [InlineData("\"000\"", "level007_start")]
    [InlineData("\"Q\"", "level7_start")]
    [InlineData("\"D999999999\"", "level7_start")]
    public void A_remote_number_format_shapes_event_names_and_a_bad_one_gives_plain_digits(string format, string name)
    {
        // The format already carries its JSON quotes, so it is inserted without adding any. The
        // file is written by the prepare step, before the start hooks run.
        using var run = new SdkRun(SdkRun.Remote($$"""{ "analyticsDefaultLevelEventFormatter": {{format}} }"""));

        run.Boot();

        Assert.Equal(name, VantorUtility.GetLevelEventName(7ul, "start"));
    }

    [Fact]
    public void The_remote_off_switch_stops_every_adapter()
    {
        using var run = new SdkRun(SdkRun.Remote("""{ "analyticsEnabled": false }"""));
        run.ExpectError("Vantor is not enabled!");
        run.Boot();

        // Sent after the start has failed: unlike an event sent too early, these must leave no
        // trace in the log.
        Vantor.Services.ToList().ForEach(adapter => adapter.SendCustom("unwanted"));

        Assert.Equal(InitializationResult.FailedToInitialize, SdkRun.ResultOf(Vantor.Instance));
        Assert.Empty(SdkRun.EventsWith("unwanted"));
    }

    [Theory]
    [InlineData(UserResponse.Yes, "true", "1")]
    [InlineData(UserResponse.No, "false", "0")]
    public void Ad_personalisation_follows_the_stored_answer(UserResponse answer, string personalised, string consent)
    {
        using var run = new SdkRun(() => DataUsageConsentManager.UserConsent = answer);

        // Started by hand, because Boot sets the answer to Yes and would overwrite the No row.
        DataUsageConsentManager.Instance.Initialize();
        Zephrel.Instance.Initialize();
        run.PassUntil(() => Vantor.Instance.Ready);

        Assert.Equal($$"""{"personalised_ads":"{{personalised}}"}""", Sent("analytics", "user_property"));
        Assert.Contains($"\"consent\":\"{consent}\"", Sent("ad_network", "started"));

        DataUsageConsentManager.UserConsent = UserResponse.No;

        // The Yes row has two user_property lines by now, so the last is read directly; Sent would
        // fail on more than one.
        Assert.Contains("\"personalised_ads\":\"false\"", SdkRun.EventsWith("user_property").Last());
    }

    [Fact]
    public void The_attribution_id_lasts_and_is_the_user_id_of_the_other_services()
    {
        using var run = new SdkRun();
        // Before the boot there is no attribution yet and the network is empty; afterwards it is
        // "Organic".
        Assert.Equal("", Attributed.GetAttribution().network);
        run.Boot();
        string id = AdjustAnalyticsService.AdjustID;
        run.ExpectError("on purpose");
        // Guard.Try catches the exception and has it reported, which produces the crash report
        // line checked below.
        Guard.Try(() => throw new InvalidOperationException("on purpose"));

        Assert.Equal((id, "Organic"), (Attributed.GetAttribution().adid, Attributed.GetAttribution().network));
        Assert.All(
            [Sent("analytics", "user_id"), Sent("ad_network", "user_id"), Sent("crash_reports", "exception")],
            line => Assert.Contains(id, line));

        // Overwrites only what is held in this launch. The relaunch must bring back the earlier
        // id, or the parse below throws on "stale".
        AdjustAnalyticsService.AdjustID = "stale";
        run.Relaunch();
        run.Boot();
        Assert.Equal(Guid.Parse(id), Guid.Parse(AdjustAnalyticsService.AdjustID));
    }

    /// <summary>
    /// "via admob" is recognised as a mediator and recorded as admob_sdk. The last row has an
    /// unknown mediator too, but it is the message about the zero amount that is looked for.
    /// </summary>
    [Theory]
    [InlineData(0.5, "via admob", null)]
    [InlineData(0.5, "Other", "source is invalid!")]
    [InlineData(0, "Other", "Revenue value is invalid.")]
    public void Ad_revenue_needs_an_amount_and_a_known_mediator(double revenue, string mediator, string? error)
    {
        using var run = new SdkRun();
        run.Boot();
        run.ExpectError("is invalid");

        Attributed.SendAdRevenue(revenue, "network", "unit", "placement", mediator, "USD");

        // The quotes are part of the search, so only a whole JSON string "ad_revenue" counts. A
        // refused call must write no such line.
        Assert.Equal(error is null ? 1 : 0, SdkRun.EventsWith("\"ad_revenue\"").Count);
        Assert.True(error is null ? Sent("attribution", "ad_revenue").Contains("admob_sdk") : run.Logged(error));
    }

    [Fact]
    public void Attribution_events_wait_while_offline_and_deep_links_are_recorded()
    {
        using var run = new SdkRun(() =>
        {
            // Remote only returns an action, so the final pair of brackets is what writes the
            // file.
            SdkRun.Remote("""{ "adjustDeeplink": true }""")();
            (AppLinks.Current.LaunchUrl, AppLinks.Current.InstallUrl) = ("quivren://launch", "quivren://install");
        });
        run.Boot();
        Assert.Contains("quivren://launch", Sent("attribution", "link_opened"));
        Assert.Contains("quivren://install", Sent("attribution", "onDeeplink"));

        // Time passes after each switch before the result is checked. The event must be absent
        // while offline and appear exactly once afterwards, neither lost nor repeated.
        ServiceSettings.Current.Offline = true;
        run.Pass(2.1f);
        Attributed.SendCustom("patient");
        Assert.Empty(SdkRun.EventsWith("patient"));
        ServiceSettings.Current.Offline = false;
        run.Pass(2.1f);

        Assert.Single(SdkRun.EventsWith("patient"));
    }

    [Fact]
    public void The_shipped_events_table_is_sound_and_the_check_finds_what_is_not()
    {
        using var run = new TestRun();
        Assert.Equal(ConfigCheck.Passed, VantorUtility.ValidateEvents(Vantor.Config.events));

        // "a " breaks two rules, the trailing space and the null value, and gives two errors. "b"
        // has a token but no adjust token, which is only a warning, so the overall severity is the
        // worse of the two.
        var check = VantorUtility.ValidateEvents(
            new Dictionary<string, AnalyticsEvent?> { ["a "] = null, ["b"] = new() { token = "b" } });

        Assert.Equal(CheckSeverity.Error, check.Severity);
        // The message begins with a line break, hence the empty first element.
        Assert.Equal(
            ["", "[ERROR] The item \"a \" ends or starts with a space.", "[ERROR] The item \"a \" has null value.",
                "[WARNING] The adjust token of item \"b\" is empty."],
            check.Message.Split('\n'));
    }

    [Fact]
    public void The_event_log_never_outgrows_its_cap_and_keeps_the_newest_lines()
    {
        using var run = new TestRun();

        // Writes about three million characters of padding. The test proves something only while
        // EventLog.MaxBytes is well below that.
        for (int line = 0; line < 300; line++)
        {
            EventLog.Current.Write("test", $"line {line}", ("padding", new string('x', 10_000)));
        }

        // The pattern also takes in any further file whose name starts with "events", and each
        // must be within the cap and not empty. The newest line must be in events.jsonl itself,
        // which EventsWith reads.
        Assert.All(
            Directory.GetFiles(run.DataFolder, "events*"), file => Assert.InRange(new FileInfo(file).Length, 1, EventLog.MaxBytes));
        Assert.Single(SdkRun.EventsWith("line 299"));
    }

    /// <summary>
    /// Fails the test at once when the service is missing or of another type, so callers need no
    /// null check.
    /// </summary>
    private static T Adapter<T>()
        where T : class, IAnalyticsService => Assert.IsAssignableFrom<T>(Vantor.Service<T>());

    /// <summary>The parameters of the one such event, as JSON.</summary>
    private static string Sent(string service, string name) =>
        JsonNode.Parse(Assert.Single(SdkRun.EventsWith($"\"service\":\"{service}\",\"event\":\"{name}\"")))
            ?["parameters"]?.ToJsonString() ?? "";
}
