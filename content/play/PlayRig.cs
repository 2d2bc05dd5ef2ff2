namespace Quivren.Content;

/// <summary>The archer, the cameras and the sights: all that a scene needs for a level to be played in it.</summary>
/// <param name="MainPlayer">The archer's model, which is hidden until the first level is there.</param>
/// <param name="Camera">The one real camera.</param>
/// <param name="VirtualCameras">The node over them all, which the shop switches off.</param>
public sealed record PlayRig(SceneNode MainPlayer, Camera Camera, SceneNode VirtualCameras)
{
    public static PlayRig Build(SceneNode root)
    {
        var camera = root.AddChild("Camera").Add<Camera>();
        var archer = new ArcherRig(root);
        var cameras = new CameraRig(root, camera, archer, Sights.Build(root));
        archer.Wire(cameras);
        return new PlayRig(archer.Model, camera, cameras.Node);
    }
}
