/*
 * Covers the consent question from the first start to later changes in the settings, including
 * failures of the consent platform and of the geolocation endpoint. The tests initialise the
 * manager themselves, since SdkRun.Boot would store an answer beforehand, and then tap through the
 * forms. Result stays null until the manager reports; after that the stored answer, the region
 * flags and the purpose digits are compared. The endpoint tests get their run from AskingEndpoint,
 * which needs a server that already has its address.
 */
using CorvaneGames.DataUsageConsent;
using CorvaneGames.Kestrine;
using CorvaneGames.Localization;
using Quivren.Engine.UI;
using Quivren.Services;
using Consent = CorvaneGames.DataUsageConsent.DataUsageConsentManager;

namespace Quivren.Sdk.Tests;

public sealed class ConsentTests
{
    private static InitializationResult? Result => SdkRun.ResultOf(Consent.Instance);

    /// <summary>
    /// The region decides, not the language: de-CH gets the game's own prompt, de-DE the platform's
    /// form. Presses are separated by commas. Purposes hold one digit for each choice and are empty
    /// where the form is not used; switching on Attribution alone gives "010" and already counts as
    /// Yes.
    /// </summary>
    [Theory]
    [InlineData("en-US", "Confirm", UserResponse.Yes, "")]
    [InlineData("de-CH", "Confirm", UserResponse.Yes, "")]
    [InlineData("es-MX", "Confirm", UserResponse.Yes, "")]
    [InlineData("de-DE", "Accept all", UserResponse.Yes, "111")]
    [InlineData("es-ES", "Deny all", UserResponse.No, "000")]
    [InlineData("de-DE", "More options,Close,More options,Deny all", UserResponse.No, "000")]
    [InlineData("es-ES", "More options,Save choices", UserResponse.No, "000")]
    [InlineData("en-IE", "More options,Attribution,Save choices", UserResponse.Yes, "010")]
    public void A_first_start_asks_as_the_region_says_and_a_second_does_not(
        string culture, string presses, UserResponse answer, string purposes)
    {
        using var run = new SdkRun(culture: culture);
        Consent.Instance.Initialize();
        foreach (string button in presses.Split(','))
        {
            // Checked before every tap, so opening or closing the options must not end the
            // question early.
            Assert.Null(Result);
            run.Press(button);
        }

        Assert.Equal(InitializationResult.Initialized, Result);
        Assert.Empty(UiProbe.Texts());

        // Stored data survives the relaunch. Nothing is tapped this time, so the result has to
        // come from the stored answer.
        run.Relaunch();
        Consent.Instance.Initialize();
        run.Step(2);

        bool inEea = purposes != "";
        Assert.Equal((InitializationResult.Initialized, answer), (Result, Consent.UserConsent));
        Assert.Equal(
            (inEea, inEea, purposes),
            (Consent.IsGDPRRequired, Consent.IsCmpEverRequired, TCFParserAndroid.GetPurposeConsents()));
        Assert.Empty(UiProbe.Texts());
        // Comes last because it can open the form, which would upset the check for an empty screen
        // above.
        Assert.Equal(inEea, Consent.ShowConsentFormInSettings());
    }

    [Fact]
    public void The_answer_can_be_changed_from_the_settings_and_the_first_result_is_kept()
    {
        using var run = new SdkRun(culture: "en-IE");
        Consent.Instance.Initialize();
        run.Press("Accept all");

        // The order matters: Close changes nothing, so its expected No is left over from Deny all
        // before it.
        foreach (string button in (string[])["Deny all", "Close", "Accept all"])
        {
            var answer = button == "Accept all" ? UserResponse.Yes : UserResponse.No;
            Consent.ShowConsentFormInSettings();
            run.Press(button);
            Assert.Equal(answer, Consent.UserConsent);
            // "Result" keeps the first answer given at the start, while "Advertising" follows the
            // latest one.
            Assert.Equal(
                ("AcceptAll", answer == UserResponse.Yes),
                (Consent.CmpAnalytics?["Result"], Consent.CmpAnalytics?["Advertising"]));
        }
    }

    /// <summary>
    /// The text both selects the failure and is the message expected in the log. Only being offline
    /// fails the start, yet the prompt's answer is stored in all three rows.
    /// </summary>
    [Theory]
    [InlineData("offline", InitializationResult.FailedToInitialize)]
    [InlineData("The consent platform cannot be reached", InitializationResult.Initialized)]
    [InlineData("instance is missing", InitializationResult.Initialized)]
    public void Without_the_platform_the_game_s_own_prompt_asks(string trouble, InitializationResult result)
    {
        using var run = new SdkRun(culture: "de-DE", prepare: () =>
        {
            ServiceSettings.Current.Offline = trouble == "offline";
            ServiceSettings.Current.Failing.UnionWith(
                trouble.EndsWith("reached", StringComparison.Ordinal) ? [nameof(ConsentPlatform)] : []);
            // Registered for every row, but it is the only trouble in the "instance is missing"
            // row.
            Assets.Register(LocalConsentPlatform.FirstLayerPath, () => null);
        });
        run.ExpectError(trouble);
        run.ExpectError("GDPR fetching failed. Reason: No internet");

        Consent.Instance.Initialize();
        run.Press("Bestätigen und spielen");

        Assert.Equal((result, UserResponse.Yes), (Result, Consent.UserConsent));
        Assert.True(run.Logged(trouble));
    }

    [Fact]
    public void The_prompt_s_links_open_and_its_texts_follow_the_language()
    {
        using var run = new SdkRun();
        Consent.Instance.Initialize();
        run.Pass(0.5f);
        var text = UiProbe.Button("Consent text").Node.Get<Label>();

        // If the link is not found, the tap lands on the default point and the list of opened
        // addresses shows the gap. The tap on plain text between the two links must open nothing.
        run.Click(text.PointOfLink("terms") ?? default);
        run.Click(text.InkArea.At(new Vector2(0.5f, 0.95f)));
        run.Click(text.PointOfLink("privacy") ?? default);
        // Changed while the prompt is up, so texts already on the screen have to be replaced.
        Globion.Instance.ChangeLanguageByCode("es");

        Assert.Equal([Consent.Config.TermsAndConditionsURL, Consent.Config.PrivacyPolicyURL], Browser.Current.Opened);
        Assert.True(UiProbe.Shows("¡Gracias por descargar Quivren!")
            && UiProbe.Shows("al menos 16 años") && UiProbe.Shows("Corvane Games"));
    }

    /// <summary>
    /// Unknown fields are ignored, and an object without the expected field counts as outside the
    /// area. A server error, HTML, a JSON null and bytes that are not HTTP each fail the fetch with
    /// their own reason.
    /// </summary>
    [Theory]
    [InlineData(200, """{"is_request_in_eea_or_unknown": true, "other": 1}""", "Current Area is EEA")]
    [InlineData(200, "{}", "Current Area is Safe")]
    [InlineData(500, "{}", "Reason: Request error - ")]
    [InlineData(200, "<html>", "Reason: '<' is an invalid start")]
    [InlineData(200, "null", "Reason: The answer is not an object")]
    [InlineData(0, "no protocol at all\r\n\r\n", "Reason: Request error - ")]
    public void The_geolocation_endpoint_s_answer_sets_the_area_or_fails_the_start(int status, string body, string logged)
    {
        using var server = new LoopbackServer(status, body);
        using var run = AskingEndpoint(server);

        LoopbackServer.Await(run, () => run.Logged(logged));
        // The game's own prompt appears in every row, even after a failed fetch, and has to be
        // answered before there is a result.
        run.Press("Confirm");

        bool failed = logged.StartsWith("Reason", StringComparison.Ordinal);
        Assert.Equal((failed, logged.EndsWith("EEA", StringComparison.Ordinal)), (Consent.GDPRFailure, Consent.IsGDPRRequired));
        Assert.Equal(failed ? InitializationResult.FailedToInitialize : InitializationResult.Initialized, Result);
    }

    [Fact]
    public void A_silent_endpoint_times_out_after_seven_seconds()
    {
        using var server = new LoopbackServer(200, "{}", silent: true);
        using var run = AskingEndpoint(server);

        // PassUntil returns the seconds that passed, here compared with 7 to within 0.1.
        Assert.Equal(7, run.PassUntil(() => Consent.GDPRFailure), 0.1);
        Assert.True(run.Logged("GDPR fetching failed. Reason: request time out"));
    }

    [Fact]
    public void The_stored_framework_values_are_read_on_Android_only()
    {
        using var run = new TestRun();
        // Only two values are stored. The others show what a missing one reads as: -1 for the
        // policy version and AA for the country.
        Preferences.SetInt("IABTCF_gdprApplies", 1);
        Preferences.SetString("IABTCF_PublisherRestrictions0", "012");

        string dump = TCFParserAndroid.GetHumanReadableTCString();
        // The dump was taken before this switch. From here on the stored 1 is no longer read and
        // the result is -1.
        Device.Current.Platform = DevicePlatform.Other;

        Assert.Contains("IABTCF_PolicyVersion: -1\nIABTCF_gdprApplies: 1\nIABTCF_PublisherCC: AA\n", dump);
        Assert.Contains("IABTCF_PublisherRestrictions: 012\n", dump);
        Assert.Equal(-1, TCFParserAndroid.GetGDPRApplicability());
    }

    /// <summary>
    /// Returns a run whose consent start is already under way; the caller must dispose of it. The
    /// address is set in the prepare step, so it is in place before the launch.
    /// </summary>
    private static SdkRun AskingEndpoint(LoopbackServer server)
    {
        var run = new SdkRun(() => (Consent.Config.GeolocationURL, Consent.Config.LogFlags) = (server.Address, LogFlags.All));
        run.ExpectError("GDPR fetching failed");
        Consent.Instance.Initialize();
        return run;
    }
}
