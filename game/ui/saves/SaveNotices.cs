using System.Globalization;

namespace Quivren;

/// <summary>
/// Tells the player, in the game's language, what would otherwise only be in the log: that the start loaded an earlier
/// copy of the save, gave up part of it or started afresh, and each time that saving starts to fail; and again on a screen
/// that shows what was won, while saving still fails. A toast goes by itself, and the log gets the same words.
/// </summary>
public sealed class SaveNotices
{
    public const string TitleKey = "Save Notice";
    public const string LostKey = "Save Kept Aside";
    public const string AfreshKey = "Save Afresh";
    public const string NotKeptKey = "Save Not Kept";
    public const string OthersKey = "Save Part Other";
    public const string EarlierCopyKey = "Save Earlier Copy";
    public const string PartsLostKey = "Save Parts Lost";
    public const string FailingKey = "Save Failing";

    // Long enough to read two lines.
    private const float ShownSeconds = 8;

    private readonly List<SceneNode> _shown = [];
    private int _toldFailing;

    // The victory screen's reminder waits while a full-screen ad covers the screen, and comes again after one that opened
    // over it: an ad that the win brings up would otherwise hide it.
    private bool _remindWhenSeen;
    private SceneNode? _reminder;

    public SaveNotices()
    {
        foreach (string text in WhatTheStartLost(Preferences.Recovery))
        {
            Tell(text);
        }

        Preferences.Told();

        Run.Current.On(FramePhase.End, TellIfFailing);
    }

    /// <summary>Starts listening; the first scene must be up, since the toast is shown over it.</summary>
    public static void Start() => Run.Current.State<SaveNotices>();

    /// <summary>
    /// Tells the player again that progress is not being saved, if the last save failed and none has worked since: the
    /// victory screen would otherwise show the win as kept. What was won stays in play, and goes to the disk with the first
    /// save that works.
    /// </summary>
    public static void TellAgainIfFailing() => Run.Current.State<SaveNotices>()._remindWhenSeen = true;

    private static bool BehindAd => Lumora.Interstitial.IsShowing || Lumora.RewardedVideo.IsShowing;

    private static IEnumerable<string> WhatTheStartLost(SaveRecovery? recovery)
    {
        var texts = StringTable.Main;
        if (recovery?.Afresh == true)
        {
            yield return recovery.KeptAsideAs is { } name ? string.Format(CultureInfo.InvariantCulture, texts[LostKey], name) : texts[AfreshKey];
        }
        else if (recovery?.EarlierCopy == true)
        {
            yield return texts[EarlierCopyKey];
        }

        if (recovery is { Afresh: false } && (recovery.Lost.Count > 0 || recovery.OthersLost))
        {
            var titles = recovery.Lost.Select(part => texts[part.Title]).Concat(recovery.OthersLost ? [texts[OthersKey]] : []);
            yield return string.Format(CultureInfo.InvariantCulture, texts[PartsLostKey], string.Join(", ", titles));
        }

        if (recovery?.NotKept == true)
        {
            yield return texts[NotKeptKey];
        }
    }

    private SceneNode? Tell(string text)
    {
        Log.Warning($"Told the player about the save: {text}");
        _shown.RemoveAll(node => node.IsGone);
        if (Assets.Find<Template>(LocalNotifier.ToastPath)?.Create() is not { } node)
        {
            return null;
        }

        node.KeepAcrossScenes();
        node.Get<NotificationToast>().Show(StringTable.Main[TitleKey], text, slot: _shown.Count, tapped: () => { }, ShownSeconds);
        _shown.Add(node);
        return node;
    }

    private void TellIfFailing()
    {
        if (_reminder is { IsGone: false } && BehindAd)
        {
            _reminder.DestroyNow();
            (_reminder, _remindWhenSeen) = (null, true);
        }

        if (_remindWhenSeen && !BehindAd)
        {
            _remindWhenSeen = false;
            if (Preferences.SavesFailing)
            {
                _toldFailing = Preferences.FailingSpells;
                _reminder = Tell(StringTable.Main[FailingKey]);
                return;
            }
        }

        if (Preferences.FailingSpells > _toldFailing)
        {
            _toldFailing = Preferences.FailingSpells;
            Tell(StringTable.Main[FailingKey]);
        }
    }
}
