namespace Quivren.Engine.UI;

/// <summary>
/// Moves a tall child up and down behind this rectangle, by drag and wheel, and lets it coast. Runs on real time.
/// </summary>
public sealed class ScrollView : Widget, IDraggable
{
    private const float CoastSeconds = 0.25f;
    private const float WheelStep = 160;
    private const float SlowestSpeed = 5;

    private float _fromTop;
    private float _speed;
    private bool _held;

    public required UiRect Content { get; init; }

    /// <summary>1 shows the top of the content and 0 its bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - _fromTop / Range : 1;
        set => (_fromTop, _speed) = ((1 - Maths.Clamp01(value)) * Range, 0);
    }

    private float Range => Math.Max(0, Content.Height - Rect.Height);

    void IDraggable.OnDrag(PointerEvent drag)
    {
        var step = drag.Delta.Y / Canvas.Scale;
        _fromTop += step;
        (_speed, _held) = (float.Lerp(_speed, step / Math.Max(Time.RealDelta, 0.001f), 0.5f), true);
    }

    void IDraggable.OnDragEnd() => _held = false;

    void IDraggable.OnWheel(float notches) => _speed -= notches * WheelStep / CoastSeconds;

    protected override void OnFrame()
    {
        if (!_held && Math.Abs(_speed) > SlowestSpeed)
        {
            _fromTop += _speed * Time.RealDelta;
            _speed *= 1 - Maths.Damping(CoastSeconds, Time.RealDelta);
        }
    }

    protected internal override void Arrange()
    {
        if (_fromTop < 0 || _fromTop > Range)
        {
            (_fromTop, _speed) = (Math.Clamp(_fromTop, 0, Range), 0);
        }

        Content.CenterOn(new Vector2(Rect.Area.Center.X, Rect.Area.Max.Y + _fromTop - Content.Height / 2));
    }
}
