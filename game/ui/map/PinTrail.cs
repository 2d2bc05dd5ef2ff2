namespace Views;

/// <summary>One stop on the map's trail.</summary>
/// <param name="scroll">The map's scroll position that brings the pin to the middle.</param>
/// <param name="highlight">The ring behind the pin.</param>
/// <param name="pinView">The pin.</param>
/// <param name="indicators">The dots that lead to the pin, in walking order.</param>
public readonly record struct PinTrail(
    float scroll, SceneNode highlight, LevelPinView pinView, IReadOnlyList<OnOffIndicator> indicators);
