using System.Globalization;
using System.Text.Json.Nodes;
using CorvaneGames;
using CorvaneGames.CarrowinModule;
using CorvaneGames.DataUsageConsent;
using CorvaneGames.ZephrelModule;
using Quivren.Content;

namespace Quivren.Ads.Tests;

/// <summary>The SDK and the ads as shipped, started as the boot starts them for a player who has consented; no game.</summary>
/// <param name="remote">The members of <c>remote-config.json</c>, with single quotes for double ones.</param>
/// <param name="prepare">Runs before the start hooks of each launch.</param>
/// <param name="tester">Whether this is a test device.</param>
/// <param name="culture">Gives the language.</param>
/// <param name="firstCapAsShipped">
/// Keeps the shipped wait before a new device's first interstitial. Otherwise there is none, unless the members set one, so
/// that a test can show an interstitial at once.
/// </param>
internal sealed class AdsRun(
    string remote = "", Action? prepare = null, bool tester = false, string culture = "en-US", bool firstCapAsShipped = false)
    : TestRun(
    run => Launch(run, firstCapAsShipped || remote.Contains(FirstCapKey, StringComparison.Ordinal) ? remote : NoFirstCap(remote), prepare),
    options => options with { Tester = tester, Culture = CultureInfo.GetCultureInfo(culture) })
{
    private const string FirstCapKey = "firstInterstitialShowCap";

    public static ScriptedSupply Supply => Engine.Run.Current.State<ScriptedSupply>();

    /// <summary>The names of the ads that are drawn.</summary>
    public static List<string> OnScreen =>
        [.. Scenes.FindAll<HouseAdView>().Where(view => view.IsLive).Select(view => view.Node.Name)];

    /// <summary>The unit of each impression that has been paid from now on.</summary>
    public static List<string> Impressions(IAd ad)
    {
        List<string> units = [];
        ad.RevenueDataObtained += (data, _) => units.Add(data.Id);
        return units;
    }

    /// <summary>Lets the module report and its first loads end.</summary>
    public AdsRun Started(float thenSeconds = 1)
    {
        InitializationResult? reported = null;
        Lumora.Instance.WhenReady(result => reported = result);
        PassUntil(() => reported is not null);
        Pass(thenSeconds);
        return this;
    }

    /// <summary>Lets a failure that the mediation service reports pass in the log.</summary>
    public AdsRun ExpectingFailures()
    {
        Array.ForEach(["LoadFailed", "FailedToDisplay", nameof(AdFailure)], ExpectError);
        return this;
    }

    /// <summary>Waits until a button is within reach, taps it, and lets the callbacks arrive.</summary>
    public void Press(string button)
    {
        PassUntil(() => UiProbe.FindButton(button) is not null);
        Click(UiProbe.Button(button).Point);
        Pass(0.1f);
    }

    /// <summary>Shows a full-screen ad, closes it when it is over, and lets the next one load.</summary>
    public void Watch(IAd ad, string? tag = null)
    {
        ad.Show(tag);
        Press(HouseAdScreens.CloseName);
        Pass(0.5f);
    }

    public List<JsonNode> Events(string service, string name) =>
    [
        .. File.ReadLines(Path.Combine(DataFolder, EventLog.FileName)).Select(line => JsonNode.Parse(line))
            .Where(line => (string?)line?["service"] == service && (string?)line["event"] == name)
            .Select(line => line?["parameters"]).OfType<JsonNode>(),
    ];

    private static string NoFirstCap(string remote) => remote.Length == 0 ? $"'{FirstCapKey}': 0" : $"'{FirstCapKey}': 0, {remote}";

    private static void Launch(Run run, string remote, Action? prepare)
    {
        File.WriteAllText(Path.Combine(run.Options.DataFolder, RemoteTable.FileName), $"{{{remote.Replace('\'', '"')}}}");
        SdkSetup.Install(run);
        AdsSetup.Install(run);
        SdkScreens.Register();
        HouseAdScreens.Register();
        AdSupply.Current = Supply;
        DataUsageConsentManager.UserConsent = UserResponse.Yes;
        ServiceSettings.Current.Region = "US";
        prepare?.Invoke();
        run.Launch();
        DataUsageConsentManager.Instance.Initialize();
        DataUsageConsentManager.Instance.WhenReady(_ =>
        {
            Zephrel.Instance.Initialize();
            Carrowin.Instance.Initialize();
            Lumora.Instance.Initialize();
        });
    }
}
