namespace Quivren;

/// <summary>Marks what kind of crossroads a set of traffic lights stands at.</summary>
public sealed class LightManager : Component
{
    public bool TCrossroad { get; init; }

    public bool standardCrossroad { get; init; }
}
