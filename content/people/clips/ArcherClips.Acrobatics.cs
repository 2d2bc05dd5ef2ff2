/*
 * Adds the archer's leaps, swings and climbs to the clip graph. AddLeaps builds a few airborne
 * poses and strings them into one-shot clips, which end in Landed and lead on to Run. The swing is
 * split in three: StartSwing leads into the looping Swing, and EndSwing begins close to where that
 * loop's far end hangs. AddClimbing makes its loops from one lopsided pose and its mirror image.
 * The poses meet at the joins between states, so a change to one end of a clip needs a look at its
 * neighbour.
 */
using static Quivren.Content.Posing;

namespace Quivren.Content;

internal static partial class ArcherClips
{
    private static Pose Coiled => Stances.Squatting.LeftGrip(80, 0, 0);

    /// <summary>
    /// Coiled with the arms thrown wider. Leaps touch down in it, and ClimbingToTop passes through
    /// it on the way to standing.
    /// </summary>
    private static Pose Landed => Coiled.Hands(0.42, -0.3, 0.25).LeftGrip(50, -10, 10);

    private static Pose Stretched =>
        Pose.Standing.Hips(0, 1, 0).Torso(-8).Gaze(-12).Hands(0.32, 0.5, 0.2).Elbows(1, 0, -0.3).Feet(0.1, 0.06, -0.08).Soles(45);

    /// <summary>
    /// Knees drawn up to the chest for the fast part of a somersault.
    /// </summary>
    private static Pose Tucked =>
        Pose.Standing.Pelvis(-10).Torso(38).Gaze(45).Hands(0.27, -0.36, 0.22).LeftGrip(60, 0, 0).Feet(0.11, 0.6, 0.16).Soles(30)
            .Knees(0.1, 1, 0.6);

    private static void AddLeaps(ClipGraph graph)
    {
        var stride = Pose.Standing.Pelvis(10, 12).Torso(16, -14).Left(-0.4, -0.3, -0.3).Right(0.22, -0.05, 0.42).LeftGrip(80, 0, 10)
            .Feet((-0.1, 0.4, 0.5), (0.1, 0.3, -0.62)).Soles((0, 0, 0), (75, 0, 0)).Knees(0, 0.3, 1);
        // Both feet pass on the left while the right hand reaches down, as if on the obstacle.
        var vault = Pose.Standing.Pelvis(-20, -20, 40).Torso(22, 0, -24).Right(0.26, -0.6, 0.1).Left(-0.6, 0.15, 0)
            .LeftGrip(30, 0, 20)
            .Feet((-0.6, 0.75, 0.4), (-0.45, 0.55, 0.45)).Knees(0, 1, 0.6);
        var swan = Stretched.Torso(-18).Gaze(-35).Hands(0.82, 0.08, -0.08).Elbows(0, -0.3, -1).LeftGrip(0, -80, 0)
            .Feet(0.07, 0.04, -0.18);
        // Arms pulled in and the lean of Stretched set back to zero, for a straight axis to twist
        // about.
        var twirl = Stretched.Hands(0.12, -0.12, 0.2).Elbows(1, -1, 0).Torso(0).Gaze(0);

        // Times are in seconds from the start of the leap, and the last key sets the clip's
        // length.
        void Leap(string name, params (double, Pose)[] keys) => graph.Add(State(name, Once(keys), "Run", fade: 0.1f));
        Leap(
            "Jump",
            (0, Coiled),
            (0.18, Stretched.Lift(0.3)),
            (0.4, Tucked.Torso(14).Gaze(8).Hands(0.5, -0.1, 0.15).Lift(0.5)),
            (0.68, Landed));
        // The left foot reaches 0.15 down and 0.1 forward in the third key, ready for the ground.
        Leap(
            "JumpForward",
            (0, Coiled),
            (0.22, stride.Lift(0.35)),
            (0.5, stride.Nudge(Control.LeftFoot, 0, -0.15, 0.1).Lift(0.4)),
            (0.78, Landed));
        Leap(
            "JumpOver",
            (0, Coiled),
            (0.25, vault.Lift(0.25)),
            (0.45, vault.Feet((-0.3, 0.5, 0.65), (-0.1, 0.4, 0.6)).Lift(0.2)),
            (0.72, Landed));
        // The angles count on through the whole turn, from -30 by way of -190 and -320 to -360. A
        // last key of 0 would show the same attitude but ask for a turn back through 320 degrees.
        Leap(
            "Backflip",
            (0, Coiled),
            (0.18, Stretched.Spin(-30).Lift(0.4)),
            (0.48, Tucked.Spin(-190).Lift(0.85)),
            (0.72, Tucked.Spin(-320).Lift(0.3)),
            (0.9, Landed.Spin(-360)));
        // Turns over and twists at once, so both angles must arrive at 360 together.
        Leap(
            "FrontTwistFlip",
            (0, Coiled),
            (0.18, Stretched.Spin(40).Lift(0.4)),
            (0.5, twirl.Spin(190, 180).Lift(0.9)),
            (0.76, Tucked.Spin(325, 340).Lift(0.3)),
            (0.95, Landed.Spin(360, 360)));
        // Here the third angle makes the turn, which gives a cartwheel to the side.
        Leap(
            "ArtJump",
            (0, Coiled),
            (0.2, swan.Spin(0, 0, -60).Lift(0.35)),
            (0.48, swan.Feet(0.55, 0.2, 0).Spin(0, 0, -185).Lift(0.6)),
            (0.75, swan.Spin(0, 0, -320).Lift(0.25)),
            (0.95, Landed.Spin(0, 0, -360)));
        // The dive turns slowly at first, 70 degrees in the 0.6 seconds from 0.3 to 0.9, then the
        // tuck whips through 175 in 0.4.
        Leap(
            "LeapOfFaith",
            (0, Coiled),
            (0.3, swan.Spin(45).Lift(0.6)),
            (0.9, swan.Spin(115).Lift(0.6)),
            (1.3, Tucked.Spin(290).Lift(0.3)),
            (1.55, Landed.Spin(360)));

        // Hangs by the right hand, with the bow arm low and out of the way.
        var hanging = Stretched.Right(0.1, 0.6, 0.08).Left(-0.45, -0.3, 0).LeftGrip(40, 0, 15)
            .Feet((-0.1, 0.2, 0.3), (0.1, 0.1, 0.1)).Lift(0.2);
        // Starts at -20, near the -22 of Swing's second key. StartSwing likewise ends on exactly
        // the pose and angle, 14, with which Swing begins.
        Leap("EndSwing", (0, hanging.Spin(-20)), (0.3, stride.Lift(0.35)), (0.6, Landed));
        graph
            .Add(State("StartSwing", Once((0, Coiled), (0.35, hanging.Spin(14))), "Swing", fade: 0.1f))
            .Add(State("Swing", Loop(1.8, hanging.Spin(14), hanging.Feet(0.1, 0.45, 0.55).Spin(-22))));
    }

    private static void AddClimbing(ClipGraph graph)
    {
        // The left hand and right foot are high, the right hand and left foot low, so the mirrored
        // pose is the next rung.
        var ladder = Pose.Standing.Hips(0, 0.92, 0).Torso(6).Gaze(-25).Left(-0.2, 0.42, 0.3).Right(0.2, -0.02, 0.32)
            .Elbows(0.6, -1, -0.3)
            .LeftGrip(0, -80, 0).Feet((-0.12, 0, 0.2), (0.12, 0.42, 0.24)).Knees(0.2, 0.4, 1);
        var wall = ladder.Hips(0.05, 0.9, 0.06).Torso(4, 0, -8).Left(-0.36, 0.48, 0.24).Right(0.42, 0.05, 0.26)
            .Feet((-0.24, 0, 0.2), (0.32, 0.45, 0.22)).Knees(1, 0.3, 0.6);
        var mantle = Coiled.Hips(0, 0.8, -0.1).Torso(48).Hands(0.3, -0.55, 0.2).Feet((-0.14, -0.1, -0.15), (0.2, 0.42, 0.25));

        // One loop holds a step for either side. Going down uses the same two poses as going up,
        // with only the gaze and the time changed.
        Clip Climb(Pose pose, double seconds) => Loop(seconds, pose, pose.Mirrored());
        graph
            .Add(State("StartClimbingLadder", Once((0, AtEase), (0.4, ladder)), "ClimbingLadder"))
            .Add(State("ClimbingLadder", Climb(ladder, 0.9)))
            .Add(State("ClimbingDown", Climb(ladder.Gaze(35, 20), 1)))
            .Add(State("ClimbingUpWall", Climb(wall, 1.2)))
            .Add(State("ClimbingDownWall", Climb(wall.Gaze(38, -30), 1.3)))
            .Add(
                State(
                    "ClimbingToTop",
                    Once((0, ladder.Hands(0.28, 0.45, 0.28)), (0.45, mantle), (0.75, Landed), (1, AtEase)),
                    "Walk"));
    }
}
