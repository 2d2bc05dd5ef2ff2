namespace Quivren.Engine.UI;

/// <summary>
/// A component whose node's rectangle takes taps: a press and a release on it, or on anything under it. Every one on the
/// node hears the tap, unless one of them is not interactable.
/// </summary>
public interface ITappable
{
    bool Interactable => true;

    void OnTap(PointerEvent tap);
}
