/*
 * Checks component callbacks, templates, routines, scene loads, input and node poses. The tests
 * move a TestRun on by frames or by real seconds and read the static Scenes, Time, Input,
 * Preferences and Dice, which answer for the run made or stepped last. Diary writes down the
 * callbacks it gets, in order, for the tests to compare.
 */
namespace Quivren.Engine.Tests;

public sealed class LifeCycleTests
{
    [Fact]
    public void A_component_hears_its_life_in_order()
    {
        using var test = new TestRun { FrameSeconds = 0.021f };
        var node = new SceneNode("Node") { Active = false };
        var diary = node.Add<Diary>();
        test.Step();
        Assert.Empty(diary.Heard);

        node.Active = true;
        test.Step();
        // Destroy takes effect only at the end of the next frame, which is why step, frame and
        // late come once more before disabled.
        node.Destroy();
        Assert.False(diary.IsGone);
        test.Step();

        Assert.Equal(
            ["created", "enabled", "first", "step", "frame", "late", "step", "frame", "late", "disabled", "destroyed"], diary.Heard);
        Assert.False(diary.Exists() || node.Exists());
    }

    [Fact]
    public void A_template_is_whole_and_in_place_before_its_first_callback()
    {
        using var test = new TestRun();
        (int Children, Vector3 Position) seen = default;
        var template = new Template("Thing", node =>
        {
            // The child is added after the Diary, so a count of 1 shows that the callback waited
            // for the whole build.
            node.Add(new Diary { Created = () => seen = (node.Children.Count, node.Position) });
            node.AddChild("Added later");
        });

        // The position is meant in the world: under a parent at (1, 1, 1) the local one would be
        // (0, 1, 2).
        template.Create(new Vector3(1, 2, 3), Quaternion.Identity, new SceneNode("Parent") { LocalPosition = Vector3.One });

        Assert.Equal((1, new Vector3(1, 2, 3)), seen);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_others_still_run()
    {
        using var test = new TestRun();
        test.ExpectError("on purpose");
        var node = new SceneNode("Node");
        node.Add(new Diary { Frame = () => throw new InvalidOperationException("on purpose") });
        // On the same node and added after the one that throws, so an exception that got through
        // would silence it.
        var bystander = node.Add<Diary>();

        test.Step(2);

        Assert.True(test.Logged("on purpose"));
        Assert.Equal(2, bystander.Heard.Count(heard => heard == "frame"));
    }

    [Fact]
    public void A_routine_waits_on_its_own_clock_and_ends_with_its_node()
    {
        using var test = new TestRun();
        var host = new SceneNode("Node").Add<Diary>();
        List<string> calls = [];
        host.After(Wait.Seconds(1), () => calls.Add("game"));
        host.After(Wait.RealSeconds(1), () => calls.Add("real"));
        host.After(Wait.RealSeconds(3), () => calls.Add("too late"));

        Time.Scale = 0.5f;
        // 1.1 real seconds are 0.55 game seconds, so only the real wait of 1 is over; the next
        // second brings game time to 1.05.
        test.Pass(1.1f);
        Assert.Equal(["real"], calls);
        test.Pass(1);
        // Switching the node off ends the routine still waiting, and switching it on does not
        // revive it: 4.1 real seconds pass without the third call.
        host.Node.Active = false;
        host.Node.Active = true;
        test.Pass(2);

        Assert.Equal(["real", "game"], calls);
    }

    [Fact]
    public void A_load_can_be_held_and_replaces_all_but_what_is_kept()
    {
        using var test = new TestRun();
        Scenes.Register("First", root => root.AddChild("Old"));
        Scenes.Register("Second", root => root.AddChild("New").Tag = "New");
        Scenes.Register("Extra", root => root.AddChild("Extra").Tag = "Extra");
        test.Run.Launch("First");
        var old = Scenes.Active.Root.Children[0];
        var kept = new SceneNode("Kept");
        kept.KeepAcrossScenes();

        var load = Scenes.Load("Second");
        load.HoldActivation = true;
        test.Step(5);
        Assert.Equal((SceneLoad.ReadyProgress, false), (load.Progress, old.IsGone));
        load.HoldActivation = false;
        // An additive load joins the scene that is there, so Second stays the active one.
        Scenes.Load("Extra", additive: true);
        test.Step(2);

        Assert.True(old.IsGone && kept.Exists());
        Assert.Equal("Second", Scenes.Active.Name);
        Assert.All(["New", "Extra"], tag => Assert.NotNull(Scenes.FindTagged(tag)));
    }

    [Fact]
    public void Two_runs_side_by_side_share_nothing()
    {
        using var one = new TestRun();
        new SceneNode("Mine").Add<Diary>();
        Preferences.SetInt("coins", 5);
        Time.Scale = 0;
        float firstRoll = Dice.Play.Next();

        using var other = new TestRun();
        other.Pass(1);
        // An equal first roll shows that both runs start from the same seed and that the first
        // run's roll did not advance these dice.
        Assert.Equal((null, false, firstRoll), (Scenes.Find<Diary>(), Preferences.Has("coins"), Dice.Play.Next()));
        Assert.True(Time.Game > 0.9f);

        // Stepping the first run makes it current again, and its scale of 0 has kept its game time
        // at 0.
        one.Step();
        Assert.Equal((0, 5), (Time.Game, Preferences.GetInt("coins")));
    }

    [Fact]
    public void A_click_shorter_than_a_frame_is_seen_as_a_press_and_then_a_release()
    {
        using var test = new TestRun();
        test.Run.Input.MoveTo(new Vector2(10, 20));
        test.Run.Input.Press();
        test.Run.Input.Release();
        test.Run.Input.MoveTo(new Vector2(300, 300));

        test.Step();
        // All four inputs came before one frame. The press and the release get a frame each, and
        // the later move must not shift the pointer of either.
        Assert.Equal((true, new Vector2(10, 20)), (Input.Pressed, Input.Pointer));
        test.Step();
        Assert.Equal((true, new Vector2(10, 20)), (Input.Released, Input.Pointer));
    }

    [Theory]
    [InlineData(20, 135, 300)]
    [InlineData(300, 10, 45)]
    public void A_node_keeps_its_place_under_a_new_parent_and_its_angles_read_back(float x, float y, float z)
    {
        using var test = new TestRun();
        var parent = new SceneNode("Parent") { LocalPosition = new(3, 1, -2), LocalEuler = new(z, x, y), LocalScale = new(2) };
        var node = new SceneNode("Node") { LocalPosition = new(1, 2, 3), LocalEuler = new(x, y, z) };

        node.SetParent(parent);

        Assert.True(Vector3.Distance(new(1, 2, 3), node.Position) < 1e-4f);
        // Both X angles lie within 90 degrees of level, 300 being -60, so the rotation gives back
        // the same three angles, read from 0 to 360.
        Assert.True(Vector3.Distance(new(x, y, z), node.Rotation.ToEuler()) < 0.01f);
        Assert.True(Quaternion.LookAlong(node.Forward, node.Up).AngleTo(node.Rotation) < 0.01f);
    }

    private sealed class Diary : Component
    {
        public List<string> Heard { get; } = [];

        public Action? Created { get; init; }

        public Action? Frame { get; init; }

        protected override void OnCreated() => Note("created", Created);

        protected override void OnEnabled() => Note("enabled");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnPhysicsStep() => Note("step");

        protected override void OnFrame() => Note("frame", Frame);

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string what, Action? then = null)
        {
            // Written before the action runs, so a callback that throws is still recorded.
            Heard.Add(what);
            then?.Invoke();
        }
    }
}
