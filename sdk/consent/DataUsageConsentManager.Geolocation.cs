/*
 * Finds out whether the device is in the EEA by asking a geolocation service, with a time limit.
 * CheckGeolocation starts the time-out and the request; then either OnDownloadStringCompleted sets
 * the area or EndFetchGDPRRoutineWithFailure marks the check as failed. The other parts of the
 * code read the outcome through the static properties. EndInitialization also reads GDPRFailure to
 * choose the result that the module reports.
 */
using System.Text.Json;
using Area = CorvaneGames.DataUsageConsent.DataUsageConsentConfig.Area;

namespace CorvaneGames.DataUsageConsent;

// The check runs beside the consent cycle and does not steer it. The report does not wait for it either.
public sealed partial class DataUsageConsentManager
{
    private const string TimeoutContext = nameof(DataUsageConsentManager);
    private const float GeolocationTimeoutSeconds = 7;

    /// <summary>
    /// Safe until an answer arrives, so a reader that comes early sees no GDPR duty.
    /// </summary>
    private Area _currentArea = Area.Safe;
    /// <summary>
    /// Set on failure and not cleared again; it also makes a late answer count for nothing.
    /// </summary>
    private bool _geolocationFailed;

    public static bool IsGDPRRequired => Instance._currentArea == Area.EuropeEconomicArea;

    public static bool IsCCPARequired => Instance._currentArea == Area.California;

    /// <summary>The geolocation check has failed.</summary>
    public static bool GDPRFailure => Instance._geolocationFailed;

    private void CheckGeolocation()
    {
        TimeoutManager.Instance.CreateContext(TimeoutContext, GeolocationTimeoutSeconds);
        Logger.Debug("Checking connection...");
        // Without a network the check fails at once instead of waiting out the seven seconds.
        if (InternetConnectionManager.NetworkReachability == NetworkReachability.NotReachable)
        {
            EndFetchGDPRRoutineWithFailure("No internet");
            return;
        }

        Logger.Debug("Connected to network!");
        Logger.Debug("Request geolocation check for EEA");
        try
        {
            // Listening begins before the request, so the request is already under the time limit
            // when it goes out.
            TimeoutManager.Instance.StartListeningForTimeout(TimeoutContext, OnTimeout);
            Geolocation.Current.Request(Config.GeolocationURL, OnDownloadStringCompleted);
        }
        catch (Exception exception)
        {
            EndFetchGDPRRoutineWithFailure("Request error - " + exception.Message);
        }
    }

    private void OnDownloadStringCompleted(TextAnswer answer)
    {
        // An answer that comes after the time-out is ignored.
        if (_geolocationFailed)
        {
            return;
        }

        if (answer.Error is { } error)
        {
            EndFetchGDPRRoutineWithFailure("Request error - " + error);
            return;
        }

        try
        {
            // The JSON text "null" deserializes to null without an error. Throwing a JsonException
            // sends that case down the same path as malformed text.
            var info = JsonSerializer.Deserialize<EEAInfo>(answer.Text) ?? throw new JsonException("The answer is not an object.");
            // Stopped only once the text has been parsed; if parsing fails, the failure method
            // stops it.
            TimeoutManager.Instance.StopListeningForTimeout(TimeoutContext, OnTimeout);
            Logger.Info($"Request Finished ({answer.Text})");
            Logger.Info(info.IsInEeaOrUnknown ? "Current Area is EEA" : "Current Area is Safe");
            // An unknown location counts as the EEA, the stricter case.
            _currentArea = info.IsInEeaOrUnknown ? Area.EuropeEconomicArea : Area.Safe;
        }
        catch (JsonException exception)
        {
            EndFetchGDPRRoutineWithFailure(exception.Message);
        }
    }

    private void OnTimeout() => EndFetchGDPRRoutineWithFailure("request time out");

    /// <summary>
    /// The one end for all failures: no network, a request error, a bad answer or the time-out. It
    /// may run before listening has begun, as it does without a network.
    /// </summary>
    private void EndFetchGDPRRoutineWithFailure(string reason)
    {
        TimeoutManager.Instance.StopListeningForTimeout(TimeoutContext, OnTimeout);
        Logger.Error("GDPR fetching failed. Reason: " + reason);
        (_currentArea, _geolocationFailed) = (Area.Safe, true);
    }
}
