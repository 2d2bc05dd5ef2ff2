/*
 * Builds the graph of everything the archer can do. Graph starts a new one and hands it to
 * AddGaits, AddShooting, AddLeaps and AddClimbing in turn, then adds his death. The resting poses
 * declared here are shared with the shooting and acrobatic clips, which start from them or return
 * to them, so a change to one shows in many states. The states that others lead on to, such as
 * Idle, Walk, Run and the three cover states, are added by AddGaits.
 */
using static Quivren.Content.Posing;

namespace Quivren.Content;

/// <summary>The archer's states. Each of the path's movements, aims and shots is a state with a trigger of the same name.</summary>
internal static partial class ArcherClips
{
    private static Pose AtEase => Carrying(Pose.Standing.Hips(0.015, 0.972, 0).Pelvis(0, 6, 2).Torso(0, -3, -2));

    /// <summary>
    /// The bow is held low at his left. This pose and the two below also serve as the start of the
    /// aims and the end of the shots.
    /// </summary>
    private static Pose InCover => Stances.Ready.Left(-0.42, -0.42, 0.26).LeftGrip(20, -50, 4).Right(0.3, -0.52, 0.06);

    private static Pose KneelingInCover => Stances.Kneeling.Left(-0.42, -0.24, 0.32).LeftGrip(10, -50, 8).Right(0.28, -0.48, 0.12);

    private static Pose LyingInCover => Stances.Prone.Left(-0.2, -0.22, 0.46).LeftGrip(0, 0, 80);

    public static ClipGraph Graph()
    {
        var graph = NewGraph();
        AddGaits(graph);
        AddShooting(graph);
        AddLeaps(graph);
        AddClimbing(graph);
        // Staggers back and sinks, from a hip height in the last key of 0.72. The death event
        // falls on that key at 0.7, and the state names no successor.
        var stagger = Once(
            new Vector3(0, 0, -0.25f),
            (0, InCover),
            (0.15, Stances.Struck),
            (0.7, Stances.Struck.Hips(0, 0.72, -0.25).Torso(-12, 25)));
        return graph.Add(State("Dying", stagger.Event(0.7f, People.DeadEvent), fade: 0.08f));
    }

    /// <summary>
    /// Replaces only the bow arm and its grip, so it can be laid over any stance.
    /// </summary>
    private static Pose Carrying(Pose pose) => pose.Left(-0.33, -0.57, 0.08).LeftGrip(62, -8, 6);

    /// <summary>
    /// Running raises the bow hand and widens its swing: with run at 0 it hangs at -0.53 and moves
    /// 0.1 either way, with run at 1 at -0.4 and 0.2.
    /// </summary>
    private static Pose SwingingBow(Pose pose, float swing, float run) => Gait.Swinging(pose, swing, run)
        .Left(-0.41, -0.53 + (0.13 * run), 0.07 - (swing * (0.1 + (0.1 * run))))
        .LeftGrip(46 - (10 * run) + (swing * 10), -30, -12);

    private static void AddGaits(ClipGraph graph)
    {
        var gait = new Gait(SwingingBow);
        // Made once and shared by several of the states below.
        var (walk, still) = (gait.Clips(), Breathing(AtEase));
        // Ignores the run share, and a track of 0.02 sets the feet almost in one line.
        var tightrope = new Gait((pose, swing, _) => Balancing(pose, swing)) { Track = 0.02f, Step = 0.55f };
        // Looks far to one side, then across to the other, over five seconds, with the bow kept in
        // its cover position.
        var lookout = Loop(
            5,
            InCover,
            InCover.Torso(7, -10).Gaze(0, -55),
            InCover.Torso(7, -6).Gaze(4, -40),
            InCover.Torso(7, 35).Gaze(-4, 60),
            InCover.Gaze(0, 45));
        // Each with-expression works on a copy, so the changes for one gait do not leak into the
        // next.
        graph
            .Add(Paced("Idle", still, walk))
            .Add(Paced("Stop", Breathing(InCover), walk))
            .Add(Paced("StopLooking", lookout, walk))
            .Add(State("StopCrouch", Breathing(KneelingInCover), fade: 0.35f))
            .Add(State("StopProne", Breathing(LyingInCover, depth: 0.5), fade: 0.45f))
            .Add(Paced("Walk", still, walk))
            .Add(Paced("SlowWalk", still, (gait with { Leisure = 1.2f, Lean = -2 }).Clips()))
            .Add(Paced("Run", still, (gait with { Leisure = 0.92f, Lean = 6, KneeLift = 0.03f }).Clips()))
            .Add(Paced("UpStairs", still, (gait with { Step = 0.5f, Leisure = 0.8f, Lean = 9, KneeLift = 0.16f }).Clips()))
            .Add(
                Paced(
                    "CrouchWalk",
                    Breathing(Carrying(Stances.Squatting)),
                    (gait with { Crouch = 0.22f, Lean = 24, Track = 0.14f }).Clips()))
            .Add(Paced("BalanceWalk", Breathing(Balancing(Pose.Standing, 0)), tightrope.Clips()))
            .Add(State("ProneWalk", Crawl(), fade: 0.45f));
    }

    /// <summary>
    /// The hands counter the lean like a pole: at a tilt of 1 the left drops to -0.22 and the right
    /// rises to 0.02, while at 0 both are at -0.1.
    /// </summary>
    private static Pose Balancing(Pose pose, float tilt) => pose
        .Nudge(Control.Torso, 0, 0, tilt * 7).Gaze(18)
        .Left(-0.8, -0.1 - (0.12 * tilt), 0.05).Right(0.8, -0.1 + (0.12 * tilt), 0.05).Elbows(0, -0.5, -1).LeftGrip(80, 0, 0);

    private static Clip Crawl()
    {
        // The left hand reaches ahead to 0.55 while the right leg is drawn up, from -1.15 to
        // -0.75. The mirrored pose then does the same with the other pair.
        var reach = LyingInCover.Pelvis(84, 0, 10).Torso(62, 0, -8).Left(-0.18, -0.22, 0.55).Right(0.2, -0.24, 0.16)
            .Feet((-0.16, 0.04, -1.15), (0.34, 0.02, -0.75)).Knees(1, -0.25, 0.3);
        return Loop(1, reach, reach.Mirrored());
    }
}
