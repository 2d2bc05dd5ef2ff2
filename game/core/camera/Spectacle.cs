namespace Quivren;

/// <summary>Says that an arrow in this node sets off more than a plain hit, and how much room and time it takes to watch.</summary>
public sealed class Spectacle : Component
{
    /// <summary>What the camera stays on. Without one it is the spot that the arrow strikes.</summary>
    public SceneNode? Subject { get; init; }

    /// <summary>How far above that the middle of the picture is.</summary>
    public float Height { get; init; }

    /// <summary>Metres to either side that must be in the picture.</summary>
    public required float Radius { get; init; }

    /// <summary>From the hit until the view goes back to the cover.</summary>
    public float Seconds { get; init; } = 1.3f;
}
