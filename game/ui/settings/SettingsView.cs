namespace Views;

/// <summary>The widgets of a level's settings popup.</summary>
public sealed class SettingsView : AnimatedView
{
    public required ModernToggleElement audioToggle { get; init; }

    /// <summary>A music switch, for a layout that has one. Nothing binds it.</summary>
    public ModernToggleElement? musicToggle { get; init; }

    public required ModernToggleElement vibrationToggle { get; init; }

    public required Button bottomCloseButton { get; init; }

    /// <summary>Opens the consent form.</summary>
    public required Button adSettingsButton { get; init; }

    public required Button restartButton { get; init; }

    public required Button shopButton { get; init; }

    public required Button mainMenuButton { get; init; }
}
