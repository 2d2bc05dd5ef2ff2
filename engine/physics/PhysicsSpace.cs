namespace Quivren.Engine;

/// <summary>Gives the bodies and colliders under its node a world of their own, which moves only when it is stepped by hand.</summary>
public sealed class PhysicsSpace : Component
{
    public PhysicsWorld World { get; } = new();

    protected override void OnDestroyed() => World.Dispose();
}
