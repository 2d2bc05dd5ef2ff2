using System.Globalization;
using CorvaneGames;
using CorvaneGames.DataUsageConsent;
using CorvaneGames.Kestrine;
using CorvaneGames.ZephrelModule;
using Quivren.Content;

namespace Quivren.Sdk.Tests;

/// <summary>The SDK with its shipped configuration and its real screens, and no game.</summary>
/// <param name="prepare">Runs before the start hooks of each launch.</param>
/// <param name="culture">Gives the language and the region.</param>
/// <param name="tester">Whether the debug panel is up.</param>
internal sealed class SdkRun(Action? prepare = null, string culture = "en-US", bool tester = false) : TestRun(
    run =>
    {
        SdkSetup.Install(run);
        SdkScreens.Register();
        prepare?.Invoke();
        run.Launch();
    },
    options => options with { Culture = CultureInfo.GetCultureInfo(culture), Tester = tester })
{
    /// <summary>A preparation that overrides remote values.</summary>
    public static Action Remote(string json) =>
        () => File.WriteAllText(Path.Combine(Run.Current.Options.DataFolder, "remote-config.json"), json);

    /// <summary>The lines of the analytics record that hold a text.</summary>
    public static List<string> EventsWith(string text) =>
        [.. File.ReadLines(Path.Combine(Run.Current.Options.DataFolder, "events.jsonl")).Where(line => line.Contains(text))];

    /// <summary>What the unit has reported, if it has.</summary>
    public static InitializationResult? ResultOf(IAsyncInitialize unit)
    {
        InitializationResult? reported = null;
        unit.WhenReady(result => reported = result);
        return reported;
    }

    /// <summary>Does what the boot does for a player who has already consented.</summary>
    public void Boot()
    {
        DataUsageConsentManager.UserConsent = UserResponse.Yes;
        DataUsageConsentManager.Instance.Initialize();
        DataUsageConsentManager.Instance.WhenReady(_ => Zephrel.Instance.Initialize());
        PassUntil(() => ResultOf(Zephrel.Instance) is not null);
        Pass(0.5f);
    }

    /// <summary>Lets the screen settle, taps a button, and lets what follows settle too.</summary>
    public void Press(string button)
    {
        Pass(0.4f);
        Assert.Empty(UiProbe.Overflowing());
        Click(UiProbe.Button(button).Point);
        Pass(0.4f);
    }
}
