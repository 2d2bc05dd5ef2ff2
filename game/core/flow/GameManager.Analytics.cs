/*
 * Reports level progress and ad revenue to the analytics services. CustomSetEvents sends one event
 * per level state and, on milestone levels, a second one. START stamps the time that
 * SecondsInLevel counts from, so it has to come before the events that carry a level time.
 * SendAttributionEvent reports to a separate service, and the level flow calls it alongside.
 */
using System.Globalization;

namespace Managers;

public sealed partial class GameManager
{
    private const string LevelNameKey = "Level_Name";
    private const string LevelTimeKey = "Level_Completed_Time";

    /// <summary>The real time at which the current level was loaded.</summary>
    public float Level_Start_Time { get; private set; }

    private static ReadOnlySpan<int> MilestoneLevels => [20, 30, 40, 60, 80, 100];

    private float SecondsInLevel => Time.Real - Level_Start_Time;

    public static void SendAdRevenueToVantor(AdDTO adData, AdRevenueDTO adRevenueDTO) => Guard.Try(() =>
        Vantor.Service<IFirebaseAnalyticsService>()?.SendCustom("AdRevenue_Total", new Dictionary<string, object?>
        {
            [AnalyticsParameters.Currency] = "USD",
            [AnalyticsParameters.Value] = adRevenueDTO.Revenue,
        }));

    /// <summary>Reports "START", "RESTART", "FAIL", "COMPLETE" or "BROWSE_SHOP" for the current level.</summary>
    public void CustomSetEvents(string levelState, Dictionary<string, object?>? param)
    {
        var analytics = Vantor.Service<IFirebaseAnalyticsService>();
        string level = LevelNumber.ToString(CultureInfo.InvariantCulture);
        switch (levelState)
        {
            case "START":
                analytics?.SendLevelStart("level_" + level, null);
                Level_Start_Time = Time.Real;
                break;
            case "RESTART":
                analytics?.SendCustom("Level_Restart", WithLevelTime(new() { [LevelNameKey] = level }));
                break;
            case "FAIL":
                analytics?.SendCustom("Level_Fail", WithLevelTime(param));
                break;
            case "COMPLETE":
                // Sends param as it is, because OnLevelWon has already put the level time in it.
                analytics?.SendLevelEnd(level, true, param);
                break;
            case "BROWSE_SHOP":
                analytics?.SendCustom("Browse_Shop", param);
                return;
            default:
                return;
        }

        // Reached only by the four level states, since the shop and unknown states return above.
        // Completing level 20 also sends "MIL_Level_COMPLETE_20".
        if (MilestoneLevels.Contains(LevelNumber))
        {
            analytics?.SendCustom($"MIL_Level_{levelState}_{level}", null);
        }
    }

    private static void SendAttributionEvent(string type) =>
        Vantor.Service<IAdjustAnalyticsService>()?.SendCustom(VantorUtility.GetLevelEventName((ulong)LevelNumber, type), null);

    /// <summary>
    /// Works on a copy, so the caller's dictionary stays unchanged; null gives a dictionary that
    /// holds only the time.
    /// </summary>
    private Dictionary<string, object?> WithLevelTime(Dictionary<string, object?>? parameters) =>
        new(parameters ?? []) { [LevelTimeKey] = SecondsInLevel };
}
