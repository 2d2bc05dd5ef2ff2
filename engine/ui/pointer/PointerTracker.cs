namespace Quivren.Engine.UI;

/// <summary>Turns presses, moves and releases into taps and drags.</summary>
internal sealed class PointerTracker
{
    /// <summary>Canvas units that the pointer may wander before a press becomes a drag.</summary>
    private const float DragThreshold = 20;

    private IDraggable? _draggable;
    private bool _dragging;
    private Vector2 _lastPoint;

    public SceneNode? Under { get; private set; }

    public SceneNode? Hovered { get; private set; }

    /// <summary>The tappable node that the press began on, until the press ends or becomes a drag.</summary>
    public SceneNode? Candidate { get; private set; }

    public SceneNode? Selected { get; set; }

    public void Update()
    {
        Under = Input.PointerCaptured ? null : UiPointer.NodeAt(Input.Pointer);
        Hovered = _dragging ? null : UiPointer.OwnerOf<ITappable>(Under);
        if (Input.Pressed)
        {
            (Candidate, _draggable, _lastPoint) = (Hovered, Under?.FindAbove<IDraggable>(), Input.Pointer);
            Selected = Candidate ?? UiPointer.OwnerOf<IDraggable>(Under);
        }
        else if (Input.Held || Input.Released)
        {
            FollowDrag();
        }
        else if (Selected is { } selected && !(selected.IsActiveInScene && selected.Find<TextField>() is not null))
        {
            Selected = null;
        }

        if (Input.Released)
        {
            Release();
        }

        if (Input.Wheel != 0)
        {
            Under?.FindAbove<IDraggable>()?.OnWheel(Input.Wheel);
        }
    }

    private void FollowDrag()
    {
        var delta = Input.Pointer - _lastPoint;
        if (_draggable is Component { IsLive: true } && (_dragging || delta.Length() > DragThreshold * Canvas.Scale))
        {
            (_dragging, Candidate, _lastPoint) = (true, null, Input.Pointer);
            _draggable.OnDrag(new PointerEvent(Input.Pointer, delta));
        }
    }

    private void Release()
    {
        var (tapped, dragged) = (Candidate == Hovered ? Candidate : null, _dragging ? _draggable : null);
        (Candidate, _draggable, _dragging) = (null, null, false);
        dragged?.OnDragEnd();
        if (tapped is not null && UiPointer.IsInteractable(tapped))
        {
            // A copy: a tap may well destroy its own button.
            foreach (var tappable in tapped.Components.OfType<ITappable>().ToList())
            {
                Guard.Try(() => tappable.OnTap(new PointerEvent(Input.Pointer)));
            }
        }
    }
}
