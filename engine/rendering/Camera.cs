namespace Quivren.Engine;

/// <summary>A view along its node's forward axis. Screen points are pixels from the bottom left; viewport points run 0 to 1.</summary>
public sealed class Camera : Component
{
    /// <summary>The narrowest shape that views are composed for. A narrower window sees more above and below, never less across.</summary>
    private const float NarrowestAspect = 9f / 16;

    /// <summary>The latest enabled camera that looks at the world and draws to the window.</summary>
    public static Camera? Main => Latest(worldOnly: true);

    /// <summary>The camera that fills the window: one on a stage hides the world's while it is enabled.</summary>
    public static Camera? Shown => Latest(worldOnly: false);

    /// <summary>From bottom to top, in degrees. A wider window shows more at the sides.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 900;

    /// <summary>A plain colour in place of the sky. On a <see cref="Target"/> it may be see-through.</summary>
    public Color? Backdrop { get; set; }

    /// <summary>A <see cref="Texture.CameraTarget"/> to draw into in place of the window.</summary>
    public Texture? Target { get; init; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>Half the width and half the height of the view, one metre ahead.</summary>
    public Vector2 HalfExtent
    {
        get
        {
            var aspect = PixelSize.X / PixelSize.Y;
            var halfHeight = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * MathF.Max(1, NarrowestAspect / aspect);
            return new Vector2(halfHeight * aspect, halfHeight);
        }
    }

    /// <summary>The viewport point, with the distance ahead of the camera as Z (negative behind it).</summary>
    public Vector3 ToViewport(Vector3 worldPoint)
    {
        var local = Vector3.Transform(worldPoint - Node.Position, Quaternion.Conjugate(Node.Rotation));
        var offset = local.Z == 0 ? Vector2.Zero : local.AsVector2() / (HalfExtent * local.Z);
        return new Vector3((offset + Vector2.One) / 2, local.Z);
    }

    /// <summary>The screen point, with the distance ahead of the camera as Z (negative behind it).</summary>
    public Vector3 ToScreen(Vector3 worldPoint) => ToViewport(worldPoint) * new Vector3(PixelSize, 1);

    public Ray RayThroughViewport(Vector2 viewportPoint)
    {
        var local = new Vector3(((viewportPoint * 2) - Vector2.One) * HalfExtent, 1);
        return new Ray(Node.Position, Vector3.Normalize(Vector3.Transform(local, Node.Rotation)));
    }

    public Ray RayThroughScreen(Vector2 screenPoint) => RayThroughViewport(screenPoint / PixelSize);

    protected override void OnEnabled() => RenderList.Current.Cameras.Add(this);

    protected override void OnDisabled() => RenderList.Current.Cameras.Remove(this);

    private static Camera? Latest(bool worldOnly)
    {
        Camera? world = null;
        Camera? staged = null;
        foreach (var camera in RenderList.Current.Cameras)
        {
            if (camera.Target is null)
            {
                (Stage.Of(camera) is null ? ref world : ref staged) = camera;
            }
        }

        return worldOnly ? world : staged ?? world;
    }
}
