namespace Quivren.Engine;

/// <summary>The two sorts of <see cref="Light"/>.</summary>
public enum LightKind
{
    /// <summary>Parallel rays that cast shadows: the sun or the moon.</summary>
    Sun,

    /// <summary>A cone without shadows.</summary>
    Spot,
}
