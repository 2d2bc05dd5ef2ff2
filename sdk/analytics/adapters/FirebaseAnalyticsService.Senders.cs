/*
 * Turns typed calls into analytics events: each method pairs an event name with its own parameters
 * and hands both to Send, with the caller's extras last. Send takes the calling method's name
 * through CallerMemberName, so renaming a method here changes its log text. Only the extras are
 * checked for type, so the parameters built here must already be a long, a double or a text.
 */
using static Quivren.Services.AnalyticsEvents;
using static Quivren.Services.AnalyticsParameters;

namespace CorvaneGames.VantorModule.Services.Firebase;

// The standard events: each one's name, and the parameters that come before the caller's.
public sealed partial class FirebaseAnalyticsService
{
    public void SendAppOpen(EventData? extraParameters = null) => Send(AppOpened, [], extraParameters);

    /// <summary>
    /// sdkSource goes out as AdPlatform and networkName as AdSource; both are strings, so a swap
    /// would still compile.
    /// </summary>
    public void SendAdImpression(
        double revenue, string networkName, string adUnitId, string adFormat, string sdkSource, string currency,
        EventData? extraParameters = null) => Send(
        Impression,
        [
            (AdPlatform, sdkSource), (AdSource, networkName), (AdUnitName, adUnitId), (AdFormat, adFormat),
            (Value, revenue), (Currency, currency),
        ],
        extraParameters);

    /// <summary>
    /// A whole amount stays a long, while the other overload keeps a double: 5 is sent as a long,
    /// 2.5 as a double.
    /// </summary>
    public void SendEarnVirtualCurrency(string currency, long amount, EventData? extraParameters = null) =>
        Send(CurrencyEarned, [(GameCurrency, currency), (Value, amount)], extraParameters);

    public void SendEarnVirtualCurrency(string currency, double amount, EventData? extraParameters = null) =>
        Send(CurrencyEarned, [(GameCurrency, currency), (Value, amount)], extraParameters);

    public void SendLevelStart(string levelName, EventData? extraParameters = null) =>
        Send(LevelStarted, [(LevelTitle, levelName)], extraParameters);

    /// <summary>
    /// A bool is not among the kinds that Sendable takes; success goes out as the text "True" or
    /// "False".
    /// </summary>
    public void SendLevelEnd(string levelName, bool success, EventData? extraParameters = null) =>
        Send(LevelEnded, [(LevelTitle, levelName), (Success, success ? bool.TrueString : bool.FalseString)], extraParameters);

    public void SendLevelUp(long level, EventData? extraParameters = null) => Send(LevelGained, [(Level, level)], extraParameters);

    public void SendLevelUp(long level, string character, EventData? extraParameters = null) =>
        Send(LevelGained, [(Level, level), (Character, character)], extraParameters);

    public void SendScreenView(string screenClass, string screenName, EventData? extraParameters = null) =>
        Send(ScreenViewed, [(ScreenName, screenName), (ScreenKind, screenClass)], extraParameters);

    /// <summary>
    /// The item comes first in the event but second in the arguments.
    /// </summary>
    public void SendSpendVirtualCurrency(string currency, string itemName, long amount, EventData? extraParameters = null) =>
        Send(CurrencySpent, [(Item, itemName), (GameCurrency, currency), (Value, amount)], extraParameters);

    public void SendSpendVirtualCurrency(string currency, string itemName, double amount, EventData? extraParameters = null) =>
        Send(CurrencySpent, [(Item, itemName), (GameCurrency, currency), (Value, amount)], extraParameters);

    /// <summary>
    /// With no extras either, Send logs the heading alone.
    /// </summary>
    public void SendTutorialBegin(EventData? extraParameters = null) => Send(TutorialStarted, [], extraParameters);

    public void SendTutorialEnd(EventData? extraParameters = null) => Send(TutorialFinished, [], extraParameters);
}
