namespace Quivren.Engine;

/// <summary>How a surface mixes with what lies behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Covers by its alpha: glass, smoke.</summary>
    Transparent,

    /// <summary>Only adds light: flashes, sparks.</summary>
    Additive,
}
