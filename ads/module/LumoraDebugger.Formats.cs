/*
 * Lays out the debug page's section for each ad format. Each format's method adds its own
 * settings, then hands over to AddPartialScreen or AddCapped for what its family shares; rewarded
 * video calls the common helpers itself. All of them end in AddFormat, which adds the records and
 * the load and show buttons. Sort numbers are set by hand, so a new entry must take a free one
 * within its section.
 */
namespace CorvaneGames.LumoraModule;

// Each format has a hundred sort priorities: settings and state first, records from 40, buttons from 60.
public sealed partial class LumoraDebugger
{
    /// <summary>
    /// Offsets from a section's base. For interstitials, at 200, the eleven records take 240 to 250
    /// and the buttons start at 260, which leaves nine numbers for further records.
    /// </summary>
    private const int Records = 40;
    private const int Buttons = 60;

    private void AddBanner(int sort)
    {
        AddSetting(() => Config.AutoLoadBannerAfterInit, sort + 1);
        AddSetting(() => Config.AutoShowBannerAfterLoad, sort + 2);
        AddPartialScreen(Lumora.Banner, "Banner", sort);
    }

    private void AddInterstitial(int sort)
    {
        const string name = "Interstitial";
        AddSetting(() => Config.AutoLoadInterstitialAfterInit, sort + 1);
        AddSetting(() => Config.AutoLoadInterstitialAfterClose, sort + 2);
        AddSetting(() => Config.FirstInterstitialShowCap, sort + 3);
        AddSetting(() => Config.InterstitialShowCap, sort + 4);
        AddCapped(Lumora.Interstitial, name, name, sort);
    }

    private void AddRewardedVideo(int sort)
    {
        const string name = "RewardedVideo";
        var logger = Module.Logger;
        AddSetting(() => Config.AutoLoadRewardedVideoAfterInit, sort + 1);
        AddSetting(() => Config.AutoLoadRewardedVideoAfterClose, sort + 2);
        AddFlags(Lumora.RewardedVideo, name, sort + 3);
        // This Show takes two callbacks ahead of the tag, so a lambda fits it to the one-argument
        // action that AddFormat expects.
        AddFormat(Lumora.RewardedVideo, name, name, sort, tag => Lumora.RewardedVideo.Show(
            () => logger.Info("Rewarded Video watched"), () => logger.Info("Rewarded Video aborted"), tag));
    }

    private void AddAppOpen(int sort)
    {
        AddSetting(() => Config.AutoLoadAppOpenAfterInit, sort + 2);
        AddSetting(() => Config.AutoLoadAppOpenAfterClose, sort + 3);
        AddSetting(() => Config.FirstAppOpenShowCap, sort + 4);
        AddSetting(() => Config.AppOpenShowCap, sort + 5);
        AddCapped(Lumora.AppOpen, "AppOpen", prefix: "", sort);
    }

    private void AddMrec(int sort)
    {
        AddSetting(() => Config.AutoLoadMrecAfterInit, sort + 1);
        AddPartialScreen(Lumora.Mrec, "Mrec", sort);
    }

    private void AddPartialScreen(PartialScreenWrapper ad, string name, int sort)
    {
        // The flags take three numbers, +3 to +5, just after the banner's two settings.
        AddFlags(ad, name, sort + 3);
        AddFormat(ad, name, name, sort, ad.Show);
        // AddFormat has the first two button places for load and show, so hide and destroy follow
        // at +62 and +63.
        AddOptionalButton(name + "Hide", ad.Hide, sort + Buttons + 2);
        AddOptionalButton(name + "Destroy", ad.Destroy, sort + Buttons + 3);
    }

    private void AddCapped(CappedWrapper ad, string name, string prefix, int sort)
    {
        // App open's settings reach +5, so the flags start at +6 and fill up to +8, and the cap's
        // views go on from +9.
        AddFlags(ad, prefix, sort + 6);
        AddView(prefix + "IsCapped", () => ad.IsCapped, sort + 9);
        // Cooldown goes negative once the cap has passed: -3 is shown as 0, while 12.5 stays 12.5.
        AddView(prefix + "Cooldown", () => Math.Max(0, (float)ad.Cooldown), sort + 10);
        AddView(prefix + "NextShowTime", () => Text(ad.NextShowTime), sort + 11);
        AddFormat(ad, name, prefix, sort, ad.Show);
    }

    private void AddFlags(IAd ad, string prefix, int sort)
    {
        AddView(prefix + "IsLoading", () => ad.IsLoading, sort);
        AddView(prefix + "IsLoaded", () => ad.IsLoaded, sort + 1);
        AddView(prefix + "IsShowing", () => ad.IsShowing, sort + 2);
    }

    /// <summary>
    /// Two titles come in: name heads the retry count and the two threshold lists, prefix heads the
    /// other records and the buttons. The show action is passed in because the formats' Show
    /// methods differ in their parameters.
    /// </summary>
    private void AddFormat<TAd>(AdWrapper<TAd> ad, string name, string prefix, int sort, Action<string?> show)
        where TAd : class, IAd
    {
        // Takes the section's base number itself, which is why the settings start no lower than
        // +1.
        AddView(name + "RetryAttempt", () => ad.RetryAttempt, sort);

        // AddText counts this up, so the order of the calls below is the order on the page, and a
        // record put in between moves the later ones along.
        int next = sort + Records;
        AddText(prefix + "Source", () => Data()?.Source);
        AddText(prefix + "Revenue", () => Text(Revenue()?.Revenue));
        AddText(prefix + "LoadingDuration", () => Text(Data()?.LoadingDuration));
        AddText(prefix + "WaterfallLatency", () => Text(Data()?.WaterfallLatency));
        AddText(prefix + "Id", () => Data()?.Id);
        AddText(prefix + "Tag", () => Data()?.Tag);
        AddText(prefix + "CreativeId", () => Data()?.CreativeId);
        AddText(prefix + "Ecpm", () => Text(Revenue()?.Ecpm));
        AddText(prefix + "EcpmInDollar", () => Text(Revenue()?.EcpmInDollar));
        AddText(name + "EcpmEventThresholds", () => string.Join(',', ad.RevenueLists.Ecpm));
        AddText(name + "CumulativeRevenueEventThresholds", () => string.Join(',', ad.RevenueLists.Cumulative));

        AddOptionalButton(prefix + "Load", ad.Load, sort + Buttons);
        // The tag is read when the button is pressed, so a tag edited after the page was built is
        // used.
        AddOptionalButton(prefix + "Show", () => show(_testTag), sort + Buttons + 1);

        void AddText(string title, Func<string?> getter) => AddView(title, getter, next++);
        // Looked up on each read, because the handlers replace the stored record. Before the first
        // one arrives this is null, and the ?. in the getters turns that into an empty value.
        AdDTO? Data() => _lastData.GetValueOrDefault(ad);
        AdRevenueDTO? Revenue() => _lastRevenue.GetValueOrDefault(ad);
    }
}
