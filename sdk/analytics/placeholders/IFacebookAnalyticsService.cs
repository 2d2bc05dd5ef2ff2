namespace CorvaneGames.VantorModule;

/// <summary>The events of the social network's analytics. This build has only a placeholder for it.</summary>
public interface IFacebookAnalyticsService : IAnalyticsService
{
    void SendCustom(string eventName, double? valueToSum, EventData? parameters = null);
    void SendAchievedLevel(string level);
    void SendCompletedRegistration(string registrationMethod);
    void SendCompletedTutorial(string contentId, bool success);
    void SendSpentCredits(string contentId, string contentType, double totalValue);
    void SendUnlockedAchievement(string description);
}
