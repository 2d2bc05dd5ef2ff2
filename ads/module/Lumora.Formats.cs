/*
 * Drives the five format wrappers after the mediation service has reported success. StartFormats
 * initializes them all before AutoLoad requests the first ad, each under its own config switch.
 * OnReachabilityChanged is subscribed before the service starts, so it has to check readiness
 * itself. HoldInterstitialsOff ties two formats together through the interstitial's NextShowTime.
 */
namespace CorvaneGames.LumoraModule;

// The formats' start, their first loads, and their reloads when the network returns.
public sealed partial class Lumora
{
    private void StartFormats()
    {
        Logger.Debug("Initializing ads...");
        foreach (var format in (IAd[])[_banner, _interstitial, _rewardedVideo, _appOpen, _mrec])
        {
            format.Initialize();
        }

        // Whether to subscribe is decided once, here, but the length is read again at each close.
        // The Closed argument is ignored, so a video aborted before its reward holds interstitials
        // off too.
        if (Config.RewardedVideoInterstitialCap > 0)
        {
            _rewardedVideo.Closed += _ => HoldInterstitialsOff();
        }

        AutoLoad(_banner, "banner", Config.AutoLoadBannerAfterInit, nameof(Config.AutoLoadBannerAfterInit));
        AutoLoad(_interstitial, "interstitial", Config.AutoLoadInterstitialAfterInit, nameof(Config.AutoLoadInterstitialAfterInit));
        AutoLoad(_appOpen, "app open", Config.AutoLoadAppOpenAfterInit, nameof(Config.AutoLoadAppOpenAfterInit));
        AutoLoad(
            _rewardedVideo, "rewarded video", Config.AutoLoadRewardedVideoAfterInit, nameof(Config.AutoLoadRewardedVideoAfterInit));
    }

    private void AutoLoad(IAd format, string noun, bool enabled, string setting)
    {
        if (enabled)
        {
            Logger.Debug($"{setting} is enabled. Loading {noun} automatically.");
            format.Load();
        }
    }

    // It never shortens a cap that runs longer.
    private void HoldInterstitialsOff()
    {
        var until = Time.UtcNow.AddSeconds(Config.RewardedVideoInterstitialCap);
        // With a cap of 15 and a close at 12:00:00, until is 12:00:15. A NextShowTime of 12:00:05
        // moves to 12:00:15, while one of 12:00:40 stays.
        if (until > _interstitial.NextShowTime)
        {
            _interstitial.NextShowTime = until;
        }
    }

    private void OnReachabilityChanged(NetworkReachability reachability)
    {
        bool online = reachability != NetworkReachability.NotReachable;
        Logger.Debug($"Game is {(online ? "ONLINE" : "OFFLINE")}");
        // The pattern also fails on a null service, so a change that comes before the service is
        // ready loads nothing.
        if (!online || _service is not { Ready: true })
        {
            return;
        }

        (IAd Format, string Noun)[] formats =
        [
            (_banner, "banner"), (_interstitial, "interstitial"), (_appOpen, "app open"), (_mrec, "mrec"),
            (_rewardedVideo, "rewarded video"),
        ];
        foreach (var (format, noun) in formats)
        {
            // A full-screen ad or MREC on screen is left alone, but a banner that is showing
            // without a loaded ad is still reloaded. The auto-load switches are not consulted, so
            // this can be a format's first load.
            if (!format.IsLoaded && (format == _banner || !format.IsShowing))
            {
                Logger.Debug($"Reloading {noun} after being online");
                format.Load();
            }
        }
    }
}
