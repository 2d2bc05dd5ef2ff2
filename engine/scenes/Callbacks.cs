namespace Quivren.Engine;

/// <summary>The callbacks that the loop delivers from lists.</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    FirstFrame = 1,
    PhysicsStep = 2,
    Frame = 4,
    LateFrame = 8,
}
