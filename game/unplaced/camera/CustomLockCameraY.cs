/*
 * Overwrites only the pose's Y, and only at the Final stage, so X, Z and the earlier stages stay
 * as they come.
 */
namespace Quivren;

/// <summary>Pins its virtual camera to one height.</summary>
public sealed class CustomLockCameraY : CameraExtension
{
    public float m_YPosition { get; set; } = 10;

    protected override void Adjust(VirtualCamera camera, CameraStage stage, ref CameraPose pose)
    {
        if (stage == CameraStage.Final)
        {
            pose.Position = pose.Position with { Y = m_YPosition };
        }
    }
}
