namespace Views;

/// <summary>The three promotion slots. They lie on the victory screen and on the map; this view has no screen of its own.</summary>
public sealed class CrossPromoView : AnimatedView
{
    public required PromoSlot ContentSmallWin { get; init; }

    public required PromoSlot ContentLargeWin { get; init; }

    public required PromoSlot ContenSmallMap { get; init; }
}
