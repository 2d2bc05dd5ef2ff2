/*
 * Takes a snapshot of a camera's place, stage, atmosphere and lights, and derives the matrix and
 * frustum that passes cull and draw with. Nothing follows the camera afterwards, so each frame
 * needs a new one.
 */
namespace Quivren.Desktop;

/// <summary>One camera in one frame: where it stands, and the light that it sees by.</summary>
internal readonly struct Viewpoint
{
    public Viewpoint(Camera camera)
    {
        Camera = camera;
        Stage = Stage.Of(camera);
        Atmosphere = Stage?.Atmosphere ?? Atmosphere.Current;
        (Eye, Forward, Right, Up) = (camera.Node.Position, camera.Node.Forward, camera.Node.Right, camera.Node.Up);
        foreach (var light in RenderList.Current.Lights)
        {
            // A later light of the same kind replaces an earlier one, and whatever is not a sun
            // lands in Spot.
            if (Stage.Of(light) == Stage)
            {
                (light.Kind == LightKind.Sun ? ref Sun : ref Spot) = light;
            }
        }

        // The one place where the engine's space, with Z ahead, becomes the graphics card's.
        var (near, far, half) = (camera.Near, camera.Far, camera.HalfExtent);
        // For row vectors: w becomes the distance ahead, and depth runs from -1 to 1. With near 1
        // and far 3, z = 1 gives (2 - 3) / 1 = -1 and z = 3 gives (6 - 3) / 3 = 1.
        var projection = new Matrix4x4(
            1 / half.X, 0, 0, 0,
            0, 1 / half.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * projection;
        Frustum = new Frustum(ViewProjection);
    }

    public readonly Camera Camera;
    public readonly Stage? Stage;
    public readonly Atmosphere Atmosphere;
    public readonly Light? Sun;
    public readonly Light? Spot;
    public readonly Vector3 Eye;
    public readonly Vector3 Forward;
    public readonly Vector3 Right;
    public readonly Vector3 Up;
    public readonly Matrix4x4 ViewProjection;
    public readonly Frustum Frustum;

    public Sky Sky => Atmosphere.Sky;

    /// <summary>
    /// Without a sun the negation stays null, so light falls from straight above.
    /// </summary>
    public Vector3 ToSun => -Sun?.Node.Forward ?? Vector3.Up;
}
