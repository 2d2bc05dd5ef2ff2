namespace UB;

/// <summary>A photographic negative.</summary>
public sealed class NegativesPE : EffectBase;
