namespace Quivren;

/// <summary>A row of waypoints for a <see cref="splineMove"/>.</summary>
public sealed class PathManager : Component
{
    public List<SceneNode> waypoints { get; init; } = [];
}
