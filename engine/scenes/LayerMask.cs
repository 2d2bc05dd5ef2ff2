namespace Quivren.Engine;

/// <summary>A set of the 32 layers, a bit each.</summary>
public readonly record struct LayerMask(int Value)
{
    /// <summary>Rays pass through this layer unless their mask names it.</summary>
    public const int UnseenByRays = 2;

    public static LayerMask All => new(-1);

    /// <summary>What a query sees when it is given no mask.</summary>
    public static LayerMask Default => ~Of(UnseenByRays);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Value);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
        {
            bits |= 1 << layer;
        }

        return new LayerMask(bits);
    }

    public bool Has(int layer) => (Value & (1 << layer)) != 0;
}
