/*
 * Checks where the terms text comes from and how the popup shows it. A local server plays the
 * download address, which is set in the prepare step because fetching begins with the launch,
 * without a call to Boot. When a download fails or is too slow, the text shipped with the game
 * must remain.
 */
using CorvaneGames.Kestrine;
using CorvaneGames.PrivacyPolicyPopup;
using Quivren.Engine.UI;
using Quivren.Services;

namespace Quivren.Sdk.Tests;

public sealed class PrivacyPolicyTests
{
    /// <summary>
    /// Only the beginning of the shipped text, which is why the tests compare with StartsWith.
    /// </summary>
    private const string ShippedTerms = "# Playing Quivren";

    private static InitializationResult? Result => SdkRun.ResultOf(PrivacyPolicy.Instance);

    /// <summary>
    /// A 404 has a body too, but that must not be taken for the terms. A failed download still
    /// leaves the start Initialized, unlike a time-out.
    /// </summary>
    [Theory]
    [InlineData(200, "# Neue Bedingungen für alle", "# Neue Bedingungen für alle")]
    [InlineData(404, "# Not found", ShippedTerms)]
    [InlineData(0, "no protocol at all\r\n\r\n", ShippedTerms)]
    public void A_download_replaces_the_shipped_text_only_when_it_succeeds(int status, string body, string terms)
    {
        using var server = new LoopbackServer(status, body);
        using var run = new SdkRun(() => PrivacyPolicy.Config.TermsAndConditionsUrl = server.Address);
        // Allows the error without demanding it: the row with status 200 must not log it.
        run.ExpectError("Terms and conditions couldn't be fetched");

        LoopbackServer.Await(run, () => Result is not null);

        Assert.Equal((InitializationResult.Initialized, status != 200), (Result, run.Logged("couldn't be fetched")));
        Assert.StartsWith(terms, PrivacyPolicy.TermsAndConditionsText);
    }

    [Fact]
    public void A_silent_server_fails_the_start_at_the_time_out()
    {
        using var server = new LoopbackServer(200, "Too late", silent: true);
        using var run = new SdkRun(() => PrivacyPolicy.Config.TermsAndConditionsUrl = server.Address);

        Assert.Equal(2.5, run.PassUntil(() => Result is not null), 0.1);

        Assert.Equal(InitializationResult.FailedToInitialize, Result);
        Assert.StartsWith(ShippedTerms, PrivacyPolicy.TermsAndConditionsText);
    }

    [Fact]
    public void Without_addresses_it_complains_and_is_ready_at_once()
    {
        // A blank address counts as invalid. No time passes before the check, so readiness must
        // come with the launch itself.
        using var run = new SdkRun(() => PrivacyPolicy.Config.PrivacyPolicyUrl = PrivacyPolicy.Config.TermsAndConditionsUrl = " ");
        run.ExpectError("URL is invalid");

        Assert.True(PrivacyPolicy.Instance.Ready && run.Logged("Privacy Policy URL is invalid")
            && run.Logged("Terms and conditions URL is invalid"));
    }

    [Fact]
    public void The_popup_renders_markdown_opens_only_web_links_and_closes()
    {
        using var run = new SdkRun();
        run.Step(5);
        // The size tag must show as plain text, with its opening bracket replaced, and not act as
        // markup. Links are numbered from 0 in order of appearance, so "1" is the file link.
        PrivacyPolicy.Config.TermsAndConditions =
            "# Title\n\n**Bold** <size=900>\n\n1. [web](https://example.com/x)\n2. [file](file:///etc/passwd)";

        PrivacyPolicy.ShowTermsAndConditions();
        run.Pass(0.5f);
        var text = UiProbe.Button("Text").Node.Get<Label>();
        run.Click(text.PointOfLink("1") ?? default);
        run.Click(text.PointOfLink("0") ?? default);

        // Sorting makes the comparison independent of the order on the screen; "Title" comes
        // before "Terms" in descending order.
        Assert.Equal(["Title\n\nBold ‹size=900>\n\n1. web\n2. file", "Terms & Conditions"], UiProbe.Texts().OrderDescending());
        Assert.Equal(["https://example.com/x"], Browser.Current.Opened);
        run.Press("Close");
        Assert.Null(Scenes.Find<PrivacyPolicyView>());
    }
}
