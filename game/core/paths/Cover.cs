namespace Controller;

/// <summary>What a walker does at a waypoint: stop and fight from here, or pass by at a new pace.</summary>
public sealed class Cover : Component
{
    /// <summary>A way of moving or standing. Each name is an animation trigger.</summary>
    public enum AnimationType
    {
        Stop = 0,
        Idle = 1,
        Walk = 2,
        JumpForward = 3,
        Jump = 4,
        Run = 5,
        UpStairs = 6,
        CrouchWalk = 7,
        SlowWalk = 8,
        StopLooking = 9,
        StartSwing = 10,
        EndSwing = 11,
        ArtJump = 12,
        Backflip = 13,
        LeapOfFaith = 14,
        FrontTwistFlip = 15,
        BalanceWalk = 16,
        ClimbingDownWall = 17,
        ClimbingDown = 18,
        ClimbingToTop = 19,
        ClimbingUpWall = 20,
        StartClimbingLadder = 21,
        StopCrouch = 22,
        StopProne = 23,
        ProneWalk = 24,
        JumpOver = 25,
    }

    /// <summary>The pose to shoot from.</summary>
    public enum AimType
    {
        RandomAim = 0,
        StandAim = 1,
        CrouchAim = 2,
        CrawlAim = 3,
    }

    /// <summary>What the player aims through.</summary>
    public enum CrossHairType
    {
        Random = 0,
        Crosshair = 1,
        Scope = 2,
    }

    /// <summary>The cover's wish for the hit camera.</summary>
    public enum BazookaHitCam
    {
        Random = 0,
        Open = 1,
        Close = 2,
    }

    public bool CoverStop { get; init; } = true;

    public SceneNode? createPos { get; set; }

    /// <summary>Metres a second from here on.</summary>
    public float Speed { get; init; }

    /// <summary>How long an enemy lingers here.</summary>
    public float PauseTime { get; init; }

    public bool isControl { get; init; } = true;

    /// <summary>Raised when the player gets here. On the player's path it is wired to <see cref="CoverInitiate"/>.</summary>
    public WaypointEvent eventCover { get; } = new();

    /// <summary>How the player goes on from a waypoint that is no stop.</summary>
    public AnimationType IntermediateAnimation { get; init; }

    public AnimationType StopAnimaton { get; init; }

    public AnimationType StartAnimaton { get; init; }

    public AimType AimAnimationType { get; init; }

    public CrossHairType crossHairImageType { get; init; }

    public BazookaHitCam BazookaHitCamType { get; init; }

    public void CoverInitiate() => PlayerController.Instance.CoverStopAnim(
        PauseTime,
        (CoverStop ? StopAnimaton : IntermediateAnimation).ToString(),
        StartAnimaton.ToString(),
        AimAnimationType.ToString(),
        crossHairImageType.ToString(),
        BazookaHitCamType.ToString(),
        Speed,
        isControl: false,
        moveContiune: CoverStop);
}
