namespace Quivren.Engine;

/// <summary>How far a virtual camera has got with its pose for the frame.</summary>
public enum CameraStage
{
    /// <summary>It has a position, but has not turned to its target yet.</summary>
    Placed,

    Final,
}
