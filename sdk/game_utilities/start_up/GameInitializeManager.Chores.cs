/*
 * Side tasks of the start-up, called from the sequencer's callbacks. The version check needs the
 * player data to have reported, because before that the stored version cannot be read. The debug
 * menu check follows Zephrel, where GameConfig was registered, and the Facebook start follows the
 * consent step, whose answer it passes on. None of them counts as a step of the progress.
 */
using CorvaneGames.DataUsageConsent;

namespace CorvaneGames.GameUtilities.Managers;

// What the sequencer does along the way without waiting for it.
public partial class GameInitializeManager
{
    protected virtual void CheckAdIdAndOpenDebugMenu()
    {
        if (GameConfig.Current is { OpenDebugMenuOnTestDevices: true, TestDeviceIds.Length: > 0 })
        {
            // The id comes through a callback, so the check is queued for the main thread
            // dispatcher instead of running right there.
            AdIdUtility.FetchAndDo(id => MainThreadDispatcher.Instance.Enqueue(() => OpenDebugMenuIfTester(id)));
        }
    }

    private static void OpenDebugMenuIfTester(string? advertisingId)
    {
        if (string.IsNullOrEmpty(advertisingId))
        {
            Logger.Debug("Ad ID is invalid.");
        }
        else if (!GameConfig.Current.TestDeviceIds.Contains(advertisingId))
        {
            Logger.Debug("Ad Id isn't in the testers list.");
        }
        else
        {
            Logger.Debug("Ad Id is in the testers list. Opening mediation debug panel.");
            DebugPanel.Current.Start();
        }
    }

    private static void CheckIfNewVersionInstalled()
    {
        // On a first run the stored version defaults to the running one, so it is no update. Parts
        // compare as numbers: 1.10.0 is newer than 1.9.0. If either fails to parse, nothing
        // changes.
        if (Version.TryParse(PlayerData.AppVersion, out var stored) && Version.TryParse(Product.Version, out var running))
        {
            Kept.GameUpdated = running > stored;
            PlayerData.AppVersion = Product.Version;
        }
    }

    private static void InitializeFacebook()
    {
        if (SocialNetwork.Current.IsInitialized)
        {
            FBInitCallback();
        }
        else
        {
            SocialNetwork.Current.Initialize(FBInitCallback);
        }
    }

    private static void FBInitCallback()
    {
        var network = SocialNetwork.Current;
        if (!network.IsInitialized)
        {
            Logger.Error("Failed to Initialize the Facebook SDK");
            return;
        }

        network.ActivateApp();
        network.AdvertiserTracking = DataUsageConsentManager.UserConsent == UserResponse.Yes;
    }
}
