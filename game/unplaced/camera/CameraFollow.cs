/*
 * Switches between virtual cameras by turning their nodes on and off, with ShowOnly closing the
 * rest before it opens one. TpsCamOpen and CoverStopCamEffect are routines that wait before they
 * switch, so they test the situation again after the wait. Closed then sets the player's gun
 * control from the view that is on air. Each frame also zooms the first-person view and brings the
 * time scale back to 1 after DoSlowMotion.
 */
using Behaviours.Tutorial;

namespace Miscellaneous.Camera;

/// <summary>The camera director's forerunner: it switches its own virtual cameras, and has a slow motion of its own.</summary>
public sealed partial class CameraFollow : CorvaneGames.Kestrine.Singletons.SingletonBehaviour<CameraFollow>
{
    private const float OpenView = 60;
    private const float OnTargetView = 50;
    private const float ZoomSeconds = 0.5f;
    private const float WalkDampingSeconds = 4;
    private const float CoverFramingSeconds = 5;

    /// <summary>
    /// The spring's speed, carried from one frame to the next so that the zoom stays smooth when
    /// its goal changes midway.
    /// </summary>
    private float _blendVelocity;

    public required Quivren.Engine.Camera PlayerMainCamera { get; init; }

    public required VirtualCamera StartMenuCamera { get; init; }

    /// <summary>The group of the cover view. That view's virtual camera lies under its node.</summary>
    public required TargetGroup CoverStopCamera { get; init; }

    public required VirtualCamera TPSFollowCamera { get; init; }

    public required VirtualCamera FPSCamera { get; init; }

    public required VirtualCamera FullFollowCamera { get; init; }

    public required VirtualCamera HalfFollowCamera { get; init; }

    public required VirtualCamera EnemyShowDead { get; init; }

    /// <summary>For the scene to set when it has seen enough of the arrow.</summary>
    public bool followEnd { get; set; }

    public bool SlowMotion { get; private set; }

    public float slowDownFactor { get; init; } = 0.05f;

    /// <summary>Real seconds from a standstill back to full speed.</summary>
    public float slowDownFLength { get; init; } = 3;

    private static PlayerController Player => PlayerController.Instance;

    private static List<SceneNode> Enemies => EnemyManager.Instance.enemyList;

    /// <summary>
    /// Also drops the targets of the arrow and death views, so a caller must set Follow and LookAt
    /// after this, not before.
    /// </summary>
    public void CloseVirtualCams()
    {
        Component[] views =
            [StartMenuCamera, FPSCamera, EnemyShowDead, FullFollowCamera, HalfFollowCamera, CoverStopCamera, TPSFollowCamera];
        Array.ForEach(views, static view => view.Node.Active = false);
        FPSCamera.FieldOfView = OpenView;
        Array.ForEach([FullFollowCamera, HalfFollowCamera, EnemyShowDead], LetGo);
    }

    public void StartCamEffect() => ShowOnly(StartMenuCamera);

    public void FpsCamEffect() => ShowOnly(FPSCamera);

    /// <summary>
    /// Closes no other view, unlike ShowOnly, so the death view is switched on beside whatever is
    /// already up.
    /// </summary>
    public void ShowEnemyDead(SceneNode? t) => (EnemyShowDead.Node.Active, EnemyShowDead.LookAt) = (true, t);

    /// <summary>
    /// Passing false does nothing: slow motion ends only when OnFrame has brought the time scale
    /// back to 1.
    /// </summary>
    public void DoSlowMotion(bool slowState)
    {
        if (slowState)
        {
            SlowMotion = true;
            SlowMotionManager.SetTimeScale(slowDownFactor);
        }
    }

    /// <summary>To be called when a blend has ended: the view that is on air says whether the player may shoot.</summary>
    public void Closed()
    {
        // The order decides when several views are on air at once: first person wins over cover,
        // and cover over the follow views. With none of them on air, gun control stays as it was.
        if (FPSCamera.IsOnAir)
        {
            Player.isGunControl = true;
            Player.shotState |= ShotState.FpsisReady;
            Player.animationController.Trigger("Fps");
        }
        else if (CoverStopCamera.Node.FindBelow<VirtualCamera>() is { IsOnAir: true })
        {
            Player.isGunControl = true;
        }
        else if (FullFollowCamera.IsOnAir || HalfFollowCamera.IsOnAir || TPSFollowCamera.IsOnAir)
        {
            Player.isGunControl = false;
        }
    }

    /// <summary>
    /// Goes behind the walking player after <paramref name="time"/> game seconds, unless the cover view is up by then.
    /// </summary>
    public IEnumerable<Wait> TpsCamOpen(float time, SceneNode? FirstlookAt, SceneNode? Firstfollow, bool firstCover)
    {
        PlayerMainCamera.Enabled = true;
        LoseIfOutOfArrows();
        (TPSFollowCamera.Mount as FollowMount)?.Damping = new Vector3(firstCover ? 0 : WalkDampingSeconds);
        (TPSFollowCamera.LookAt, TPSFollowCamera.Follow) = (FirstlookAt ?? Player.Node, Firstfollow ?? Player.Node);
        yield return Wait.Seconds(time);

        // Tested after the wait, because a cover routine may have opened its view in the meantime.
        if (!CoverStopCamera.Node.Active)
        {
            ShowOnly(GameManager.Instance.firstSession ? StartMenuCamera : TPSFollowCamera);
        }
    }

    /// <summary>Goes to the cover view after <paramref name="time"/> game seconds; exactly 1 means once the shot is over.</summary>
    public IEnumerable<Wait> CoverStopCamEffect(float time)
    {
        LoseIfOutOfArrows();
        PaceEnemies(1);
        // With 1, a shot must have set followEnd and the finger must be lifted, and then one real
        // second passes, which slow motion can't stretch. Any other value, such as 0.5, is simply
        // waited out in game time.
        if (time == 1)
        {
            yield return Wait.Until(() => followEnd && !Player.characterControl.Get<FPSInputController>().touchHold);
        }

        yield return time == 1 ? Wait.RealSeconds(1) : Wait.Seconds(time);
        // The last enemy may have gone during the wait; then the view stays as it is.
        if (Enemies.Count > 0)
        {
            Player.tpsCharacter.ResetLocalPose();
            Player.characterFBX.ResetLocalPose();
            ShowOnly(CoverStopCamera);
            FrameCover([Player.Node, Enemies[0]], lastWeight: 1);
        }

        yield return Wait.Seconds(CoverFramingSeconds);
        // The members are copied into a new list before FrameCover clears the group. All of them
        // end with weight 0, including the enemy that had 1.
        FrameCover([.. CoverStopCamera.Members.Select(static member => member.Target)], lastWeight: 0);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PlayerMainCamera.Enabled = false;
        CloseVirtualCams();
        Start(TpsCamOpen(0, null, null, firstCover: true));
    }

    protected override void OnFrame()
    {
        if (FPSCamera.IsOnAir)
        {
            bool onTarget = Gun.gun.CrosshairTarget();
            Reticle.Current?.CrosshairControl(onTarget);
            float view = onTarget ? OnTargetView : OpenView;
            FPSCamera.FieldOfView = Maths.Spring(FPSCamera.FieldOfView, view, ref _blendVelocity, ZoomSeconds, Time.Delta);
        }

        if (SlowMotion)
        {
            // Counts real time, since game time is itself slowed. From a scale of 0.05 and with a
            // length of 3, the way back takes 0.95 × 3 = 2.85 real seconds.
            Time.Scale = Maths.Clamp01(Time.Scale + (Time.RealDelta / slowDownFLength));
            SlowMotion = Time.Scale < 1;
        }

        // Repeats each frame while the arrow view is on air, until the tutorial reports allClosed
        // or is no longer unfinished.
        if (FullFollowCamera.IsOnAir && QuivrenTutorialBehaviour.Unfinished is { allClosed: false } tutorial)
        {
            tutorial.Initialize();
        }
    }

    private static void LetGo(VirtualCamera camera) => camera.Follow = camera.LookAt = null;

    private static void PaceEnemies(float speed) => EnemyManager.Instance.Each<splineMove>(mover => mover.ChangeSpeed(speed));

    private static void LoseIfOutOfArrows()
    {
        if (Player.gunClipControl <= 0 && Enemies.Count > 0)
        {
            GameManager.Instance.LoseLevel(LossCause.OutOfArrows);
        }
    }

    /// <summary>
    /// Only the last target gets lastWeight and the others get 0, so with the player and an enemy
    /// the enemy alone counts. An empty list just clears the group.
    /// </summary>
    private void FrameCover(List<SceneNode> targets, float lastWeight)
    {
        CoverStopCamera.Clear();
        targets.ForEach(target => CoverStopCamera.Add(target, target == targets[^1] ? lastWeight : 0, radius: 0));
    }

    private void ShowOnly(Component view)
    {
        CloseVirtualCams();
        view.Node.Active = true;
    }
}
