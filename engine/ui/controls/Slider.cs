namespace Quivren.Engine.UI;

/// <summary>A value between two bounds, shown by a bar that fills and a knob that moves along this rectangle.</summary>
public sealed class Slider : Widget, ITappable, IDraggable
{
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public Picture? Bar { get; init; }

    /// <summary>A child of this node.</summary>
    public UiRect? Knob { get; init; }

    /// <summary>Off for a slider that only shows a value.</summary>
    public bool Interactable { get; set; } = true;

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            value = Math.Clamp(value, Min, Max);
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    void ITappable.OnTap(PointerEvent tap) => Follow(tap);

    void IDraggable.OnDrag(PointerEvent drag) => Follow(drag);

    protected internal override void Arrange()
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        Bar?.Fill = share;
        Knob?.Node.LocalPosition = Knob.Node.LocalPosition with { X = Rect.Area.At(new Vector2(share)).X };
    }

    private void Follow(PointerEvent pointer)
    {
        if (Interactable)
        {
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(Rect.Area.Min.X, Rect.Area.Max.X, Rect.FromScreen(pointer.Position).X));
        }
    }
}
