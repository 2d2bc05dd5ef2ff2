namespace Views;

/// <summary>The widgets of a level's settings popup.</summary>
public sealed class SettingsView : AnimatedView
{
    public required ModernToggleElement audioToggle { get; init; }

    public required ModernToggleElement vibrationToggle { get; init; }

    public required Button bottomCloseButton { get; init; }

    /// <summary>Opens the consent form.</summary>
    public required Button adSettingsButton { get; init; }

    public required Button restartButton { get; init; }

    public required Button shopButton { get; init; }

    public required Button mainMenuButton { get; init; }
}
