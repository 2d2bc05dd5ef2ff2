namespace Quivren.Engine;

/// <summary>
/// Turns its node, an animated bone, until something points at a target: a spine for a weapon, a head for a look.
/// </summary>
public sealed class AimConstraint : PoseConstraint
{
    public SceneNode? Target { get; set; }

    /// <summary>The node under the bone whose forward axis is to meet the target; the bone itself if there is none.</summary>
    public SceneNode? Pointer { get; init; }

    /// <summary>A further turn in degrees, about the pointer's axes, away from the target.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The furthest the bone is turned from its animated pose, in degrees.</summary>
    public float Limit { get; init; } = 80;

    protected override void Apply(float weight)
    {
        if (!Target.Exists())
        {
            return;
        }

        var pointer = Pointer ?? Node;
        var animated = Node.Rotation;

        // Turning the bone also moves the pointer, so a second pass takes up what the first leaves.
        for (int pass = 0; pass < 2; pass++)
        {
            var wanted = Quaternion.LookAlong(Target.Position - pointer.Position) * Quaternion.Euler(Offset);
            Node.Rotation = wanted * Quaternion.Conjugate(Quaternion.LookAlong(pointer.Forward)) * Node.Rotation;
        }

        float allowed = Limit / MathF.Max(animated.AngleTo(Node.Rotation), Limit);
        Node.Rotation = Quaternion.Slerp(animated, Node.Rotation, weight * allowed);
    }
}
