/*
 * Loads and shows one full-screen ad through the SDK and follows it from display to close. Request
 * marks the unit as loading, and the base class clears that when the answer comes. Show prepares
 * the state that Handle reads later: the record for a display failure and the reward flag for the
 * close. Notices that Handle does not match go on to the base class.
 */
namespace CorvaneGames.LumoraModule.Services.Applovin;

/// <summary>A unit whose ad covers the screen. Only the SDK knows whether one is ready, and each is shown once.</summary>
public abstract class FullScreenUnit(AdKind kind, UnitVoice voice) : AdUnit(kind, voice), IAdFullScreen
{
    private AdDTO? _recordOfShow;
    private bool _watched;

    public event Action? FailedToShow;
    public event Action<bool>? Closed;

    public override bool IsLoaded => Enabled && Adapter.Sdk.IsStarted && Adapter.Sdk.IsReady(Kind, AdUnitId);

    public override void Show(string? adTag = null)
    {
        Narrate($"Request interstitial show: {AdUnitId}");
        _watched = false;
        // Kept apart from Data, because a load started before a display failure arrives would
        // replace Data and the error would land on the wrong ad.
        _recordOfShow = Data ?? NewRecord();
        Adapter.Sdk.Show(Kind, AdUnitId, adTag, CustomData);
    }

    protected override void Request()
    {
        Adapter.Sdk.Load(Kind, AdUnitId);
        OnLoadedStatusChanged();
        // Stays true until the load succeeds or fails; meanwhile AdUnit.Load turns further
        // requests away.
        Loading = true;
    }

    protected override void Handle(AdNotice notice)
    {
        switch (notice)
        {
            case { Type: AdNoticeType.Displayed }:
                Showing = true;
                OnShown();
                break;
            case { Type: AdNoticeType.DisplayFailed, Failure: { } failure }:
                Showing = false;
                ReportFailure(_recordOfShow ?? CurrentRecord, () => FailedToShow?.Invoke(), AdOpError.Display, failure);
                break;
            case { Type: AdNoticeType.Rewarded }:
                _watched = true;
                break;
            case { Type: AdNoticeType.Hidden }:
                Showing = false;
                // An interstitial gives true, a rewarded ad gives true only if a Rewarded notice
                // came since Show, otherwise false.
                Closed?.Invoke(Kind != AdKind.Rewarded || _watched);
                _watched = false;
                break;
            default:
                base.Handle(notice);
                break;
        }
    }
}
