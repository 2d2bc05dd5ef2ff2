namespace Quivren.Engine;

/// <summary>Has a say in the pose of the <see cref="VirtualCamera"/> on its node.</summary>
public abstract class CameraExtension : Component
{
    protected internal abstract void Adjust(VirtualCamera camera, CameraStage stage, ref CameraPose pose);
}
