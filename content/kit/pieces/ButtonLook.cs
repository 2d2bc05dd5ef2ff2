namespace Quivren.Content;

/// <summary>A chunky button's face and lip: the face lights up under the pointer, sinks when pressed, and greys when off.</summary>
public sealed class ButtonLook : Widget
{
    private const float SinkShare = 0.75f;
    private const float HoverShine = 0.18f;
    private const float LagSeconds = 0.03f;

    private float _sunk;
    private bool? _shownOn;

    public required Picture Face { get; init; }

    public required Picture Lip { get; init; }

    public required Picture Shine { get; init; }

    /// <summary>How much of the lip shows below the face.</summary>
    public required float Depth { get; init; }

    public required Tone Tone { get; set => (field, _shownOn) = (value, null); }

    // Not in a frame callback: a button that is switched on late in a frame must not be drawn blank.
    protected override void Arrange()
    {
        var on = UiPointer.IsInteractable(Node);
        if (on != _shownOn)
        {
            Paint(on);
        }

        var blend = Maths.Damping(LagSeconds, Time.RealDelta);
        _sunk = float.Lerp(_sunk, on && UiPointer.Pressed == Node ? 1 : 0, blend);
        Face.Rect.Offset = new Vector2(0, Depth / 2 - Depth * SinkShare * _sunk);
        Shine.Color = Color.White.WithAlpha(on && UiPointer.Hovered == Node ? HoverShine * (1 - _sunk) : 0);
    }

    private void Paint(bool on)
    {
        var tone = on ? Tone : Tone.Grey;
        (_shownOn, Face.Sprite, Lip.Sprite) = (on, tone.Paint("Face"), tone.Paint("Lip"));
        Face.Node.FindAllBelow<Label>(includeInactive: true).ForEach(label => label.OutlineColor = tone.Dark);
    }
}
