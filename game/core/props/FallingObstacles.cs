namespace Quivren;

/// <summary>Holds a body up until the damage receiver on this node is used up.</summary>
public sealed class FallingObstacles : Component
{
    public required Body fallingBody { get; init; }

    public void TakeDamage() => fallingBody.Kinematic = false;

    protected override void OnFirstFrame() => fallingBody.Kinematic = true;
}
