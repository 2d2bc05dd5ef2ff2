/*
 * Passes the edge threshold and two colours to the material, by default grey lines on black.
 */
namespace UB;

/// <summary>Only the outlines, on a plain ground.</summary>
public sealed class EdgesPE : EffectBase
{
    public float Threshold { get; set; } = 0.25f;

    public Color Color { get; set; } = new(0.5f, 0.5f, 0.5f, 1);

    public Color BackgroundColor { get; set; } = new(0, 0, 0, 1);

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_Threshold", Threshold);
        material.Set("_Color", Color);
        // The name sent is _BackColor, shorter than the property's.
        material.Set("_BackColor", BackgroundColor);
    }
}
