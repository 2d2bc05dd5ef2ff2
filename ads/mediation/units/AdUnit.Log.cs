/*
 * Turns requests, callbacks and the steps of Initialize into log lines, with tags, words and
 * levels taken from voice. Request lines need voice.Narrates and start lines need voice.Start,
 * while callback lines depend on neither. Narrate and LogNotice send their text through Write,
 * which maps the level to a Logger method.
 */
using System.Globalization;

namespace CorvaneGames.LumoraModule.Services.Applovin;

// A unit's lines in the log, in its own voice.
public abstract partial class AdUnit
{
    protected void Narrate(string line)
    {
        if (voice.Narrates)
        {
            Write(voice.Level, voice.Tag + line);
        }
    }

    /// <summary>
    /// Separate from Narrate so that ViewUnit can silence load lines and keep those for show, hide
    /// and destroy.
    /// </summary>
    protected virtual void NarrateLoad(string line) => Narrate(line);

    protected virtual void LogNotice(AdNotice notice)
    {
        var level = notice.Failure is null ? voice.Level : voice.FailureLevel;
        Write(level, NoticeLine(notice));

        // A revenue callback carries an Ad too, but only a load prints it. The cast gives the
        // failure and the reward a common type for the ?? operator.
        var detail = notice.Type == AdNoticeType.Loaded ? notice.Ad : notice.Failure ?? (object?)notice.Reward;
        if (detail is not null)
        {
            Write(level, voice.DetailTag + detail);
        }
    }

    protected string NoticeLine(AdNotice notice)
    {
        var what = notice.Type switch
        {
            AdNoticeType.DisplayFailed => kind == AdKind.Interstitial ? "AdFailedToDisplay" : "FailedToDisplay",
            AdNoticeType.Rewarded => "ReceivedReward",
            _ => notice.Type.ToString(),
        };
        return $"{voice.Tag}On{voice.Subject}{what}: {notice.UnitId}";
    }

    private void Write(LogFlags level, string line)
    {
        switch (level)
        {
            case LogFlags.Error:
                Logger.Error(line);
                break;
            case LogFlags.Info:
                Logger.Info(line);
                break;
            default:
                Logger.Debug(line);
                break;
        }
    }

    private void LogStart(string step)
    {
        // A null Start does not match this pattern, so nothing is written.
        if (voice.Start is var (tag, what))
        {
            Logger.Info($"{tag} {step} {string.Format(CultureInfo.InvariantCulture, what, AdUnitId)}");
        }
    }
}
