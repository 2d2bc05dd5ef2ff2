namespace Quivren.Engine.UI;

/// <summary>
/// A component that follows a drag, or the wheel, on its node's rectangle or on anything under it. A drag is no tap.
/// </summary>
public interface IDraggable
{
    void OnDrag(PointerEvent drag);

    void OnDragEnd()
    {
    }

    void OnWheel(float notches)
    {
    }
}
