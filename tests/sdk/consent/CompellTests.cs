/*
 * Checks when a remote minimum version brings up the update popup and what a player can do there.
 * The remote values are written before the launch, and Boot then runs the start with consent
 * already given. While the popup is waiting, Result stays null and Compell is not ready.
 */
using CorvaneGames.CompellModule;
using CorvaneGames.Kestrine;
using Quivren.Content;
using Quivren.Engine.UI;
using Quivren.Services;

namespace Quivren.Sdk.Tests;

public sealed class CompellTests
{
    private static InitializationResult? Result => SdkRun.ResultOf(Compell.Instance);

    /// <summary>
    /// "{0}" becomes the product's own version: equal does not ask, but the same version with ".0"
    /// added counts as greater. Malformed values never ask, even when their number is high, such as
    /// "999" without a second part.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("{0}", false)]
    [InlineData("0.9", false)]
    [InlineData("999", false)]
    [InlineData("999.0-beta", false)]
    [InlineData(" 999.0", false)]
    [InlineData("+999.0", false)]
    [InlineData("999.0 ", false)]
    [InlineData("999.0.0.0.0", false)]
    [InlineData("{0}.0", true)]
    [InlineData("999.0", true)]
    public void Only_a_greater_minimum_version_brings_the_popup(string minimum, bool asks)
    {
        using var run = new SdkRun(SdkRun.Remote($$"""{"minimumVersion": "{{minimum.Replace("{0}", Product.Version)}}"}"""));

        run.Boot();

        Assert.Equal((asks, !asks), (UiProbe.Shows("New version"), Compell.Instance.Ready));
    }

    [Theory]
    [InlineData(false, "de-CH")]
    [InlineData(true, "es-MX")]
    public void The_popup_outlives_the_boot_scene_covers_everything_and_only_a_soft_one_can_be_skipped(bool forced, string culture)
    {
        using var run =
            new SdkRun(SdkRun.Remote($$"""{"minimumVersion": "999.0", "forceUpdate": {{(forced ? "true" : "false")}}}"""), culture);
        run.Boot();
        // The new scene replaces the boot scene and stops scaled time, so the popup must survive
        // the one and still react under the other.
        Scenes.Register("Next", _ => Time.Scale = 0);
        Scenes.LoadNow("Next");
        new Template("Ad", root => root.AddCanvas("Ad", CanvasOrder.FullScreenAds).Button("Continue", Tone.Green)).Create();

        run.Press(forced ? "Forced update" : "Update");

        Assert.Equal([Compell.Config.PlayStoreLink], Browser.Current.Opened);
        // The ad's Continue button lies under the popup and must not be counted: a forced popup
        // leaves one button, a soft one also offers Skip version.
        Assert.Equal((null, forced ? 1 : 2), (Result, UiProbe.Buttons().Count));
        if (!forced)
        {
            run.Press("Skip version");
            Assert.Equal((InitializationResult.Initialized, null), (Result, Scenes.Find<UpdateRequiredPopup>()));
        }
    }

    [Fact]
    public void The_remote_off_switch_acts()
    {
        using var run = new SdkRun(SdkRun.Remote("""{"minimumVersion": "999.0", "compellEnabled": false}"""));
        run.ExpectError("Compell is not enabled!");

        run.Boot();

        Assert.Equal(InitializationResult.FailedToInitialize, Result);
        Assert.Empty(UiProbe.Texts());
    }
}
