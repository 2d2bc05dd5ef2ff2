namespace Quivren.Engine;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;

    /// <summary>In radians.</summary>
    public float Angle;
    public float Spin;
    public float Size;
    public float Lifetime;

    /// <summary>From 0 at its birth to 1 at its end.</summary>
    public float Age;
    public Color Color;
}
