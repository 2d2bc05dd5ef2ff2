/*
 * Shoots arrows in the running game and compares what the player is shown before the release with
 * what the arrow then hits. Most tests build a TestRange, raise the bow, aim and release through
 * its Archer, and read the outcome from statics such as Gun.gun, CameraManager.Instance and
 * Reticle.Current. The barrier tests share the helpers at the end, which lower the aim step by
 * step and cast thin lines from the bow. The others cover short clicks, lost focus, slow motion,
 * bonuses, armour, alarms and allies.
 */
using Quivren.Content;
using Quivren.Engine.UI;
using Quivren.Playtest;
using static Quivren.CameraManager;

namespace Quivren.Game.Tests;

public class ShootingTests
{
    /// <summary>
    /// The aim is lowered by at most 40 steps of 0.02, which is 0.8 metres at the target; the limit
    /// keeps a search that finds nothing from running on.
    /// </summary>
    private const int LowestSteps = 40;
    private const float OneStep = 0.02f;
    private const float StandingStill = 0.001f;

    [Theory]
    [InlineData("Default", ArrowType.DefaultArrow)]
    [InlineData("Explosive", ArrowType.ExplosiveArrow)]
    [InlineData("Piercing", ArrowType.PiercingArrow)]
    [InlineData("Fire", ArrowType.FireArrow)]
    [InlineData("Stealth", ArrowType.StealthArrow)]
    public void The_equipped_arrow_is_shot_and_the_player_can_soon_aim_again_whatever_it_hits(string arrow, ArrowType type)
    {
        // The two men stand more than 24 metres apart, so that even an explosive or burning arrow
        // at the first leaves the second alive, as the count at the end demands.
        using var range = new TestRange("stops: [{enemies: [{at: [-12, 0, 40]}, {at: [12, 0, 44]}]}]", arrow);
        var first = TestRange.Enemies[0];

        foreach (var point in new[] { TestRange.Sky, new Vector3(0, 0, 18), TestRange.ChestOf(first) })
        {
            range.Archer.ShootAt(point);
            // The arrow and the view are read before AwaitTurn, while the shot is still being
            // followed.
            Assert.Equal(type, CameraManager.Instance.activeBullet?.arrowType);
            Assert.Equal(GameState.BulletFollow2, TestRange.View);
            Assert.True(range.Archer.AwaitTurn());
        }

        Assert.DoesNotContain(first, TestRange.Enemies);
        Assert.Single(TestRange.Enemies);
        // The lower bound makes sure that a wait was measured at all, as a value left at zero
        // would pass the upper one.
        Assert.InRange(range.Archer.LongestWait, 1, LevelReport.MostSecondsBetweenShots);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(48)]
    [InlineData(144)]
    public void The_arrow_lands_on_the_spot_that_was_in_the_middle_of_the_view_though_it_moves_on(int framesPerSecond)
    {
        using var range = new TestRange("""
            stops: [{enemies: [{at: [-5, 0, 42], rides: truck}, {at: [8, 0, 28]}]}]
            vehicles: [{vehicle: Truck, id: truck, at: [-9, 0, 42], route: [[9, 0, 42]], speed: 5}]
            """);
        range.Game.FrameSeconds = 1f / framesPerSecond;
        var rider = TestRange.Enemies[0];
        // The truck's route runs from X = -9 to 9. Waiting for -8 first finds the rider near its
        // start, so that passing -5 afterwards means he is being driven along.
        range.Game.PassUntil(() => rider.Position.X < -8);
        range.Game.PassUntil(() => rider.Position.X > -5);
        range.Archer.RaiseBow();
        range.Archer.AimAtEnemy();
        // The ray through the middle of the view is cast before the release, because it records
        // what the player saw at that moment; the arrow is compared with this and not with a later
        // view.
        Physics.Raycast(Camera.Main!.RayThroughViewport(new Vector2(0.5f)), 100, out var seen, Layers.Shootable);
        var stoodAt = rider.Position;

        range.Archer.Release();
        var arrow = CameraManager.Instance.activeBullet!;
        range.Game.PassUntil(() => !arrow.IsInFlight);

        Assert.True(seen.Node.IsUnder(rider));
        Assert.Same(seen.Collider, arrow.hit.Collider);
        // Without this the test could pass on a target that stood still. At a speed of 5, one
        // metre takes a fifth of a second.
        Assert.True(Vector3.Distance(stoodAt, rider.Position) > 1);
    }

    [Theory]
    [InlineData("logs_stand", 1.6f)]
    [InlineData("logs_crouch, posture: Crouching", 1.15f)]
    [InlineData("sandbags_prone, posture: Prone", 0.6f)]
    public void The_arrow_leaves_the_bow_from_each_stance_for_the_head_under_the_reticle(string cover, float eyeHeight)
    {
        using var range = new TestRange(TestRange.Pair, cover: cover);
        var head = TestRange.Part(TestRange.Enemies[0], Bone.Head);
        range.Archer.RaiseBow();
        range.Archer.AimAt(head.WorldCenter);
        Physics.Raycast(Camera.Main!.RayThroughViewport(new Vector2(0.5f)), 100, out var seen, Layers.Shootable);
        // The bow's place is taken while it is still drawn, to be compared with the point the
        // arrow starts from.
        var bow = PlayerController.Instance.playerWeaponSkin!.Node.Position;

        range.Archer.Release();
        var arrow = CameraManager.Instance.activeBullet!;
        range.Game.PassUntil(() => !arrow.IsInFlight);

        // The grip is held a little below the eye, and the arrow passes it a few centimetres off.
        Assert.InRange(Vector3.Distance(arrow.pointShoot, bow), 0, 0.1f);
        // The height is measured from the player's own node, so a standing archer, with an eye
        // height of 1.6, must shoot from between 1.4 and 1.7.
        Assert.InRange(arrow.pointShoot.Y - PlayerController.Instance.Node.Position.Y, eyeHeight - 0.2f, eyeHeight + 0.1f);
        // The first check proves that the head was under the reticle, the second that the arrow
        // reached that same collider; either alone would let the two drift apart.
        Assert.Same(head, seen.Collider);
        Assert.Same(head, arrow.hit.Collider);
    }

    [Fact]
    public void What_the_arrow_meets_with_its_thickness_gives_the_reticle_its_colour_and_is_hit()
    {
        using var range = new TestRange("stops: [{enemies: [{at: [0, 0, 34]}]}]\nprops: [{prop: Barrier, at: [0, 0, 22]}]");
        var enemy = TestRange.Enemies[0];

        // The aim ends where a thin line from the bow just clears the planks, so only the arrow's
        // thickness can touch them. The reticle must therefore show a trap although the enemy is
        // in line.
        var planks = AimJustOverBarrier(range.Archer, enemy, TestRange.Part(enemy, Bone.Head).WorldCenter);

        var reticle = Reticle.Current!;
        Assert.Equal((ReticleFocus.Trap, true), (reticle.Focus, reticle.IsOnTarget));
        // The dot's colour is checked apart from the focus, since the right focus could still be
        // drawn in the wrong colour.
        Assert.NotEqual(reticle.Colors[ReticleFocus.Enemy], reticle.Dot.Color);
        Assert.Contains(ShotHits(range.Archer, range.Game), planks);
    }

    // The arrow's line passes a little less, or a little more, than its half-thickness over the top plank as drawn. The enemy
    // stands off the middle, so that the line crosses the middle of a plank and not the post between two.
    [Theory]
    [InlineData(-0.02f, false)]
    [InlineData(0.02f, true)]
    public void The_barrier_stops_the_arrow_only_where_its_thickness_meets_a_plank_as_drawn(float pastThickness, bool clears)
    {
        using var range = new TestRange("stops: [{enemies: [{at: [1.6, 0, 34]}]}]\nprops: [{prop: Barrier, at: [0, 0, 22]}]");
        var enemy = TestRange.Enemies[0];
        var planks = Scenes.FindAll<Hit_Barrier>().ConvertAll(static plank => plank.Node);

        range.Archer.RaiseBow();
        var spot = TestRange.Part(enemy, Bone.Head).WorldCenter;
        // The height at which the arrow's middle should pass over the plank: its radius less 0.02,
        // where it must strike, or its radius plus 0.02, where it must clear.
        float wanted = AsBullet.Radius + pastThickness;
        // The aim sinks until the line is no higher than wanted. The barrier is about halfway to
        // the enemy, so a step of 0.02 at his head lowers the line there by about 0.01.
        for (int step = 0; step < LowestSteps; step++, spot -= Vector3.Up * OneStep)
        {
            range.Archer.AimAt(spot);
            if (OverDrawnPlanks(planks, Gun.gun.shotPoint) <= wanted)
            {
                break;
            }
        }

        var reticle = Reticle.Current!;
        // The tolerance of one step lies on the lower side only. The clearing case thus stays at
        // or above the radius and the striking one at least 0.02 below it, and the two cannot
        // overlap.
        Assert.InRange(OverDrawnPlanks(planks, Gun.gun.shotPoint), wanted - OneStep, wanted);
        // The player's own line of sight reaches the enemy in both cases, so a trap shown by the
        // reticle can come only from the arrow's path.
        Assert.True(FirstOn(Gun.gun.SightLine)?.Node.IsUnder(enemy));
        Assert.Equal((clears ? ReticleFocus.Enemy : ReticleFocus.Trap, true), (reticle.Focus, reticle.IsOnTarget));
        var hit = ShotHits(range.Archer, range.Game);
        Assert.Equal((clears, !clears), (hit.Node.IsUnder(enemy), planks.Contains(hit.Node)));
    }

    // The eighth level: the pick-up, once it has drawn up, behind the barrier; both are traps to the reticle.
    [Fact]
    public void On_the_checkpoint_level_the_barrier_in_the_arrows_way_and_not_the_car_behind_it_is_sighted_and_hit()
    {
        using var game = TestGame.InLevel(new GameStart { Level = 8 });
        var archer = new Archer(game);
        archer.AwaitTurn();
        var car = Scenes.Find<Hit_Car>()!.Node;
        var was = Vector3.Zero;
        // Arguments are evaluated from left to right, so the old position is read before the new
        // one replaces it, and each check measures the movement since the last. The wait ends when
        // that is under a millimetre.
        game.PassUntil(() => Vector3.Distance(was, was = car.Position) < StandingStill);

        var planks = AimJustOverBarrier(archer, car, car.Position + new Vector3(0, 1.6f, 0));

        // What the gun reports as sighted is checked before the shot and what the arrow meets
        // after it; both must be a plank.
        Assert.Contains(Gun.gun.Sighted?.Collider, planks);
        Assert.Contains(ShotHits(archer, game), planks);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    [InlineData(0.4f)]
    public void A_click_too_short_for_the_draw_shoots_nothing_and_leaves_the_player_free(float seconds)
    {
        using var range = new TestRange(TestRange.Pair);
        range.Game.Run.Input.Press();
        // One step lets the game take in the press, so that even the case of 0 seconds is a press
        // followed by a release and not both at once.
        range.Game.Step();
        range.Game.Pass(seconds);
        Assert.True(Input.PointerCaptured);

        range.Game.Run.Input.Release();
        range.Game.Step(4);

        Assert.Equal((8, false, GameState.PlayerCover), (Gun.gun.Clip, Input.PointerCaptured, TestRange.View));
        // A proper shot straight afterwards must still fell one of the two men, which shows that
        // the aborted draw left nothing blocked.
        range.Shoot(TestRange.ChestOf(TestRange.Enemies[0]));
        Assert.Single(TestRange.Enemies);
    }

    [Fact]
    public void Losing_the_focus_lowers_the_bow_and_a_press_on_a_button_does_not_raise_it()
    {
        using var range = new TestRange(TestRange.Pair);
        range.Archer.RaiseBow();
        range.Game.Run.NotifyFocus(false);
        // The button is let go while the game has no focus. The clip of eight at the end shows
        // that this release shot nothing.
        range.Archer.Release();
        range.Game.Run.NotifyFocus(true);
        range.Archer.AwaitTurn();

        range.Game.Run.Input.MoveTo(UiProbe.PointOn(range.Game.Screen<TopBarViewModel>().view.settingsButton.Node)!.Value);
        // The press is held for a whole second on the button, longer than the short clicks tested
        // above, so a bow that answered to it would have time to rise.
        range.Game.Run.Input.Press();
        range.Game.Pass(1);

        Assert.Equal((8, false), (Gun.gun.Clip, PlayerController.Instance.IsAiming));
    }

    [Fact]
    public void Only_the_shot_that_ends_the_level_is_slowed_down()
    {
        using var range = new TestRange(TestRange.Pair);
        List<GameState> views = [];
        CameraManager.Instance.OnGameStateChangeAfter += views.Add;

        range.Shoot(TestRange.ChestOf(TestRange.Enemies[0]));
        // After the first kill Enemies[0] is the second man, and one metre to his right is a miss.
        // Neither a kill that leaves someone nor a miss may bring up the slow view.
        range.Shoot(TestRange.Enemies[0].Position + Vector3.Right);
        Assert.DoesNotContain(GameState.BulletFollow1, views);
        range.Archer.RaiseBow();
        range.Archer.AimAtEnemy();
        range.Archer.Release();
        // Time must already run at a twentieth of its speed directly after the release, before any
        // further step.
        Assert.Equal(0.05f, Time.Scale);
        range.Archer.AwaitTurn();

        // The list has gathered the views of all three shots, so only its last two belong to the
        // final one.
        Assert.Equal([GameState.BulletFollow1, GameState.BazookaHitCam], views[^2..]);
        Assert.True(TestRange.IsWon);
        range.Game.Walk.Until(range.Game.IsOpen<VictoryViewModel>);
        Assert.Equal((0, 100), (Time.Scale, range.Game.Screen<VictoryViewModel>().Model.HeadMoney.Value));
    }

    [Fact]
    public void One_arrow_goes_through_two_enemies_in_a_row_and_its_bonus_is_paid_with_the_spare_arrows()
    {
        using var range = new TestRange("stops: [{enemies: [{at: [0, 0, 30]}, {at: [-0.06, 0, 32]}]}]");
        var victory = range.Game.Screen<VictoryViewModel>();

        range.Shoot(TestRange.ChestOf(TestRange.Enemies[0]));
        Assert.True(TestRange.IsWon);
        range.Game.Walk.Until(range.Game.IsOpen<VictoryViewModel>);

        // 150 for the two in a row, and 300 for seven arrows left.
        Assert.Equal("+ 450", victory.view.oneShotTwoKillIndicator.Text);
        int total = victory.Model.EarnedMoney.Value;
        // The balance is read while the victory screen is still open, because the money is added
        // on the way to the map.
        int before = range.Game.Coins;
        range.Game.Walk.Until(() => UIManager.Instance.mapView.Node.Active);
        Assert.Equal(before + total, range.Game.Coins);
    }

    [Fact]
    public void The_bonus_of_two_in_a_row_in_a_level_given_up_is_not_paid_for_the_next_win()
    {
        // The third man stands six metres aside and keeps the level from being won, so the 150 for
        // the pair is earned but still unpaid when the player leaves.
        using var range = new TestRange("stops: [{enemies: [{at: [0, 0, 30]}, {at: [-0.06, 0, 32]}, {at: [6, 0, 30]}]}]");
        var victory = range.Game.Screen<VictoryViewModel>();
        range.Shoot(TestRange.ChestOf(TestRange.Enemies[0]));
        Assert.Equal(150, victory.Model.OneShotMoney.Value);

        range.Game.Press("Settings").Press("Map").Walk.UntilPlaying();
        range.Game.WinAtOnce().Walk.Until(range.Game.IsOpen<VictoryViewModel>);

        // If the 150 had been carried over, this would read 450.
        Assert.Equal("+ 300", victory.view.oneShotTwoKillIndicator.Text);
    }

    [Theory]
    [InlineData("Default", Bone.Chest, 2)]
    [InlineData("Default", Bone.Head, 2)]
    [InlineData("Piercing", Bone.Chest, 1)]
    public void Armour_costs_an_arrow_unless_it_is_pierced(string arrow, Bone bone, int shots)
    {
        using var range = new TestRange("stops: [{enemies: [{at: [0, 0, 26], type: Armoured}]}]", arrow);

        // The bound of three shots ends the loop if the armour never gives way; the count then
        // differs from the expected 1 or 2 and the test fails.
        while (!TestRange.IsWon && range.Archer.Shots < 3)
        {
            range.Game.Pass(2);
            range.Shoot(TestRange.Part(TestRange.Enemies[0], bone).WorldCenter);
        }

        Assert.Equal(shots, range.Archer.Shots);
    }

    [Theory]
    [InlineData("Default", true)]
    [InlineData("Stealth", false)]
    public void A_near_miss_raises_the_alarm_unless_the_arrow_is_silent(string arrow, bool alarmed)
    {
        using var range = new TestRange(TestRange.Pair, arrow);

        // The arrow comes down one metre beside the first man, yet both men must answer alike: on
        // fire after an ordinary arrow, unmoved by a stealth one.
        range.Shoot(TestRange.Enemies[0].Position + Vector3.Right);
        range.Game.Pass(4);

        Assert.All(
            TestRange.Enemies, enemy => Assert.Equal(alarmed, enemy.Get<EnemyAdvancedContoller>()._enemyState == EnemyStates.OnFire));
        Assert.Equal(alarmed, TopBarModel.Current.DamageEffect.Value);
    }

    [Fact]
    public void An_arrow_into_the_sky_bursts_without_touching_what_stands_at_the_origin()
    {
        using var range = new TestRange(TestRange.Pair + "\nprops: [{prop: Barrel, at: [3, 0, 1]}]");

        range.Shoot(TestRange.Sky);

        // The burst must have happened, or the empty list below would prove nothing. The barrel
        // stands about three metres from the origin, to be caught by a burst wrongly placed there.
        Assert.NotEmpty(GameManager.Instance.fxs);
        Assert.Empty(GameManager.Instance.explodedObj);
    }

    [Fact]
    public void A_freed_ally_sends_the_player_on_to_the_next_stop()
    {
        using var range = new TestRange(
            "stops: [{enemies: [{at: [-3, 0, 30]}], ally: {at: [-1, 0, 30]}}, {enemies: [{at: [8, 0, 42]}]}]", covers: 2);

        range.Shoot(TestRange.ChestOf(TestRange.Enemies[0]));

        // This is the second cover of the path that TestRange lays, so the player has walked all
        // the way by the time Shoot returns.
        Assert.Equal(new Vector3(8, 0, 20), PlayerController.Instance.Node.Position);
        Assert.True(range.Archer.WinLevel());
    }

    /// <summary>
    /// Aims lower and lower on the target, to the last spot at which a thin line from the bow still clears the top of the
    /// barrier in front of it. Answers the barrier's planks.
    /// </summary>
    private static List<Collider> AimJustOverBarrier(Archer archer, SceneNode target, Vector3 above)
    {
        var planks = Scenes.FindAll<Hit_Barrier>().ConvertAll(static plank => plank.Node.Get<Collider>());
        archer.RaiseBow();
        var spot = above;
        for (int step = 0; step < LowestSteps; step++)
        {
            // Tries one step lower than the spot held so far. If the line from the bow then meets
            // a plank, spot is left as it was, the last one that cleared.
            archer.AimAt(spot - (Vector3.Up * OneStep));
            if (FirstOn(Gun.gun.shotPoint) is { } met && planks.Contains(met.Collider))
            {
                break;
            }

            spot -= Vector3.Up * OneStep;
        }

        // The archer is still aiming at the spot that failed and must be turned back up to the one
        // that cleared.
        archer.AimAt(spot);
        Assert.True(FirstOn(Gun.gun.SightLine)?.Node.IsUnder(target));
        Assert.True(FirstOn(Gun.gun.shotPoint)?.Node.IsUnder(target));
        return planks;
    }

    private static Collider ShotHits(Archer archer, TestGame game)
    {
        archer.Release();
        // The arrow is held from the moment of release, so that its hit can be read once the
        // flight is over. The bow must have been raised beforehand.
        var arrow = CameraManager.Instance.activeBullet!;
        game.PassUntil(() => !arrow.IsInFlight);
        return arrow.hit.Collider;
    }

    /// <summary>
    /// How high the line along the node's forward axis passes over the planks as they are drawn, where it crosses them: over
    /// the top edge, as seen from the front, of the highest plank under it.
    /// </summary>
    private static float OverDrawnPlanks(List<SceneNode> planks, SceneNode line)
    {
        var drawn = planks.ConvertAll(static plank => plank.Get<MeshRenderer>().Mesh.Positions.Select(plank.ToWorld).ToList());
        var ray = new Ray(line.Position, line.Forward);
        float depth = drawn.SelectMany(static corners => corners).Average(static corner => corner.Z);
        // Follows the line to the planks' average depth: from Z = 10 to a depth of 22 with a
        // forward Z of 0.96, that is 12.5 metres along it.
        var across = ray.At((depth - ray.Origin.Z) / ray.Direction.Z);
        // With no plank under the line this stays as it is, and the height answered is positive
        // infinity, which never counts as low enough.
        float top = float.NegativeInfinity;
        foreach (var corners in drawn)
        {
            // A corner exactly at the crossing counts as left and the right ones lie strictly
            // beyond it, so the division below never meets zero.
            foreach (var left in corners.Where(corner => corner.X <= across.X))
            {
                foreach (var right in corners.Where(corner => corner.X > across.X))
                {
                    // Of the heights of all lines between a left and a right corner, the greatest
                    // is the top edge. Corners at (0, 1.0) and (2, 1.2) give 1.05 for a crossing
                    // at X = 0.5.
                    top = MathF.Max(top, float.Lerp(left.Y, right.Y, (across.X - left.X) / (right.X - left.X)));
                }
            }
        }

        return across.Y - top;
    }

    // A thin line along the node's forward axis, to the first thing that reacts to an arrow.
    private static RayHit? FirstOn(SceneNode line) => Physics.RaycastAll(new Ray(line.Position, line.Forward), 100, Layers.Shootable)
        .Where(static hit => hit.Node.Find<AsBulletHiter>() is not null).Cast<RayHit?>().FirstOrDefault();
}
