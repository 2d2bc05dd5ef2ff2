namespace Views;

/// <summary>The widgets that are always over the game.</summary>
public sealed class TopBarView : SimpleView
{
    public required Button moneyIndicatorShopButton { get; init; }

    /// <summary>What is left at the edge of the window while the coin counter is hidden; it brings the counter back.</summary>
    public required Button CoinTab { get; init; }

    /// <summary>Has a trigger "reset" and a flag "open".</summary>
    public required Animator moneyIndicatorAnimator { get; init; }

    public required Label moneyIndicator { get; init; }

    public required Label levelIndicator { get; init; }

    public required Label bulletIndicator { get; init; }

    /// <summary>The whole arrow counter, which the bow shows on every level but the tutorial.</summary>
    public required SceneNode buletView { get; init; }

    public required Button settingsButton { get; init; }

    public required SceneNode rightTouchLine { get; init; }

    public required SceneNode leftTouchLine { get; init; }

    public required SceneNode damageEffect { get; init; }
}
