namespace Views;

/// <summary>The three promotion slots. They lie on the victory screen and on the map; this view has no screen of its own.</summary>
public sealed class CrossPromoView : AnimatedView
{
    public required PromoSlot SmallWin { get; init; }

    public required PromoSlot LargeWin { get; init; }

    public required PromoSlot SmallMap { get; init; }

    /// <summary>Closes the large slot, which covers its screen.</summary>
    public required Button promoLargeWinCloseButton { get; init; }

    public SceneNode ContentSmallWin => SmallWin.Root;

    public SceneNode ContentLargeWin => LargeWin.Root;

    public SceneNode ContenSmallMap => SmallMap.Root;
}
