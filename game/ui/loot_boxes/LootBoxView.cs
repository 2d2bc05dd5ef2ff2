namespace Views;

/// <summary>The widgets of the loot-box popup.</summary>
public sealed class LootBoxView : AnimatedView
{
    /// <summary>The percentage, and later the reward's name.</summary>
    public required Label topTextView { get; init; }

    public required Label costText { get; init; }

    /// <summary>Holds the buttons of a full box.</summary>
    public required SceneNode adButtonsContainer { get; init; }

    public required Button claimWithAdButton { get; init; }

    /// <summary>What changes colour as that button pulses.</summary>
    public required Graphic claimWithAdFace { get; init; }

    public required Button simpleClaimButton { get; init; }

    public required Label simpleClaimButtonText { get; init; }

    /// <summary>Holds the button of a box that is still filling.</summary>
    public required SceneNode defaultButtonsContainer { get; init; }

    public required Button continueButton { get; init; }

    public required Picture thumbnail { get; init; }

    /// <summary>Like the three other places, a sibling of what moves to it.</summary>
    public required SceneNode thumbnailStart { get; init; }

    public required SceneNode thumbnailEnd { get; init; }

    public required SceneNode lootBoxClosed { get; init; }

    public required SceneNode lootBoxOpened { get; init; }

    public required SceneNode shineEffect { get; init; }

    public required LootBoxBehaviour lootBox { get; init; }

    public required SceneNode lootBoxImage { get; init; }

    public required FillMask uiFillMask { get; init; }
}
