/*
 * Gives callers of Analytics.Record one spelling for each common event name; the local service
 * writes the name to the event log unchanged, and accepts a name outside this list too.
 */
namespace Quivren.Services;

/// <summary>The events that the analytics service knows by name.</summary>
public static class AnalyticsEvents
{
    public const string AppOpened = "app_opened";
    public const string Impression = "impression";
    public const string CurrencyEarned = "currency_earned";
    public const string CurrencySpent = "currency_spent";
    public const string LevelStarted = "level_started";
    public const string LevelEnded = "level_ended";
    public const string LevelGained = "level_gained";
    public const string ScreenViewed = "screen_viewed";
    public const string TutorialStarted = "tutorial_started";
    public const string TutorialFinished = "tutorial_finished";
}
