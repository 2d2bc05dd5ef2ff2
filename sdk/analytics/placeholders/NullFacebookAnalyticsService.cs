/*
 * Answers the social network's events by logging the warning inherited from NullAnalyticsService
 * and dropping the arguments. Inject registers an instance with Vantor.
 */
namespace CorvaneGames.VantorModule;

/// <summary>Stands in for the social network's analytics, which this build does not include.</summary>
public sealed class NullFacebookAnalyticsService() : NullAnalyticsService("facebook analytics"), IFacebookAnalyticsService
{
    public static void Inject() => Vantor.RegisterService(new NullFacebookAnalyticsService());

    /// <summary>
    /// A call with a value or a null in second place lands here; SendCustom("x") alone goes to the
    /// inherited method.
    /// </summary>
    public void SendCustom(string eventName, double? valueToSum, EventData? parameters = null) => Warn();

    public void SendAchievedLevel(string level) => Warn();

    public void SendCompletedRegistration(string registrationMethod) => Warn();

    public void SendCompletedTutorial(string contentId, bool success) => Warn();

    public void SendSpentCredits(string contentId, string contentType, double totalValue) => Warn();

    public void SendUnlockedAchievement(string description) => Warn();
}
