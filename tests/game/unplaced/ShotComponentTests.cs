/*
 * Exercises camera, arrow, enemy, recoil and ball components in small scenes built by hand. The
 * tests about shots take a TestRange with two enemies, the others a bare TestRun. Each builds its
 * nodes, lets frames pass, and reads the outcome from positions, active nodes or recorded calls.
 * Loose and AddFollowCamera build into the current scene, so a range must exist before they are
 * called.
 */
using Miscellaneous.Camera;
using Quivren.Content;

namespace Quivren.Game.Tests;

public class ShotComponentTests
{
    [Fact]
    public void The_older_follow_camera_rides_with_a_shot_and_comes_back_to_its_cover_view()
    {
        using var range = new TestRange(TestRange.Pair);
        var follow = AddFollowCamera();
        // The cameras need frames to run before one of them can be on air.
        range.Game.Step(2);
        Assert.True(follow.TPSFollowCamera.IsOnAir);

        // Far enough for the braking to end, near enough to land before the arrow is given up.
        var arrow = Loose(new Vector3(3, 1.3f, 8), TestRange.ChestOf(TestRange.Enemies[1]));

        follow.ShootFollowEventControl(true, arrow.Node, 2, "skipped", false, 30f, null, false, 1);
        // No frame has passed since the call, so the event itself must set both speeds.
        Assert.Equal((20, 0.2f), (follow._bulletSpeed, TestRange.Enemies[0].Get<EnemyAdvancedContoller>().AnimationSpeed));
        range.Game.PassUntil(() => follow._bulletSpeed < 5);
        // The views orbit at a radius of 2, so a camera that rides with the arrow is about 2 away
        // from it.
        Assert.InRange(Vector3.Distance(Camera.Main!.Node.Position, arrow.Node.Position), 1.9f, 2.1f);
        // An enemy fewer means that the arrow has landed; only then is the hit reported.
        range.Game.PassUntil(() => TestRange.Enemies.Count == 1);
        follow.ShootHitEventControl(true, true);
        Assert.True(follow.EnemyShowDead.IsOnAir);
        range.Game.Pass(2.2f);

        Assert.True(follow.CoverStopCamera.Node.Active);
        // The shot enemy has left the list, so index 0 is the survivor, and the cover view must
        // have moved to it.
        Assert.Equal(TestRange.Enemies[0].Position, follow.CoverStopCamera.Node.Position);
    }

    [Fact]
    public void The_older_follow_camera_skips_what_a_shot_event_leaves_out()
    {
        using var range = new TestRange(TestRange.Pair);
        var follow = AddFollowCamera();
        range.Game.Step(2);
        var arrow = Loose(new Vector3(3, 1.3f, 8), TestRange.ChestOf(TestRange.Enemies[1]));

        // Without an arrow there is nothing to follow: the speed stays 0 and the walking view
        // stays active.
        follow.ShootFollowEventControl(true, 2, 30f);
        Assert.Equal((0, true), (follow._bulletSpeed, follow.TPSFollowCamera.Node.Active));

        // With nothing but the arrow given, the half view takes over from the walking view and the
        // speed is 60.
        follow.ShootFollowEventControl(arrow.Node);
        Assert.Equal((60, true, false), (follow._bulletSpeed, follow.HalfFollowCamera.Node.Active, follow.TPSFollowCamera.Node.Active));
    }

    [Fact]
    public void An_arrow_under_gravity_finds_its_target_along_the_arc_and_tells_the_action_camera()
    {
        using var range = new TestRange(TestRange.Pair);
        var preset = new RecordingPreset();
        // Index 7 lies outside a list of one preset. It must end as 0, and the calls must still
        // reach that preset.
        var actionCamera = new SceneNode("Action camera").Add(new AsActionCamera { Presets = [preset], PresetIndex = 7 });
        // Aimed 0.66 above the chest, because gravity pulls the arrow down on its way.
        var arrow = Loose(new Vector3(3, 1.3f, 16), TestRange.ChestOf(TestRange.Enemies[1]) + (Vector3.Up * 0.66f));
        arrow.rigidBodyComp.UseGravity = true;

        // One frame after the release the target must already be locked, well before the hit.
        range.Game.Step();
        Assert.True(arrow.targetLocked?.IsUnder(TestRange.Enemies[1]));
        range.Game.PassUntil(() => TestRange.Enemies.Count == 1, 2);

        // Distinct keeps the order of first appearance, so repeated calls are allowed but the
        // sequence is still checked.
        Assert.Equal(["shot", "detected", "hit"], preset.Calls.Distinct());
        Assert.Equal(0, actionCamera.PresetIndex);
    }

    [Fact]
    public void An_arrow_sticks_in_a_plain_target_and_knows_the_scenes_wind()
    {
        using var range = new TestRange(TestRange.Pair);
        // The environment is in the scene before the arrow is loosed, and its wind must turn up in
        // the arrow's WindSpeed.
        new SceneNode("Weather").Add(new AsEnvironment { WindSpeed = Vector3.Right });
        var board = new SceneNode("Board") { Position = new Vector3(0, 2, 20) };
        board.Add(new BoxCollider { Size = Vector3.One });
        board.Add(new Hit_Normal { ParticleHit = new Template("Splinters", _ => { }) });

        var arrow = Loose(new Vector3(0, 2, 14), board.Position);
        range.Game.Pass(0.5f);

        Assert.Equal((board, Vector3.Right), (arrow.Node.Parent, arrow.WindSpeed));
        // The board is 1 thick around Z 20, so its near face, where the arrow must stop, is at
        // 19.5.
        Assert.Equal(19.5f, arrow.Node.Position.Z, 0.01f);
        Assert.NotNull(board.FindNode(AsBulletHiter.StuckEffect));
    }

    [Fact]
    public void An_enemys_bullet_strikes_what_is_on_its_line()
    {
        using var range = new TestRange(TestRange.Pair);
        var player = PlayerController.Instance.Node;
        var template = new Template("Bullet", node => node.Add(new EnemyBullet { BodyHitFX = new Template("Wound", _ => { }) }));
        var from = TestRange.ChestOf(player) + (Vector3.Right * 5);

        var bullet = template.Create(from, Quaternion.LookAlong(-Vector3.Right));
        // A single frame must do for the bullet to cross the five units, leave its wound effect
        // and be gone.
        range.Game.Step();

        Assert.True(bullet.IsGone);
        Assert.NotNull(Scenes.Active.Root.FindNode("Wound"));
    }

    [Fact]
    public void A_roaming_enemy_drops_to_the_ground_and_wanders_on_it()
    {
        using var run = new TestRun();
        // A box 2 high with its centre at -1 has its top at 0, which is the height the enemy must
        // end at after starting from 8.
        new SceneNode("Ground") { Position = Vector3.Down }.Add(new BoxCollider { Size = new Vector3(100, 2, 100) });
        var enemy = new SceneNode("Roamer") { Position = Vector3.Up * 8 }.Add(new Enemy { PatolDistance = 20, AiDelayMax = 2 });

        // Flat leaves the height out, so the fall alone cannot meet this condition; the enemy has
        // to walk more than 5 from the origin.
        run.PassUntil(() => enemy.Node.Position.Flat.Length() > 5, 60);

        Assert.True(enemy.isGrounded);
        Assert.Equal(0, enemy.Node.Position.Y, 0.01f);
    }

    [Fact]
    public void Recoil_kicks_the_model_back_and_settles()
    {
        using var run = new TestRun();
        var model = new SceneNode("Weapon");
        model.Add(new GunRecoil
        {
            RecoilPositionTranform = model,
            PositionDampTime = 20,
            Recoil = 5,
            RecoilKickBack = new Vector3(0.01f, 0.01f, -1),
        });

        // The static field is used before any frame has run, so adding the component must be
        // enough to set it.
        GunRecoil.recoil.Fire();
        run.Pass(0.1f);
        // The kick heads for the -1 of RecoilKickBack and must not overshoot it.
        Assert.InRange(model.LocalPosition.Z, -1, -0.4f);
        run.Pass(2);

        Assert.True(model.LocalPosition.Length() < 0.01f);
    }

    [Fact]
    public void The_thrown_ball_follows_the_predicted_markers()
    {
        using var run = new TestRun();
        new SceneNode("Bench").Add(new ProjectilePredictor { Sphere = Shapes.Box(Color.White, 1, 1, 1).ToMesh() });
        run.Step();

        run.Click(Vector2.Zero);
        run.Pass(2);

        var balls = Scenes.Active.Root.FindNode("MainScene")!.Children;
        // The first child is the thrown ball and the other 500 are its markers.
        Assert.Equal(501, balls.Count);
        Assert.True(balls[0].Position.Z > 25);
        Assert.Contains(balls.Skip(1), marker => Vector3.Distance(marker.Position, balls[0].Position) < 0.2f);
    }

    [Fact]
    public void A_locked_camera_keeps_its_height_and_the_brains_events_come_one_camera_at_a_time()
    {
        using var run = new TestRun();
        var brain = new SceneNode("Camera").Add<Camera>().Node.Add<CameraBrain>();
        var events = brain.Node.Add(new SimplifiedCameraBrainHelper
        {
            cameraBrain = brain,
            cameraBrainHelper = brain.Node.Add(new CameraBrainHelper { cameraBrain = brain }),
        });
        // The three handlers share one list, so the order between different events is checked too.
        List<string> heard = [];
        events.onCameraActivatedToEvent += camera => heard.Add($"to {camera?.Node}");
        events.onCameraActivatedFromEvent += camera => heard.Add($"from {camera?.Node}");
        events.onCameraBlendFromCompleteEvent += camera => heard.Add($"left {camera?.Node}");
        new SceneNode("Low").Add<VirtualCamera>();
        run.Step();

        new SceneNode("Locked").Add(new VirtualCamera { BlendInSeconds = 0.5f }).Node.Add<CustomLockCameraY>();
        // The blend takes 0.5 seconds; 0.7 lets it finish, without which "left Low" would not be
        // heard.
        run.Pass(0.7f);

        Assert.Equal(10, brain.Node.Position.Y);
        // Low is the first camera, so nothing is left behind when it comes on and no "from"
        // precedes it.
        Assert.Equal(["to Low", "to Locked", "from Low", "left Low"], heard);
    }

    /// <summary>
    /// Creates a default arrow at one point, turned towards the other; it flies only as the caller
    /// steps the run. From (0, 2, 14) to (0, 2, 20), for instance, it looks along (0, 0, 6).
    /// </summary>
    private static AsBullet Loose(Vector3 from, Vector3 at) =>
        Projectiles.Of(ArrowType.DefaultArrow).Create(from, Quaternion.LookAlong(at - from)).Get<AsBullet>();

    private static CameraFollow AddFollowCamera()
    {
        var rig = new SceneNode("Follow rig");
        VirtualCamera View(string name) => rig.AddChild(name).Add(new VirtualCamera { Mount = new OrbitMount { Radius = 2 } });
        var cover = rig.AddChild("Cover").Add<TargetGroup>();
        // The cover slot takes the group and not a camera, so its view is moved from the rig to
        // below the group and goes on and off with it.
        View("Cover view").Node.SetParent(cover.Node);
        return rig.Add(new CameraFollow
        {
            PlayerMainCamera = Camera.Main!,
            StartMenuCamera = View("Menu"),
            CoverStopCamera = cover,
            TPSFollowCamera = View("Walk"),
            FPSCamera = View("Aim"),
            FullFollowCamera = View("Full"),
            HalfFollowCamera = View("Half"),
            EnemyShowDead = View("Dead"),
        });
    }

    /// <summary>
    /// Notes the calls by name in the order they come, so that a test can check the sequence.
    /// </summary>
    private sealed class RecordingPreset : AsActionPreset
    {
        public List<string> Calls { get; } = [];

        public override void Shoot(SceneNode bullet) => Calls.Add("shot");

        public override void FirstDetected(AsBullet bullet, AsBulletHiter target, Vector3 point) => Calls.Add("detected");

        public override void TargetHited(AsBullet bullet, AsBulletHiter target, Vector3 point) => Calls.Add("hit");
    }
}
