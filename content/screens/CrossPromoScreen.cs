/*
 * Builds two small promotion buttons, one on the victory screen and one on the map, and a large
 * popup over the victory content. A view gathers them as slots, and one view model serves them all
 * from the same loaded records. All three start hidden, and clicks go straight to the view model's
 * actions.
 */
namespace Quivren.Content;

/// <summary>Puts the three promotion slots on the victory screen and the map.</summary>
public static class CrossPromoScreen
{
    public static CrossPromoViewModel Build(UiRect victoryContent, MapView map)
    {
        var smallWin = Small(victoryContent).At(-400, -745);
        // Falls back to the map's own rectangle when the side controls or their UiRect can't be
        // found.
        var smallMap = Small(map.Node.FindNode(MapScreen.SideControls)?.Get<UiRect>() ?? map.Node.Get<UiRect>()).TopLeft(112, 920);

        var large = victoryContent.Popup("More from us", 900, 1180, closable: false, Tone.Violet).Hidden();
        large.Close.Named("Close promotion");
        var cover = large.Panel.Round(Ink.Outline, 760, 760, 114).Top(540).Image(null, 740, 740);
        Mark(cover, 40).Bottom(0);
        var get = large.Panel.Button("Get the game", Tone.Green, 620, icon: Art.Download).Bottom(140);

        var host = new SceneNode("Cross promotion", map.Node.Parent);
        var games = PromotionRecord.LoadAll();
        // The slots live on other screens, so the view gets an empty node as its content root.
        var view = host.Add(new CrossPromoView
        {
            contentRoot = host.AddChild("No screen"),
            SmallWin = SlotOf(smallWin),
            SmallMap = SlotOf(smallMap),
            LargeWin = new PromoSlot(large.Node, cover, get),
            promoLargeWinCloseButton = large.Close,
        });
        var promo = host.Add(new CrossPromoViewModel
        {
            view = view,
            promoSmallWinItems = games,
            promoLargeWinItems = games,
            promoSmallMapItems = games,
        });
        // Subscribed last, since the handlers belong to the view model, which needs the view and
        // its slots first.
        smallWin.Clicked += promo.SmallWinButtonAction;
        smallMap.Clicked += promo.SmallMapButtonAction;
        get.Clicked += promo.LargeWinButtonAction;
        return promo;
    }

    private static Button Small(UiRect parent)
    {
        // The picture has to be the frame's first child, ahead of the mark, because SlotOf fetches
        // it by position.
        var frame = parent.Round(Ink.Outline, 190, 190, 32).Named("Promotion").Responsive().Hidden();
        frame.Image(null, 178, 178).Named(nameof(PromoSlot.Image));
        Mark(frame, 26).Bottom(0);
        return frame.AsButton(ButtonCue.Open);
    }

    private static PromoSlot SlotOf(Button small) => new(small.Node, small.Node.Children[0].Get<Picture>(), small);

    /// <summary>
    /// Everything scales with the letter size: 40 gives a plate of 200 by 60 with 176 for the
    /// caption.
    /// </summary>
    private static Picture Mark(Component parent, float size) =>
        parent.Round(Ink.Outline, size * 5, size * 1.5f)
            .With(mark => mark.Caption("Promotion mark", size, size * 4.4f).Tinted(Ink.Gold));
}
