namespace Quivren.Engine;

/// <summary>What ends a <see cref="Wait"/>.</summary>
internal enum WaitKind
{
    NextFrame,
    PhysicsStep,
    GameTime,
    RealTime,
    Condition,
}
