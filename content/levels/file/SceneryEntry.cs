namespace Quivren.Content;

/// <summary>One of the <see cref="Pieces"/>, placed by hand.</summary>
public sealed class SceneryEntry : PlacedEntry
{
    public required string Piece { get; init; }

    /// <summary>Width, height and length, for a piece that can be sized; a 0 keeps that measure as it is.</summary>
    public Vector3 Size { get; init; }

    public float Scale { get; init; } = 1;
}
