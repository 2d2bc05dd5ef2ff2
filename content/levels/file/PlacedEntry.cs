namespace Quivren.Content;

/// <summary>Something that a level file puts somewhere.</summary>
public abstract class PlacedEntry : DataRecord
{
    /// <summary>Where its foot is.</summary>
    public required Vector3 At { get; init; }

    /// <summary>Degrees to the right. Unturned, it faces the approaching archer.</summary>
    public float Turn { get; init; }

    internal Quaternion Rotation => Quaternion.Euler(0, Turn, 0);

    /// <summary>For what is built looking along +Z, as people and vehicles are.</summary>
    internal Quaternion Facing => Quaternion.Euler(0, Turn + 180, 0);
}
