/*
 * Lists the game events that can be sent to the engine's analytics, one method for each event.
 * Callers pass the event's own values as typed arguments and may add an EventData as the last
 * argument, which is null when left out. The methods return nothing, so a caller does not learn
 * here whether an event was delivered. An implementation must also supply the members of
 * IAnalyticsService.
 */
namespace CorvaneGames.VantorModule;

/// <summary>The engine's standard game events. A level is given by its index or, when that is absent, by its name.</summary>
public interface IEngineAnalyticsService : IAnalyticsService
{
    void SendGameStart(EventData? eventData = null);
    /// <summary>
    /// Neither the index nor the name has a default, so both must be written out: (3, null) names a
    /// level by index and (null, "Boss") by name. Index 0 is a given index, since only null means
    /// absent.
    /// </summary>
    void SendGameOver(int? index, string? name, EventData? eventData = null);
    void SendLevelStart(int? index, string? name, EventData? eventData = null);
    void SendLevelEnd(int? index, string? name, EventData? eventData = null);
    void SendLevelFail(int? levelIndex, string? name, EventData? eventData = null);
    void SendLevelQuit(int? levelIndex, string? name, EventData? eventData = null);
    void SendLevelSkip(int? levelIndex, string? name, EventData? eventData = null);
    void SendLevelUp(int? levelIndex, string? name, EventData? eventData = null);
    void SendScreenView(string? name, EventData? eventData = null);
    void SendCutSceneStart(string? name, EventData? eventData = null);
    void SendCutSceneSkip(string? name, EventData? eventData = null);
    void SendFirstInteraction(string? actionId, EventData? eventData = null);
    void SendTutorialBegin(string? tutorialId, EventData? eventData = null);
    /// <summary>
    /// The step comes before the id and cannot be null, as in SendTutorialStep(2, "intro").
    /// </summary>
    void SendTutorialStep(int stepIndex, string? tutorialId, EventData? eventData = null);
    void SendTutorialEnd(string? tutorialId, EventData? eventData = null);
    void SendTutorialSkip(string? tutorialId, EventData? eventData = null);
    void SendNotificationEnable(EventData? eventData = null);
    void SendNotificationClick(string? messageId, EventData? eventData = null);
    void SendChatMsgSent(EventData? eventData = null);
    void SendAchievementUnlocked(string? achievementId, EventData? eventData = null);
    void SendAchievementStep(int stepIndex, string? achievementId, EventData? eventData = null);
    void SendUserSignUp(string? authNetwork, EventData? eventData = null);
    /// <summary>
    /// All four values are neighbouring strings, so swapped arguments still compile; named
    /// arguments keep sender and recipient apart.
    /// </summary>
    void SendSocialShare(
        string? shareType, string? socialNetwork, string? senderId, string? recipientId, EventData? eventData = null);
    void SendSocialAccept(
        string? shareType, string? socialNetwork, string? senderId, string? recipientId, EventData? eventData = null);
    void SendAdOffer(bool rewarded, string? network, string? placementId, EventData? eventData = null);
    void SendAdStart(bool rewarded, string? network, string? placementId, EventData? eventData = null);
    void SendAdComplete(bool rewarded, string? network, string? placementId, EventData? eventData = null);
    void SendAdSkip(bool rewarded, string? network, string? placementId, EventData? eventData = null);
    void SendPostAdAction(bool rewarded, string? network, string? placementId, EventData? eventData = null);
    void SendStoreOpen(StoreType storeType, EventData? eventData = null);
    void SendStoreItemClick(StoreType storeType, string? itemId, string? itemName, EventData? eventData = null);
    /// <summary>
    /// An int passed as the amount converts to float without a cast, and a float holds whole
    /// numbers exactly only up to 16,777,216.
    /// </summary>
    void SendItemAcquired(
        AcquisitionType currencyType, string? transactionContext, float amount, string? itemId, string? itemType, string? level,
        string? transactionId, EventData? eventData = null);
}
