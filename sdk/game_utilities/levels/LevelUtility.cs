/*
 * Keeps one current level per run and reports a level's start, completion, failure and level-up to
 * analytics. LoadLevel fills the slot and leaves the work to the level, while UnloadCurrentLevel
 * empties it only when the level reports that it is gone, so the next load has to wait for that.
 * The senders take the level number from the caller, but LevelUp raises the stored
 * PlayerData.Level and so needs the player data manager to have started. An event goes to those of
 * the three services that Vantor supplies.
 */
using System.Globalization;
using Extras = System.Collections.Generic.Dictionary<string, object?>;

namespace CorvaneGames.GameUtilities;

/// <summary>
/// For games without a level manager of their own: one current level, a level counter, and the standard level events.
/// </summary>
public static partial class LevelUtility
{
    public static LevelBase? CurrentLevel => Kept.Current;

    /// <summary>
    /// Filled by the game before the matching send, which passes it on and then clears it; so are the other three.
    /// </summary>
    public static Extras? LevelStartExtraParameters { get => Kept.StartExtras; set => Kept.StartExtras = value; }

    public static Extras? LevelCompleteExtraParameters { get => Kept.CompleteExtras; set => Kept.CompleteExtras = value; }

    public static Extras? LevelFailExtraParameters { get => Kept.FailExtras; set => Kept.FailExtras = value; }

    public static Extras? LevelUpExtraParameters { get => Kept.UpExtras; set => Kept.UpExtras = value; }

    private static Logger Logger => GameConfig.LoggerFor(nameof(LevelUtility));

    private static Levels Kept => Run.Current.State<Levels>();

    private static IFirebaseAnalyticsService? Analytics => Vantor.Service<IFirebaseAnalyticsService>();

    private static IEngineAnalyticsService? EngineAnalytics => Vantor.Service<IEngineAnalyticsService>();

    public static void LoadLevel(LevelBase levelBase, Action? onLoaded = null, Action? onLoading = null)
    {
        if (CurrentLevel is not null)
        {
            Logger.Error("Current Level is not unloaded!");
            return;
        }

        // Set before Load, because a template's behaviour looks up CurrentLevel in OnCreated to
        // report itself; with the slot still empty it would find no level and onLoaded would not
        // run.
        Kept.Current = levelBase;
        levelBase.Load(onLoaded, onLoading);
    }

    public static void UnloadCurrentLevel(Action? onUnloaded = null, Action? onUnloading = null)
    {
        if (CurrentLevel is null)
        {
            Logger.Error("CurrentLevel is already null");
            return;
        }

        CurrentLevel.Unload(Forget, onUnloading);

        void Forget()
        {
            // Cleared before the callback, so that onUnloaded can load the next level at once; in
            // the other order LoadLevel would refuse it.
            Kept.Current = null;
            onUnloaded?.Invoke();
        }
    }

    public static void LevelUp(bool sendEvent = true, bool autoSave = true)
    {
        // Until the store has started, the read answers 1 and the write is dropped, so this gives
        // 2 at each call and nothing is kept.
        ulong level = ++PlayerData.Level;
        Logger.Info("Level is now {0}", level);
        if (autoSave)
        {
            PlayerData.SaveManually();
        }

        if (sendEvent)
        {
            SendToAttribution(level, "up");
            Analytics?.SendLevelUp(long.CreateSaturating(level), LevelUpExtraParameters);
            EngineAnalytics?.SendLevelUp(IndexOf(level), null, LevelUpExtraParameters);
        }

        // Cleared even when no event was sent, so that these extras don't turn up in a later
        // level-up.
        LevelUpExtraParameters = null;
    }

    public static void SendLevelStartEvents(ulong level)
    {
        SendToAttribution(level, "start");
        Analytics?.SendLevelStart(NameOf(level), LevelStartExtraParameters);
        EngineAnalytics?.SendLevelStart(IndexOf(level), null, LevelStartExtraParameters);
        LevelStartExtraParameters = null;
    }

    public static void SendLevelCompleteEvents(ulong level)
    {
        SendToAttribution(level, "complete");
        Analytics?.SendLevelEnd(NameOf(level), true, LevelCompleteExtraParameters);
        EngineAnalytics?.SendLevelEnd(IndexOf(level), null, LevelCompleteExtraParameters);
        LevelCompleteExtraParameters = null;
    }

    public static void SendLevelFailEvents(ulong level)
    {
        SendToAttribution(level, "fail");
        // Firebase gets the same end event as for a completed level, with false for the outcome;
        // the engine's service has a separate call for a failure.
        Analytics?.SendLevelEnd(NameOf(level), false, LevelFailExtraParameters);
        EngineAnalytics?.SendLevelFail(IndexOf(level), null, LevelFailExtraParameters);
        LevelFailExtraParameters = null;
    }

    /// <summary>
    /// Caps a level that int cannot hold instead of wrapping it: 3000000000 becomes 2147483647.
    /// </summary>
    private static int IndexOf(ulong level) => int.CreateSaturating(level);

    private static string NameOf(ulong level) => string.Create(CultureInfo.InvariantCulture, $"level{level}");

    /// <summary>
    /// Attribution gets only an event name built from the level and the type, without the extras.
    /// </summary>
    private static void SendToAttribution(ulong level, string type) =>
        Vantor.Service<IAdjustAnalyticsService>()?.SendCustom(VantorUtility.GetLevelEventName(level, type));

    private sealed class Levels
    {
        public LevelBase? Current { get; set; }

        public Extras? StartExtras { get; set; }

        public Extras? CompleteExtras { get; set; }

        public Extras? FailExtras { get; set; }

        public Extras? UpExtras { get; set; }
    }
}
