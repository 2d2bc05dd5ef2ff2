/*
 * Passes the block size and four separate shades to the material.
 */
namespace UB;

/// <summary>Coarse pixels in the four shades of an early pocket screen.</summary>
public sealed class GameboysPE : EffectBase
{
    public float BlockSize { get; set; } = 3;

    /// <summary>
    /// The four defaults run from the darkest shade, here, to the lightest in Color4. Each goes to
    /// the material under its own number, so swapping two values swaps their places.
    /// </summary>
    public Color Color1 { get; set; } = new(0.03137f, 0.09803f, 0.12549f, 1);

    public Color Color2 { get; set; } = new(0.19607f, 0.41568f, 0.3098f, 1);

    public Color Color3 { get; set; } = new(0.53725f, 0.75294f, 0.43529f, 1);

    public Color Color4 { get; set; } = new(0.8745f, 0.9647f, 0.81568f, 1);

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_BlockSize", BlockSize);
        material.Set("_Color1", Color1);
        material.Set("_Color2", Color2);
        material.Set("_Color3", Color3);
        material.Set("_Color4", Color4);
    }
}
