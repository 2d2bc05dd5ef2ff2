/*
 * Builds or picks an enemy on a TestRange of two, sets off an ability directly, and lets time pass
 * to see the effect. The first test follows a killed enemy from its swap for a corpse to the
 * corpse's removal; the second brackets the moment at which an enemy opens fire.
 */
namespace Quivren.Game.Tests;

/// <summary>What an enemy can do although no shipped template asks for it.</summary>
public sealed class UnusedEnemyAbilityTests
{
    [Fact]
    public void An_enemy_with_a_dead_body_model_is_swapped_for_it_and_counted_once()
    {
        using var range = new TestRange(TestRange.Pair);
        var corpse = new Template("Corpse", node =>
        {
            var torso = node.AddChild("Torso", Vector3.Up);
            torso.Add(new SphereCollider { Radius = 0.3f });
            // Kinematic in the template, but the corpse that replaces the enemy must have it
            // switched off, so that physics moves the body.
            torso.Add(new Body { Kinematic = true });
        });
        var enemy = new Template("Dummy", node =>
        {
            node.AddChild("Torso");
            // Stands for an arrow stuck in the enemy; it must be found on the corpse after the
            // swap.
            node.AddChild(AsBulletHiter.StuckEffect);
            node.Add(new DamageManager { deadbody = [corpse], DeadBodyLifeTime = 3 });
        }).Create(new Vector3(0, 0, 20), Quaternion.Identity);
        // An enemy made by hand is entered in the list by hand. It makes three, and its death must
        // bring the count back to two.
        TestRange.Enemies.Add(enemy);

        enemy.Get<DamageManager>().ApplyDamage(100, Vector3.UnitZ, enemy.Children[0], 10);
        range.Game.Pass(0.5f);

        var left = EnemyController.enemy?.Node.FindNode("Corpse");
        Assert.True(enemy.IsGone && left?.FindBelow<Body>() is { Kinematic: false });
        Assert.NotNull(left.FindNode(AsBulletHiter.StuckEffect));
        Assert.Equal((2, 1), (TestRange.Enemies.Count, EnemyController.enemy?.deadEnemyCount));
        // With the half second before, 3.5 seconds have passed, more than the corpse's lifetime of
        // 3.
        range.Game.Pass(3);
        Assert.True(left.IsGone);
    }

    [Fact]
    public void An_enemy_set_to_shoot_by_itself_opens_fire_after_fifteen_seconds()
    {
        using var range = new TestRange(TestRange.Pair);
        var enemy = TestRange.Enemies[0].Get<EnemyAdvancedContoller>();

        enemy.AutoShotControl();
        range.Game.Pass(14);
        Assert.NotEqual(EnemyStates.OnFire, enemy._enemyState);
        // 18 seconds in all, so the change must fall between the 14th and the 18th.
        range.Game.Pass(4);

        Assert.True(enemy._enemyState == EnemyStates.OnFire && TopBarModel.Current.DamageEffect.Value);
    }
}
