using static Quivren.CameraManager;

namespace Quivren;

public sealed partial class AsBullet
{
    private const int RandomTracks = 5;
    private const float LookAheadDistance = 300;
    private const float HitCameraDistance = 8;
    private const float HitCameraStandOff = 9.8f;
    private const float StandOffPerRadius = 3.8f;
    private const float ClearOfArcher = 4;
    private const float AnchorDistance = 30;
    private const float AnchorSeconds = 5;
    private const float AnchorMoveSeconds = 2;
    private const float FlyOnSeconds = 1.2f;
    private const float NearMissRadius = 20;
    private const float GivenUpSeconds = 2;

    private static readonly Vector3 AnchorMove = new(0, 30, -100);

    private bool _givenUp;

    /// <summary>The tracks round the arrow that the camera of the level-ending shot can take.</summary>
    public IReadOnlyList<CameraTrack> smoothCameraPaths { get; init; } = [];

    public CameraTrack? dollyPath { get; private set; }

    public string bazookaHitString { get; private set; } = nameof(Cover.BazookaHitCam.Random);

    /// <summary>The hit camera has been asked for.</summary>
    public bool bazookaHitted { get; private set; }

    /// <summary>When there was last any hope of a hit.</summary>
    public float timeCount { get; private set; }

    /// <summary>What its hit is going to set off, if anything: its target's, or else its own.</summary>
    public Spectacle? Spectacle { get; private set; }

    public static IEnumerable<Wait> MoveAndRotateFollow(SceneNode follow, Vector3 targetPosition, float moveTime)
    {
        var start = follow.Position;
        for (float passed = 0; passed < moveTime; passed += Time.Delta)
        {
            follow.Position = Vector3.Lerp(start, targetPosition, passed / moveTime);
            yield return Wait.NextFrame;
        }

        follow.Position = targetPosition;
    }

    /// <summary>Takes the track of that number, counted from 1, or with 0 any.</summary>
    public void setDollyPath(int index) =>
        dollyPath = smoothCameraPaths.ElementAtOrDefault(index == 0 ? Dice.Looks.Whole(0, RandomTracks) : index - 1);

    /// <summary>How far from the hit a camera sees all of it without having the archer in the way.</summary>
    public float StandOff(float least) => Spectacle is not null && MarkedPoint is { } point
        ? MathF.Max(least, MathF.Min(Spectacle.Radius * StandOffPerRadius, Vector3.Distance(pointShoot, point) - ClearOfArcher))
        : least;

    private void ChooseHitCamera()
    {
        bazookaHitString = PlayerController.Instance.bazookaHitString;
        if (bazookaHitString == nameof(Cover.BazookaHitCam.Random))
        {
            bazookaHitString = Dice.Looks.Pick([nameof(Cover.BazookaHitCam.Open), nameof(Cover.BazookaHitCam.Close)]);
        }
    }

    private void OpenHitCameraNearTarget()
    {
        if (!bazookaHitted && EnemyManager.Instance.enemyList.Count > 0
            && CameraManager.Instance.currentGameState == GameState.BulletFollow1
            && Physics.Raycast(new Ray(Node.Position, Node.Forward), HitCameraDistance, out var ahead, Layers.Shootable))
        {
            OpenHitCamera(ahead);
        }
    }

    private void OpenHitCamera(RayHit ahead)
    {
        bazookaHitted = true;
        var follow = new SceneNode("FollowObject");
        follow.SetPose(ahead.Point - (Node.Forward * AnchorDistance), Node.Rotation);
        follow.Destroy(AnchorSeconds);

        // Under what is about to be hit, so that the camera stays with a target that is on the move.
        var lookat = new SceneNode("LookAtObject", ahead.Node.Tag == Tags.Human ? ahead.Node : null) { Position = ahead.Point };
        lookat.Destroy(AnchorSeconds);

        var director = CameraManager.Instance;
        director.SetGameState(GameState.BazookaHitCam, () =>
        {
            director.activeCamera?.Follow = follow;
            director.activeCamera?.LookAt = lookat;
            (director.activeCamera?.Mount as OrbitMount)?.Radius = StandOff(least: HitCameraStandOff);
            Start(MoveAndRotateFollow(follow, follow.ToWorld(AnchorMove), AnchorMoveSeconds));
        });
    }

    private void GiveUpIfLost()
    {
        if (_givenUp || Time.Real - timeCount <= FlyOnSeconds || rigidBodyComp.Kinematic)
        {
            return;
        }

        if (IsGuided || IsWorthWatching())
        {
            timeCount = Time.Real;
            return;
        }

        _givenUp = true;
        EnemyManager.Instance.Each<EnemyAdvancedContoller>(static enemy =>
        {
            enemy.Mover?.ChangeSpeed(1);
            enemy.AnimSpeed(1);
        });
        FPSController.fpsController.FpsControllerReset();
        Node.Destroy(GivenUpSeconds);
    }

    private bool IsWorthWatching()
    {
        var state = CameraManager.Instance.currentGameState;
        bool nearsSomething = state is GameState.BulletFollow1 or GameState.BulletFollow2
            && Physics.SphereCast(new Ray(Node.Position, Node.Forward), NearMissRadius, LookAheadDistance, out _, Layers.Shootable);
        return nearsSomething
            || (state == GameState.BulletFollow1 && Scenes.Find<EnemyAdvancedContoller>()?.enemySpawner?.isFollow == true);
    }
}
