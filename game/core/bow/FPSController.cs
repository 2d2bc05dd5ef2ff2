namespace Quivren;

/// <summary>Turns the aim rig, and the archer with it, as the pointer moves. There is no smoothing, and so no lag.</summary>
public sealed class FPSController : Component
{
    private const float WidestTurn = 80;
    private const float SteepestTilt = 55;
    private const float DegreesPerKick = 0.1f;
    private const float KickSeconds = 0.1f;

    public static FPSController fpsController => RunValue<FPSController>.Required;

    /// <summary>The pivot that is turned; its parent stands for the archer's eye.</summary>
    public required SceneNode FPSmain { get; init; }

    public required VirtualCamera FPSCamera { get; init; }

    /// <summary>The lamp that lights the view on night-vision levels.</summary>
    public required SceneNode NightVisionSpotCamera { get; init; }

    /// <summary>The pivot's local rotation when the aim began.</summary>
    public Quaternion originalRotation { get; set; } = Quaternion.Identity;

    /// <summary>The pointer's movement in this frame, in heights of the screen.</summary>
    public Vector2 mouseDirection { get; set; }

    /// <summary>Degrees to the right of where the aim began.</summary>
    public float rotationX { get; private set; }

    /// <summary>Degrees above where the aim began.</summary>
    public float rotationY { get; private set; }

    /// <summary>An upward kick, which dies away.</summary>
    public float stunY { get; set; }

    public float sensitivityXMult { get; set; } = 1;

    public float sensitivityYMult { get; set; } = 1;

    /// <summary>A drag across the height of the window sweeps the height of the view, so a scope makes the aim finer.</summary>
    public Vector2 DegreesPerScreenHeight => new Vector2(sensitivityXMult, sensitivityYMult) * FPSCamera.FieldOfView;

    /// <summary>Starts an aim afresh, from the pivot as it is turned now.</summary>
    public void BeginAim(float eyeHeight)
    {
        FpsControllerReset();
        FPSmain.Parent?.LocalPosition = Vector3.Up * eyeHeight;
        (Node.LocalRotation, originalRotation, stunY) = (Quaternion.Identity, FPSmain.LocalRotation, 0);
    }

    public void FpsControllerReset() =>
        (rotationX, rotationY, mouseDirection, Node.Rotation) = (0, 0, Vector2.Zero, Quaternion.Identity);

    protected override void OnCreated() => RunValue<FPSController>.Current = this;

    protected override void OnFrame()
    {
        var player = PlayerController.Instance;
        if (!player.IsAiming)
        {
            return;
        }

        var turn = mouseDirection * DegreesPerScreenHeight;
        rotationX = Math.Clamp(rotationX + turn.X, -WidestTurn, WidestTurn);
        rotationY = Math.Clamp(rotationY + turn.Y, -SteepestTilt, SteepestTilt);
        stunY *= 1 - Maths.Damping(KickSeconds, Time.Delta);
        var heading = Quaternion.Euler(0, rotationX, 0);
        FPSmain.LocalRotation = heading * originalRotation * Quaternion.Euler(-rotationY - (stunY * DegreesPerKick), 0, 0);
        player.characterFBX.LocalRotation = heading;
    }
}
