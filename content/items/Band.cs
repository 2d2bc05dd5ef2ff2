namespace Quivren.Content;

/// <summary>A strip right across an item's texture, between two heights.</summary>
internal readonly record struct Band(float Top, float Bottom)
{
    public bool Holds(float v) => v >= Top && v < Bottom;

    /// <summary>How far down the strip a height of the texture lies, 0 to 1.</summary>
    public float ShareAt(float v) => (v - Top) / (Bottom - Top);
}
