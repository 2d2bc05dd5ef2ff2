/*
 * Checks who owns long-lived objects: singletons that are found in the scene or made on demand,
 * and pooled copies that are handed out, taken back and lost with their parents. The tests look at
 * identity with Assert.Same, because an equal but new object would mean that reuse had failed.
 */
namespace Quivren.Game.Tests;

public sealed class SingletonAndPoolTests
{
    [Fact]
    public void A_singleton_is_the_scenes_own_or_else_a_new_one_that_survives_a_load()
    {
        using var run = new TestRun();
        // The node is inactive, and Instance must find the component on it all the same.
        var placed = new SceneNode("Placed") { Active = false }.Add<WaitUtils>();
        var made = ObjectPool.Instance;
        Assert.Same(placed, WaitUtils.Instance);

        Scenes.Register("Other", _ => { });
        Scenes.LoadNow("Other");

        Assert.Equal("ObjectPool (singleton)", made.Node.Name);
        Assert.False(made.IsGone);
        Assert.Same(placed, WaitUtils.Instance);
    }

    [Fact]
    public void A_singleton_first_asked_for_after_its_end_is_not_made_again()
    {
        using var run = new TestRun();
        // The component is destroyed before anyone asks for the instance, so the request must give
        // null and a log line instead of a replacement.
        new SceneNode("Short-lived").Add<WaitUtils>().Node.DestroyNow();

        Assert.Null(WaitUtils.InstanceOrNull);
        Assert.True(run.Logged("[Singleton] Instance 'WaitUtils' already destroyed. Returning null."));
    }

    [Fact]
    public void The_pool_reuses_free_copies_in_order_and_outlives_copies_destroyed_with_their_parent()
    {
        using var run = new TestRun();
        var spark = new Template("Spark", _ => { });
        var pool = new SceneNode("Pool").Add(new ObjectPool { Pool = [new PoolSettings(spark, 2)] });
        var warm = pool.Node.Children.ToList();
        var level = new SceneNode("Level");

        // The pool holds two warm copies, so the third spawn has to make a new one. The second
        // copy gets no parent, which is why it outlives the level destroyed below.
        List<SceneNode> used = [spark.Spawn(level), spark.Spawn(Vector3.One, Quaternion.Identity), spark.Spawn(level)];
        Assert.Equal(warm, used[..2]);
        Assert.DoesNotContain(used[2], warm);

        level.DestroyNow();
        pool.Recycle(used[1], delay: 2);
        run.Pass(2.1f);
        Assert.Equal((false, Vector3.One), (used[1].Active, used[1].Position));
        // The free copy must still be handed out although the pool's other warm copy was destroyed
        // with the level.
        Assert.Same(used[1], spark.Spawn(parent: null));

        // Recycling a destroyed copy logs an error, which has to be expected beforehand.
        run.ExpectError("OBJECTPOOL");
        used[0].Recycle();
        Assert.True(run.Logged("OBJECTPOOL"));
    }

    [Fact]
    public void A_copy_placed_by_its_parent_alone_stands_where_its_template_does()
    {
        using var run = new TestRun();
        var (position, rotation) = (new Vector3(1, 2, 3), Quaternion.CreateFromYawPitchRoll(0.5f, 0, 0));
        var flag = new Template("Flag", node => node.SetPose(position, rotation));
        // The level is moved and turned so that a pose taken relative to it would differ from the
        // template's own, which is the one expected.
        var level = new SceneNode("Level") { Position = new Vector3(10, 0, 0), Rotation = Quaternion.CreateFromYawPitchRoll(1, 0, 0) };

        var first = flag.Spawn(level);
        // Going through the pool once shows that a reused copy gets its parent and pose anew.
        first.Recycle();
        var again = flag.Spawn(level);

        Assert.Same(first, again);
        Assert.Equal(level, again.Parent);
        Assert.True(Vector3.Distance(position, again.Position) < 1e-4f);
        Assert.True(Quaternion.Dot(rotation, again.Rotation) > 0.9999f);
    }
}
