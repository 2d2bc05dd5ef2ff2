/*
 * Loads full-screen ads after a short wait and shows them. A load ends in Fill, which puts the ad
 * into the unit's slot; Show takes it out, has AdDisplay open it and turns the view's events into
 * notices. Each Show therefore needs a Load before it.
 */
namespace Quivren.Services;

// Interstitials, rewarded videos and app-open ads: loaded one at a time, and shown once.
public sealed partial class LocalAdMediation
{
    /// <summary>
    /// Shared by all units: while one full-screen ad is open, Show fails for each unit, until
    /// Closed clears this.
    /// </summary>
    private bool _screenTaken;

    public override void Load(AdKind kind, string unitId)
    {
        var slot = Slot(kind, unitId);
        // A repeated Load restarts the wait, so that two loads of one unit do not both end in
        // Fill.
        slot.Request?.Stop();
        slot.Request = Routine.After(Wait.RealSeconds(LoadSeconds), () => Fill(slot));
    }

    public override bool IsReady(AdKind kind, string unitId) => _slots.GetValueOrDefault((kind, unitId))?.Ad is not null;

    public override void Show(AdKind kind, string unitId, string? placement, string customData)
    {
        var slot = Slot(kind, unitId);
        if (_screenTaken || slot.Ad is not { } ad)
        {
            FailShow(slot, _screenTaken ? AdFailure.ScreenTaken : AdFailure.NotLoaded);
            return;
        }

        (slot.Ad, slot.Placement) = (null, placement ?? "");
        // The ad has left the slot by now, so one that cannot be drawn is used up too, and the
        // unit needs another Load.
        if (AdDisplay.Current.Open(kind, ad) is not FullScreenAdView view)
        {
            FailShow(slot, AdFailure.Undrawable);
            return;
        }

        (_screenTaken, slot.OnScreen) = (true, view);
        TellLater(slot.Notice(AdNoticeType.Displayed, ad));
        Pay(slot, ad);
        view.Clicked += () => TellLater(slot.Notice(AdNoticeType.Clicked, ad));
        view.Closed += () =>
        {
            (_screenTaken, slot.OnScreen) = (false, null);
            TellLater(slot.Notice(AdNoticeType.Hidden, ad));
        };
        if (kind == AdKind.Rewarded)
        {
            view.Finished += () => TellLater(slot.Notice(AdNoticeType.Rewarded, ad) with { Reward = new AdReward("reward", 1) });
        }
    }

    private void FailShow(AdSlot slot, AdFailure failure) =>
        TellLater(slot.Notice(AdNoticeType.DisplayFailed) with { Failure = failure });
}
