namespace Quivren;

/// <summary>The camera of one game state, and what else changes when the director switches to it.</summary>
public sealed class StateCameraPair
{
    public required CameraManager.GameState gameState { get; init; }

    public required VirtualCamera camera { get; init; }

    /// <summary>Game seconds before the switch.</summary>
    public float delay { get; init; }

    /// <summary>Game seconds after the switch before the next request is taken.</summary>
    public float close { get; init; }

    public bool noFollowBeforeClose { get; init; }

    public bool doSlowEnemy { get; init; }

    public float moveSpeedDivider { get; init; } = 1;

    public bool changeBulletSpeed { get; init; }

    public float bulletspeed { get; init; }

    public bool doSlow { get; init; }

    /// <summary>The camera is dressed by the cover's choice of crosshair or scope.</summary>
    public bool scope { get; init; }

    public SceneNode? scopeObject { get; set; }

    public SceneNode? aimtarget { get; init; }

    public float orginalFOW { get; init; }

    public float scopeFOW { get; init; }

    public float orginalDistance { get; init; }

    public float scopeDistance { get; init; }

    public bool openIK { get; init; }

    /// <summary>Filled with the player and the stop's enemies on the switch.</summary>
    public TargetGroup? CoverTargetGroup { get; init; }
}
