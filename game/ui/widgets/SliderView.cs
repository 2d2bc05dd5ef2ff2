namespace Views;

/// <summary>The value of the slider on its node.</summary>
public sealed class SliderView : ElementView<Slider, float>
{
    public override float Value
    {
        get => Element.Value;
        set => Element.Value = value;
    }
}
