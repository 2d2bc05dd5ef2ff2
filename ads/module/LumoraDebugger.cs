/*
 * Builds the debug page in two steps. The required step shows whether the mediation service is
 * ready and subscribes to every format, storing the latest ad and revenue records. The optional
 * step adds the views and buttons, whose getters look those records up later. The test tag is
 * shared by its view, its clear button and every format's show button.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace CorvaneGames.LumoraModule;

/// <summary>The ads' debug page: each format's state and last records, and buttons that drive it as the game would.</summary>
public sealed partial class LumoraDebugger : ModuleDebugger<LumoraDebugger, Lumora, LumoraConfig>
{
    /// <summary>
    /// Keyed by the wrapper object, which is also what AddFormat looks up. Each new event
    /// overwrites the entry, so there is no history.
    /// </summary>
    private readonly Dictionary<IAd, AdDTO> _lastData = [];
    private readonly Dictionary<IAd, AdRevenueDTO> _lastRevenue = [];
    private string? _testTag;

    private static LumoraConfig Config => ModuleConfig;

    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        // With no service registered there is nothing to wait for, and no required view is added.
        if (Lumora.Service is { } service)
        {
            AddRequiredView(service.GetType().Name, () => service.Ready, null, ServicePriority);
        }

        foreach (var format in (IAd[])[Lumora.Banner, Lumora.Interstitial, Lumora.RewardedVideo, Lumora.AppOpen, Lumora.Mrec])
        {
            // Each pass of the loop has its own format variable, so every handler writes under its
            // own wrapper.
            format.AdDataObtained += data => _lastData[format] = data;
            format.RevenueDataObtained += (_, revenue) => _lastRevenue[format] = revenue;
        }
    }

    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton("OpenDebugMenu", Lumora.OpenDebugMenu, 1);
        // Bases lie a hundred apart to leave each section its own range; the general entries
        // follow from 600.
        AddBanner(100);
        AddInterstitial(200);
        AddRewardedVideo(300);
        AddAppOpen(400);
        AddMrec(500);

        AddOptionalView("TestTag", () => _testTag, tag => _testTag = tag, 600);
        AddOptionalButton("ClearTestTag", () => _testTag = null, 601);
        // The title is cut from the argument's source text after its last dot, here FirstSession.
        // Pass a plain member access, since any other expression would leave its tail in the
        // title.
        AddSetting(() => Lumora.FirstSession, 602);
        AddSetting(() => Config.CumulativeEcpmEvents, 608);
        AddSetting(() => Config.MaxEcpmThreshold, 609);
        AddSetting(() => Config.SendEcpmEventsToAdjust, 610);
        AddSetting(() => Config.SendAdRevenueEventsToAdjust, 611);
        AddSetting(() => Config.SendEcpmEventsToFirebase, 612);
        AddSetting(() => Config.SendAdRevenueEventsToFirebase, 613);
        AddSetting(() => Config.OpenMediationDebuggerOnTestDevices, 616);
    }

    /// <summary>
    /// The invariant culture keeps a point as the decimal sign on every device: 0.05, not 0,05.
    /// Null stays null.
    /// </summary>
    private static string? Text(IFormattable? value) => value?.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>A view that is named after the member that it reads.</summary>
    private void AddSetting<T>(Func<T> getter, int sort, [CallerArgumentExpression(nameof(getter))] string source = "") =>
        AddView(source[(source.LastIndexOf('.') + 1)..], getter, sort);

    /// <summary>
    /// Passes null where the TestTag view passes a setter, so these views only read.
    /// </summary>
    private void AddView<T>(string name, Func<T> getter, int sort) => AddOptionalView(name, getter, null, sort);
}
