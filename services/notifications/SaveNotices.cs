using System.Globalization;

namespace Quivren.Services;

/// <summary>
/// Tells the player, in the game's language, what would otherwise only be in the log: that the save could not be read and
/// the game starts afresh, or that progress is not being saved. Each is told at most once a run, in a toast that goes by
/// itself.
/// </summary>
public sealed class SaveNotices
{
    public const string TitleKey = "Save Notice";
    public const string LostKey = "Save Set Aside";
    public const string FailingKey = "Save Failing";

    // Long enough to read two lines.
    private const float ShownSeconds = 8;

    private bool _toldFailing;

    public SaveNotices()
    {
        if (Preferences.LostAs is { } name)
        {
            Tell(string.Format(CultureInfo.InvariantCulture, StringTable.Main[LostKey], name));
        }

        Run.Current.On(FramePhase.End, TellIfFailing);
    }

    /// <summary>Starts listening; the first scene must be up, since the toast is shown over it.</summary>
    public static void Start() => Run.Current.State<SaveNotices>();

    private static void Tell(string text)
    {
        if (Assets.Find<Template>(LocalNotifier.ToastPath)?.Create() is not { } node)
        {
            return;
        }

        node.KeepAcrossScenes();
        node.Get<NotificationToast>().Show(StringTable.Main[TitleKey], text, slot: 0, tapped: () => { }, ShownSeconds);
    }

    private void TellIfFailing()
    {
        if (!_toldFailing && Preferences.Failing)
        {
            _toldFailing = true;
            Tell(StringTable.Main[FailingKey]);
        }
    }
}
