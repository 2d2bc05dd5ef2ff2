/*
 * Holds the settings of the effect and copies them to the material in SetParameters, one overall
 * multiplier and one for each colour among them. No value is clamped or checked on the way.
 */
namespace UB;

/// <summary>Double vision: swaying copies of the picture, one for each colour.</summary>
public sealed class AlcoholsPE : EffectBase
{
    public bool SeperateColorChannels { get; set; } = true;

    public float Size { get; set; } = 0.02f;

    public float MainMultiplier { get; set; } = 1;

    public float RedMultiplier { get; set; } = 0.3f;

    public float GreenMultiplier { get; set; } = 0.3f;

    public float BlueMultiplier { get; set; } = 0.3f;

    protected override void SetParameters(EffectMaterial material)
    {
        // The name is a plain string the compiler cannot check, so keep this spelling.
        material.Set("_Seperate", SeperateColorChannels);
        material.Set("_Size", Size);
        material.Set("_Main", MainMultiplier);
        material.Set("_Red", RedMultiplier);
        material.Set("_Green", GreenMultiplier);
        material.Set("_Blue", BlueMultiplier);
    }
}
