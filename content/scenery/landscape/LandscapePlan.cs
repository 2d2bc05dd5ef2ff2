namespace Quivren.Content;

/// <summary>What a level asks of its landscape.</summary>
public sealed record LandscapePlan(Setting Setting, int Seed)
{
    /// <summary>The height of the harbour's sea, where a ship's origin belongs.</summary>
    public const float SeaLevel = -1.2f;

    /// <summary>The archer's path. It is kept clear, and worn into the ground where it runs at ground level.</summary>
    public IReadOnlyList<Vector3> Trail { get; init; } = [];

    /// <summary>
    /// Where people, props and vehicles stand or move on the ground. In the city each has a roof under it at y = 0.
    /// </summary>
    public IReadOnlyList<Clearing> Clearings { get; init; } = [];

    /// <summary>
    /// Where nothing may block the view or the way, but no ground is needed: lines of fire, the paths of aircraft and ships.
    /// </summary>
    public IReadOnlyList<Clearing> Sightlines { get; init; } = [];

    /// <summary>The pieces placed by hand. They are merged with the rest, and nothing is scattered on them.</summary>
    public IReadOnlyList<Placement> Pieces { get; init; } = [];

    /// <summary>In the harbour, the quay's corner: the sea is to the right of this X and beyond this Z (kept in Y).</summary>
    public Vector2 Shore { get; init; } = new(9, 90);

    /// <summary>In the city, the Z of each alley that parts two rows of the roofs that are played on.</summary>
    public IReadOnlyList<float> Alleys { get; init; } = [];
}
