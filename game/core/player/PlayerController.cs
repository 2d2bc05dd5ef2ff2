namespace Controller;

/// <summary>The archer: walks the level's path, stops behind its covers and aims from there.</summary>
public sealed partial class PlayerController : SingletonBehaviour<PlayerController>
{
    private const string NoChoiceYet = nameof(Cover.AimType.RandomAim);

    /// <summary>What an enemy's wired event calls when he is hit.</summary>
    public delegate void EnemyHitAction();

    public delegate void ShootAction();

    public required splineMove playerPath { get; init; }

    public required AnimationController animationController { get; init; }

    /// <summary>The body, which turns to the enemies.</summary>
    public required SceneNode tpsCharacter { get; init; }

    /// <summary>The model within the body.</summary>
    public required SceneNode characterFBX { get; init; }

    /// <summary>The aim rig, which is switched on while the player aims.</summary>
    public required SceneNode characterControl { get; init; }

    public required AudioSource Footsteps { get; init; }

    /// <summary>What enemies shoot at the player.</summary>
    public Template? enemyBullet { get; init; }

    public PathController? paths { get; private set; }

    public WPBehaviour? playerWaypoint { get; set; }

    public PlayerState playerState { get; private set; } = PlayerState.Walk;

    /// <summary>Aiming and shooting are allowed.</summary>
    public bool isGunControl { get; set; }

    /// <summary>The arrows left, by the player's own count of releases.</summary>
    public float gunClipControl { get; set; }

    public float firstSessionTime { get; set; }

    /// <summary>The footsteps' own volume.</summary>
    public float soundVolume { get; private set; }

    private static SceneNode AimPivot => FPSController.fpsController.FPSmain;

    private Animator Animator => animationController.animAll;

    /// <summary>Forgets whatever the last level left unfinished.</summary>
    public void BeginLevel()
    {
        StopRoutines();
        EndAim();
        (playerState, dead, lookTarget, Node.Rotation) = (PlayerState.Walk, false, null, Quaternion.Identity);
        characterControl.Active = false;
        animationController.triggerState = null;
        PutArrowAway();
        ResetBody();
        (CameraManager.Instance.canSlowMotion, CameraManager.Instance.activeBullet) = (true, null);
    }

    protected override void OnCreated()
    {
        paths = PathController.pathController;
        characterControl.Active = true;
    }

    protected override void OnEnabled()
    {
        gunClipControl = PlayerData.GunAmmo;
        Animator.Enabled = true;
    }

    protected override void OnFirstFrame()
    {
        AudioManager.Instance.Register(Footsteps);
        soundVolume = Footsteps.Volume;
        Guarded.Try(() => RagdollBodiesIsKinematic(true), "RagdollBodiesNFCrash");
    }

    protected override void OnFrame()
    {
        ReadTouch();
        if (Footsteps.IsPlaying && !playerPath.IsMoving)
        {
            Footsteps.Stop();
        }
    }

    private void ResetBody()
    {
        AimPivot.LocalPosition = Vector3.Zero;
        tpsCharacter.ResetLocalPose();
        characterFBX.ResetLocalPose();
    }
}
