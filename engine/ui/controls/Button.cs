namespace Quivren.Engine.UI;

/// <summary>Raises an event when its rectangle is tapped. It has no look of its own.</summary>
public sealed class Button : Widget, ITappable
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    public void ClearListeners() => Clicked = null;

    void ITappable.OnTap(PointerEvent tap) => Clicked?.Invoke();
}
