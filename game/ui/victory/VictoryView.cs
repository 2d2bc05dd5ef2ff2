namespace Views;

/// <summary>The widgets of the victory screen. Its content carries the audio source of the fanfare.</summary>
public sealed class VictoryView : AnimatedView
{
    public required Label earnedMoneyIndicator { get; init; }

    public required Label headMoneyIndicator { get; init; }

    public required Label oneShotTwoKillIndicator { get; init; }

    public required Label exMoneyIndicator { get; init; }

    public required Label completeIndicator { get; init; }

    public required Label bestDistance { get; init; }

    public required SceneNode lootBoxRoot { get; init; }

    public required Picture lootBoxImage { get; init; }

    public required Label lootBoxText { get; init; }

    public required Button continueButton { get; init; }

    public required Button mapButton { get; init; }

    public required Button multiplyRewardAdButton { get; init; }

    /// <summary>The part of the rewarded button whose colour pulses while there is a video.</summary>
    public required Picture multiplyRewardAdGraphic { get; init; }

    public required SceneNode multiplyRewardAdButtonContainer { get; init; }

    public required SceneNode crossPromoLargePopup { get; init; }

    public required Button crossPromoLargeCloseButton { get; init; }

    public required GamblingController gambling { get; init; }

    /// <summary>Shown in place of the multiplier bar.</summary>
    public required SceneNode claimCount { get; init; }

    /// <summary>The multiplier bar may be offered on this showing.</summary>
    public bool showGampling { get; set; }
}
