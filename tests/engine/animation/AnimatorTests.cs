/*
 * Checks the animator by what it does to a small tree of nodes: a top node that carries the
 * animator and an arm that its clips move by name. Each test builds a clip graph, lets the run
 * advance in fixed frames of 0.05 seconds, and compares positions, states or events with values
 * worked out by hand. The arm's resting place at x = 9 differs from the keyed values, so a pose
 * left over from a clip can be told from rest.
 */
namespace Quivren.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestRun _run = new() { FrameSeconds = 0.05f };
    private readonly SceneNode _top = new("Top");
    private readonly SceneNode _arm;

    public AnimatorTests() => _arm = _top.AddChild("Arm", new Vector3(9, 0, 0));

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Wave holds the arm at 1 and fades in over 0.4 seconds. Four frames are 0.2 seconds, half the
    /// fade, so the arm is midway between 9 and 1, at 5. After ten frames the fade is over and it
    /// is at 1. Once the one-second clip has run out, Rest follows, which does not key the arm, so
    /// it goes back to 9.
    /// </summary>
    [Fact]
    public void A_trigger_cross_fades_and_the_follow_on_state_returns_what_it_does_not_key_to_rest()
    {
        var animator = _top.Add(new Animator(new ClipGraph()
            .Add("Rest", new Clip(1))
            .Add(new ClipState("Wave", HeldAt(1)) { FadeSeconds = 0.4f, Then = "Rest" })));
        _run.Step();

        animator.Fire("Wave");
        _run.Step(4);
        Assert.Equal(5, _arm.LocalPosition.X, 0.01f);
        _run.Step(6);
        Assert.Equal(1, _arm.LocalPosition.X, 0.01f);
        _run.Pass(1);

        Assert.Equal(("Rest", 9), (animator.State.Name, _arm.LocalPosition.X));
    }

    /// <summary>
    /// In 2.2 seconds a looping clip of one second passes 0, 0.5, 1, 1.5 and 2, giving "ababa". At
    /// half speed its clock reaches only 1.1, giving "aba". With time stopped only the event at 0
    /// is heard, unless the animator runs on real time.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1, false, "ab")]
    [InlineData(true, 1, 1, false, "ababa")]
    [InlineData(true, 0.5f, 1, false, "aba")]
    [InlineData(true, 1, 0, false, "a")]
    [InlineData(true, 1, 0, true, "ababa")]
    public void Events_come_once_a_round_by_the_animators_own_clock(
        bool loops, float speed, float timeScale, bool real, string expected)
    {
        var graph = new ClipGraph { Numbers = { ["Speed"] = speed } }
            .Add(new ClipState("Go", new Clip(1) { Loops = loops }.Event(0, "a").Event(0.5f, "b")) { SpeedBy = "Speed" });
        var animator = _top.Add(new Animator(graph) { OnRealTime = real });
        string heard = "";
        animator.On("a", () => heard += "a");
        animator.On("b", () => heard += "b");
        Time.Scale = timeScale;

        _run.Pass(2.2f);

        Assert.Equal(expected, heard);
    }

    /// <summary>
    /// Both the trigger and the flag lead to Draw, so the state's name alone would not reveal a
    /// restart. The progress does: ten frames are 0.5 seconds, half of the clip, and have to be
    /// kept.
    /// </summary>
    [Fact]
    public void A_barred_trigger_and_an_unchanged_flag_do_not_start_a_state_over()
    {
        var animator = _top.Add(new Animator(new ClipGraph()
            .Add("Rest", new Clip(1))
            .Add(new ClipState("Draw", new Clip(1)) { Tag = "Aim" })
            .Trigger("Shoot", "Draw", unlessTagged: "Aim")
            .Flag("armed", true, "Draw")));
        animator.SetFlag("armed", true);
        _run.Step(10);

        animator.Fire("Shoot");
        animator.SetFlag("armed", true);

        Assert.Equal("Draw", animator.State.Name);
        Assert.Equal(0.5f, animator.Progress, 0.01f);
    }

    /// <summary>
    /// Between two clips the result is mixed in proportion: 1.5 lies midway between 10 and 20.
    /// Numbers beyond the ends take the nearest clip, so -1 gives 0 and 7 gives 20.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1.5f, 15)]
    [InlineData(7, 20)]
    public void A_blend_follows_its_number(float number, float expected)
    {
        var state = new ClipState("Mix", "Value", (0, HeldAt(0)), (1, HeldAt(10)), (2, HeldAt(20)));
        _top.Add(new Animator(new ClipGraph().Add(state))).SetNumber("Value", number);

        _run.Step();

        Assert.Equal(expected, _arm.LocalPosition.X, 0.01f);
    }

    /// <summary>
    /// The clip lasts one second and does not loop, so two seconds carry the node by its travel
    /// once, to -2 and not to -4.
    /// </summary>
    [Theory]
    [InlineData(true, -2)]
    [InlineData(false, 0)]
    public void Root_motion_carries_the_node_only_when_it_is_on(bool on, float expected)
    {
        _top.Add(new Animator(new ClipGraph().Add("Fall", new Clip(1) { Travel = new Vector3(0, 0, -2) })) { RootMotion = on });

        _run.Pass(2);

        Assert.Equal(expected, _top.LocalPosition.Z, 0.01f);
    }

    [Fact]
    public void Constraints_aim_and_reach_over_the_pose_without_allocating()
    {
        var sight = _arm.AddChild("Sight", new Vector3(0, 0.5f, 0.3f));
        // Each of the two limbs is about 1.005 long and the handle lies about 1.22 from the
        // shoulder, so the hand can reach it with a bent elbow.
        var hand = _arm.AddChild("Upper").AddChild("Lower", new Vector3(0, -1, 0.1f)).AddChild("Hand", new Vector3(0, -1, -0.1f));
        var mark = new SceneNode("Mark") { Position = new Vector3(20, 6, 30) };
        var handle = new SceneNode("Handle") { Position = new Vector3(10, -0.5f, 0.5f) };
        var sway = new Clip(1) { Loops = true }.Turn("Arm", (0, new(0, -20, 0)), (0.5f, new(0, 20, 0)), (1, new(0, -20, 0)));
        var animator = _top.Add(new Animator(new ClipGraph().Add("Sway", sway)));
        // The aim comes first because turning the arm moves the hand below it; the reach then
        // corrects the hand for the final turn.
        animator.Constraints.Add(_arm.Add(new AimConstraint { Pointer = sight, Target = mark }));
        animator.Constraints.Add(hand.Add(new ReachConstraint { Target = handle }));
        // Lets first-time allocations happen before the measurement starts.
        _run.Pass(0.6f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Called directly, so that only the animator's own work is measured and not a whole frame
        // of the run.
        animator.Advance(0.1f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(sight.Forward.AngleTo(mark.Position - sight.Position), 0, 0.1f);
        Assert.InRange(Vector3.Distance(hand.Position, handle.Position), 0, 0.01f);
    }

    /// <summary>
    /// A single key at the start holds for the whole clip, so the arm's local x stays the same at
    /// every moment.
    /// </summary>
    private static Clip HeldAt(float x) => new Clip(1).Move("Arm", (0, new Vector3(x, 0, 0)));
}
