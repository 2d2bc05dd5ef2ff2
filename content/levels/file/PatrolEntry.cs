namespace Quivren.Content;

/// <summary>A point of an enemy's round.</summary>
public sealed class PatrolEntry : DataRecord
{
    public required Vector3 At { get; init; }

    public float Wait { get; init; } = 1.5f;

    /// <summary>He takes cover here and walks no further.</summary>
    public bool Stays { get; init; }
}
