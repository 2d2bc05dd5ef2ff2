/*
 * Keeps banners and rectangles supplied with ads and on screen. CreateView starts a chain of
 * refreshes, each of which books the next before it fills the slot, and DestroyView stops the
 * chain. Draw acts only when the view exists, is wanted and has an ad, so ShowView may come before
 * or after the load ends.
 */
using Quivren.Engine.UI;

namespace Quivren.Services;

// Banners and rectangles: views that load by themselves, and are drawn while they are wanted and have an ad.
public sealed partial class LocalAdMediation
{
    public const float RefreshSeconds = 30;

    public override void CreateView(AdKind kind, string unitId, AdViewOptions options)
    {
        var slot = Slot(kind, unitId);
        slot.View = options;
        Refresh(slot, LoadSeconds, evenIfUnseen: true);
    }

    public override void SetViewPlacement(AdKind kind, string unitId, string placement) => Slot(kind, unitId).Placement = placement;

    public override void ShowView(AdKind kind, string unitId)
    {
        var slot = Slot(kind, unitId);
        slot.Wanted = true;
        Draw(slot);
    }

    public override void HideView(AdKind kind, string unitId)
    {
        var slot = Slot(kind, unitId);
        slot.Wanted = false;
        Erase(slot);
    }

    public override void DestroyView(AdKind kind, string unitId)
    {
        // Also clears Wanted, so a view created again for this unit stays hidden until ShowView.
        HideView(kind, unitId);
        var slot = Slot(kind, unitId);
        slot.Request?.Stop();
        (slot.View, slot.Ad) = (null, null);
    }

    // An ad that nobody sees is kept for when somebody does.
    private void Refresh(AdSlot slot, float afterSeconds, bool evenIfUnseen = false)
    {
        slot.Request?.Stop();
        slot.Request = Routine.After(Wait.RealSeconds(afterSeconds), () =>
        {
            // Booked before the fill, so that a DestroyView during Fill finds this request in the
            // slot and can stop it.
            Refresh(slot, RefreshSeconds);
            // The first load comes 0.4 seconds after CreateView and always fills; the next turns,
            // at about 30.4 and 60.4 seconds, pass over a hidden view that still has its ad.
            if (evenIfUnseen || slot.Wanted || slot.Ad is null)
            {
                Fill(slot);
                ReplaceDrawnAd(slot);
            }
        });
    }

    // After a failed refresh the last ad stays, so that the screen does not jump.
    private void ReplaceDrawnAd(AdSlot slot)
    {
        if (slot.Ad is not null)
        {
            slot.Paid = false;
            // Draw does nothing while OnScreen is set, so the old view has to go first.
            Erase(slot);
            Draw(slot);
        }
    }

    private void Draw(AdSlot slot)
    {
        if (slot is not { Wanted: true, OnScreen: null, Ad: { } ad, View: { } options }
            || AdDisplay.Current.Open(slot.Kind, ad) is not { } view)
        {
            return;
        }

        slot.OnScreen = view;
        view.Backing?.Color = options.Background;
        view.Clicked += () => TellLater(slot.Notice(AdNoticeType.Clicked, ad));
        ReserveStrip();
        if (!slot.Paid)
        {
            slot.Paid = true;
            Pay(slot, ad);
        }
    }

    private void Erase(AdSlot slot)
    {
        slot.OnScreen?.Node.DestroyNow();
        slot.OnScreen = null;
        ReserveStrip();
    }

    /// <summary>
    /// The tallest strip counts, not the sum. Max would throw on an empty collection, but Draw and
    /// Erase are given a slot that is already in it.
    /// </summary>
    private void ReserveStrip() => Canvas.BottomInset = _slots.Values.Max(slot => slot.OnScreen?.StripHeight ?? 0);
}
