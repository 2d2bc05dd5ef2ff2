namespace Controller;

/// <summary>What goes with one of the poses that the archer shoots from.</summary>
/// <param name="ShootTrigger">The animation of the release.</param>
/// <param name="StopTrigger">The animation of waiting behind the cover.</param>
/// <param name="AimOffset">The aim constraint's offset, if the pose has its own.</param>
/// <param name="EyeHeight">Metres above the ground.</param>
public sealed record Stance(string ShootTrigger, string StopTrigger, Vector3? AimOffset, float EyeHeight)
{
    public static Stance Standing { get; } = new("StandingShoot", "Stop", new Vector3(-10.5f, 17.29f, 0), 1.6f);

    public static Stance Crouching { get; } = new("CrouchShot", "StopCrouch", new Vector3(5.55f, 9.32f, 0), 1.15f);

    public static Stance Prone { get; } = new("ProneShoot", "StopProne", null, 0.6f);

    public static Stance Of(string aimPose) => aimPose switch
    {
        nameof(Cover.AimType.StandAim) => Standing,
        nameof(Cover.AimType.CrouchAim) => Crouching,
        _ => Prone,
    };
}
