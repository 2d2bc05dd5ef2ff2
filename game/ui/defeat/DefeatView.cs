namespace Views;

/// <summary>The widgets of the defeat screen.</summary>
public sealed class DefeatView : AnimatedView
{
    /// <summary>Drains as the time to revive runs out.</summary>
    public required Picture heartIndicator { get; init; }

    /// <summary>Names the cause of the loss.</summary>
    public required Label defeatInformation { get; init; }

    /// <summary>Revives for a video.</summary>
    public required Button continueAdButton { get; init; }

    public required Button shopButton { get; init; }

    public required Button retryButton { get; init; }

    public required Button skipButton { get; init; }
}
