namespace Quivren.Engine;

/// <summary>
/// Pins its node's body, at the node's origin, to another body. Limits are in degrees from the rest pose, in which the two
/// nodes are turned alike. While the other body is kinematic, the pin stays where it was when this one came loose.
/// </summary>
public sealed class Joint : Component
{
    public required Body ConnectedTo { get; init; }

    /// <summary>The limb's direction for a ball joint, or the pin's for a hinge, in the node's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>How far <see cref="Axis"/> may swing away.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>How far it may turn about <see cref="Axis"/>, either way.</summary>
    public float Twist { get; init; } = 20;

    /// <summary>Makes it a hinge that turns about <see cref="Axis"/> between two angles.</summary>
    public (float Low, float High)? Hinge { get; init; }
}
