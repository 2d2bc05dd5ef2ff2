namespace Views;

/// <summary>The widgets of the start menu.</summary>
public sealed class StartMenuView : AnimatedView
{
    public required Button dailyRewardButton { get; init; }

    public required Button tapToPlayButton { get; init; }

    public required Button shopButton { get; init; }
}
