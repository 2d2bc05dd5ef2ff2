namespace Quivren.Engine;

/// <summary>The points of a frame at which a system can do its work, in the order they come.</summary>
public enum FramePhase
{
    /// <summary>The frame's input has been read; no component has run yet.</summary>
    Input,

    /// <summary>Before the components' physics callbacks; once for each due step.</summary>
    BeforePhysicsStep,

    /// <summary>After the components' physics callbacks; once for each due step.</summary>
    PhysicsStep,

    /// <summary>After the last due step, before the components' frame callbacks.</summary>
    AfterPhysics,

    /// <summary>After the components' frame callbacks and the routines.</summary>
    Tweens,

    Animation,

    /// <summary>Whatever overrides the animated pose. The components' late callbacks follow.</summary>
    AfterAnimation,

    Cameras,

    /// <summary>Particles, trails and sound: things that follow what has moved.</summary>
    Effects,

    Layout,

    Draw,

    /// <summary>After the frame's destructions.</summary>
    End,
}
