namespace Views;

/// <summary>The widgets of the map's settings popup.</summary>
public sealed class MapSettingsView : AnimatedView
{
    public required ModernToggleElement audioToggle { get; init; }

    public required ModernToggleElement vibrationToggle { get; init; }

    public required Button closeButton { get; init; }
}
