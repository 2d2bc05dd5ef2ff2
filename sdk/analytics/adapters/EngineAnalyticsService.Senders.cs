/*
 * Turns each standard event into a fixed event name and a list of named values, and passes both to
 * Send along with the caller's own data. The senders keep no state and check none of their
 * arguments, so null names and ids are passed on as they are. Level, Share and Ad build the values
 * that several events have in common; a change to one of them reaches every event that uses it.
 * Event and parameter names are plain strings, so the compiler won't notice a misspelt one.
 */
namespace CorvaneGames.VantorModule.Services.Cloud;

// The standard events: each one's name, and the parameters that it adds to the caller's data.
public sealed partial class EngineAnalyticsService
{
    /// <summary>
    /// Adds no values of its own; whatever goes with the event comes from the caller.
    /// </summary>
    public void SendGameStart(EventData? eventData = null) =>
        Send("game_start", [], eventData);

    /// <summary>
    /// Without an index its pair is left out, not sent as null. Index 3 and name "Arena" give
    /// level_index and level_name; a null index gives level_name alone. The other level events
    /// leave a null index to Level.
    /// </summary>
    public void SendGameOver(int? index, string? name, EventData? eventData = null) =>
        Send("game_over", index is null ? [("level_name", name)] : [("level_index", index), ("level_name", name)], eventData);

    /// <summary>
    /// The only sender that sets logged. It is false for a null index but true for index 0, and
    /// Send is called either way.
    /// </summary>
    public void SendLevelStart(int? index, string? name, EventData? eventData = null) =>
        Send("level_start", [Level(index, name)], eventData, logged: index is not null);

    /// <summary>
    /// The event is called level_complete, not level_end; SendTutorialEnd differs from its event in
    /// the same way. Search by the string when tracing an event.
    /// </summary>
    public void SendLevelEnd(int? index, string? name, EventData? eventData = null) =>
        Send("level_complete", [Level(index, name)], eventData);

    public void SendLevelFail(int? levelIndex, string? name, EventData? eventData = null) =>
        Send("level_fail", [Level(levelIndex, name)], eventData);

    public void SendLevelQuit(int? levelIndex, string? name, EventData? eventData = null) =>
        Send("level_quit", [Level(levelIndex, name)], eventData);

    public void SendLevelSkip(int? levelIndex, string? name, EventData? eventData = null) =>
        Send("level_skip", [Level(levelIndex, name)], eventData);

    /// <summary>
    /// The only event that gives Level a third argument, "new_level".
    /// </summary>
    public void SendLevelUp(int? levelIndex, string? name, EventData? eventData = null) =>
        Send("level_up", [Level(levelIndex, name, "new_level")], eventData);

    public void SendScreenView(string? name, EventData? eventData = null) =>
        Send("screen_visit", [("screen_name", name)], eventData);

    public void SendCutSceneStart(string? name, EventData? eventData = null) =>
        Send("cutscene_start", [("scene_name", name)], eventData);

    public void SendCutSceneSkip(string? name, EventData? eventData = null) =>
        Send("cutscene_skip", [("scene_name", name)], eventData);

    public void SendFirstInteraction(string? actionId, EventData? eventData = null) =>
        Send("first_interaction", [("action_id", actionId)], eventData);

    public void SendTutorialBegin(string? tutorialId, EventData? eventData = null) =>
        Send("tutorial_start", [("tutorial_id", tutorialId)], eventData);

    /// <summary>
    /// The index is passed as given, with no range check and no shift between counting from 0 and
    /// from 1, so callers must agree on one.
    /// </summary>
    public void SendTutorialStep(int stepIndex, string? tutorialId, EventData? eventData = null) =>
        Send("tutorial_step", [("step_index", stepIndex), ("tutorial_id", tutorialId)], eventData);

    public void SendTutorialEnd(string? tutorialId, EventData? eventData = null) =>
        Send("tutorial_complete", [("tutorial_id", tutorialId)], eventData);

    public void SendTutorialSkip(string? tutorialId, EventData? eventData = null) =>
        Send("tutorial_skip", [("tutorial_id", tutorialId)], eventData);

    public void SendNotificationEnable(EventData? eventData = null) =>
        Send("push_notification_enable", [], eventData);

    public void SendNotificationClick(string? messageId, EventData? eventData = null) =>
        Send("push_notification_click", [("message_id", messageId)], eventData);

    public void SendChatMsgSent(EventData? eventData = null) =>
        Send("chat_message_sent", [], eventData);

    public void SendAchievementUnlocked(string? achievementId, EventData? eventData = null) =>
        Send("achievement_unlocked", [("achievement_id", achievementId)], eventData);

    /// <summary>
    /// Uses the same achievement_id key as SendAchievementUnlocked, so steps and the unlock can be
    /// matched.
    /// </summary>
    public void SendAchievementStep(int stepIndex, string? achievementId, EventData? eventData = null) =>
        Send("achievement_step", [("step_index", stepIndex), ("achievement_id", achievementId)], eventData);

    public void SendUserSignUp(string? authNetwork, EventData? eventData = null) =>
        Send("user_signup", [("authorization_network", authNetwork)], eventData);

    /// <summary>
    /// Four neighbouring strings make it easy to swap two without a compiler error; named arguments
    /// help. SendSocialAccept takes them in the same order, and both go through Share, so the two
    /// events carry the same keys.
    /// </summary>
    public void SendSocialShare(
        string? shareType, string? socialNetwork, string? senderId, string? recipientId, EventData? eventData = null) =>
        Send("social_share", Share(shareType, socialNetwork, senderId, recipientId), eventData);

    public void SendSocialAccept(
        string? shareType, string? socialNetwork, string? senderId, string? recipientId, EventData? eventData = null) =>
        Send("social_share_accept", Share(shareType, socialNetwork, senderId, recipientId), eventData);

    /// <summary>
    /// The five ad events pass the same three values through Ad and differ only in name. Nothing
    /// here ties an offer to its start or its end, so callers must send them in order and with the
    /// same placement.
    /// </summary>
    public void SendAdOffer(bool rewarded, string? network, string? placementId, EventData? eventData = null) =>
        Send("ad_offer", Ad(rewarded, network, placementId), eventData);

    public void SendAdStart(bool rewarded, string? network, string? placementId, EventData? eventData = null) =>
        Send("ad_start", Ad(rewarded, network, placementId), eventData);

    public void SendAdComplete(bool rewarded, string? network, string? placementId, EventData? eventData = null) =>
        Send("ad_complete", Ad(rewarded, network, placementId), eventData);

    public void SendAdSkip(bool rewarded, string? network, string? placementId, EventData? eventData = null) =>
        Send("ad_skip", Ad(rewarded, network, placementId), eventData);

    public void SendPostAdAction(bool rewarded, string? network, string? placementId, EventData? eventData = null) =>
        Send("post_ad_action", Ad(rewarded, network, placementId), eventData);

    /// <summary>
    /// The enum value itself is passed, not its name as text. SendStoreItemClick uses the same
    /// "type" key.
    /// </summary>
    public void SendStoreOpen(StoreType storeType, EventData? eventData = null) =>
        Send("store_opened", [("type", storeType)], eventData);

    public void SendStoreItemClick(StoreType storeType, string? itemId, string? itemName, EventData? eventData = null) =>
        Send("store_item_click", [("type", storeType), ("item_id", itemId), ("item_name", itemName)], eventData);

    /// <summary>
    /// The level is free text here, unlike the nullable number of the level events, and doesn't go
    /// through Level. The amount isn't checked, so zero or a negative number is passed on. The last
    /// four strings stand side by side, so their order matters.
    /// </summary>
    public void SendItemAcquired(
        AcquisitionType currencyType, string? transactionContext, float amount, string? itemId, string? itemType, string? level,
        string? transactionId, EventData? eventData = null) =>
        Send(
            "item_acquired", [("currency_type", currencyType), ("transaction_context", transactionContext), ("amount", amount),
            ("item_id", itemId), ("item_type", itemType), ("level", level), ("transaction_id", transactionId)], eventData);
}
